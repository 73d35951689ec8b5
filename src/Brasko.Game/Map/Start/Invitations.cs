/*
 * Keeps the ids of invited friends in Prefs as a count and numbered keys, and pays for those who
 * turn up in the player's friend list. Remember adds ids; AskToPublish and CheckFriends fetch the
 * friends and pass them to Settle, which pays and stores the rest.
 */
using System.Text.Json.Nodes;

namespace Brasko.Game.Map;

/// <summary>Pays a gem for each invited friend who has started to play.</summary>
public static class Invitations
{
    public const string CountKey = "FacebookInvitesSent";

    static string[] Invited
    {
        // A negative count reads as none, and reading stops at the first missing key.
        get => [.. Enumerable.Range(0, Math.Max(0, Prefs.GetInt(CountKey)))
            .Select(IdKey).TakeWhile(Prefs.HasKey).Select(key => Prefs.GetString(key))];
        set
        {
            // Keys past the new length are left in place, so whoever shortens the list deletes
            // them, as Settle does.
            for (int i = 0; i < value.Length; i++) Prefs.SetString(IdKey(i), value[i]);
            Prefs.SetInt(CountKey, value.Length);
        }
    }

    /// <summary>
    /// Union drops repeated ids, so a friend invited twice is held, and paid for, once.
    /// </summary>
    public static void Remember(IEnumerable<string> ids) => Invited = [.. Invited.Union(ids)];

    public static string IdKey(int index) => "FBInvites" + index;

    public static void AskToPublish() => Outside.SocialNetwork.LogIn(["publish_actions"], result =>
    {
        if (result.Succeeded) CheckFriends();
    });

    public static void CheckFriends()
    {
        Outside.SocialNetwork.Get("me?fields=id", me =>
        {
            if (me.Succeeded) GameSetting.userID = me["id"];
        });
        Outside.SocialNetwork.Get("/me/friends?fields=id", friends =>
            Settle([.. (friends.Values["data"] as JsonArray ?? []).OfType<JsonObject>().Select(friend => $"{friend["id"]}")]));
    }

    public static void Settle(HashSet<string> friends)
    {
        string[] invited = Invited;
        string[] pending = [.. invited.Where(id => !friends.Contains(id))];
        int accepted = invited.Length - pending.Length;
        if (accepted > 0)
        {
            // With five invited and two of them now friends, three stay pending: keys 3 and 4 go,
            // 0 to 2 are rewritten, and two gems are paid.
            for (int i = pending.Length; i < invited.Length; i++) Prefs.DeleteKey(IdKey(i));
            Invited = pending;
            GameConstan.AddGem(accepted, refresh: true);
            EventAnalyticsManager.Whisk_earning(accepted);
        }
        DataSyncUtils.SetInt(GameConstan.isLoginFB, 1);
    }
}
