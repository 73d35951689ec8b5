/*
 * Builds a row from one database record and keeps its progress in two profile keys. The mission's
 * name marks that it was counted as open, and its description marks that it was claimed. The
 * constructor handles the first, OnClick the second, and ShowFinished switches between button and
 * done mark.
 */
namespace Brasko.Game.Rewards;

/// <summary>
/// One mission. Reaching it raises the count of open missions once; its claim pays the coins that it shows, once, and
/// lowers the count again.
/// </summary>
public sealed class MissionInfo : TaskRow
{
    readonly string description;
    readonly int coins;
    readonly ToneButton btnClaim;
    readonly Node imgComplete = DoneMark("909");

    public MissionInfo(DbRow row) : base("Mission", height: 116)
    {
        (Name, description, coins) = (row.Text(0), row.Text(1), row.Int(2));
        string name = Name;
        bool isReached = row.Int(4) >= row.Int(5), isFinished = isReached && row.Int(6) == 1;
        // The list is rebuilt at each opening, so without the key the count would go up each time.
        if (isReached && !isFinished && !Prefs.HasKey(name))
        {
            GameConstan.isSaveSomeThing(name);
            GameConstan.setNumberMission(1);
        }

        btnClaim = Buttons.Green("789", OnClick, ActionWidth, 68).Named("Claim");
        btnClaim.Interactable = isReached;
        Arrange(
            Ui.Icon("map/Missions", 84),
            new Column(gap: 0, Sentence(name, 25, height: 36), Sentence(description, 19, height: 50)),
            new Column(gap: 2, new Amount(Icons.Coin, row.Int(2), 38), new Amount(Icons.Experience, row.Int(3), 38)),
            btnClaim, imgComplete);
        // Either source is enough: the record's own flag or the claim key in the profile.
        ShowFinished(isFinished || Prefs.HasKey(description));
    }

    void OnClick()
    {
        if (Prefs.HasKey(description)) return;
        GameConstan.AddCoin(coins, refresh: true);
        GameConstan.isSaveSomeThing(description);
        // Takes back the one that the constructor added when the mission was reached.
        GameConstan.setNumberMission(-1);
        ShowFinished(true);
    }

    void ShowFinished(bool isFinished)
    {
        Dress(btnClaim.Interactable, isFinished);
        btnClaim.SetActive(!isFinished);
        imgComplete.SetActive(isFinished);
    }
}
