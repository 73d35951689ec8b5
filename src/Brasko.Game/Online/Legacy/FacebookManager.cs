/*
 * Shows a list of friends' scores, from the cache if it has entries and otherwise from the network
 * once the player is logged in. Fetch sends separate requests for the player's name and id, the
 * player's picture and the board. The board's reply replaces the scores, and loadFacebookListUI
 * turns each entry into a row. The id that Fetch saves also serves postMyScore, which sends
 * nothing until there is one.
 */
namespace Brasko.Game.Online;

/// <summary>The friends' score board from before server accounts.</summary>
public sealed class FacebookManager : Popup
{
    const string PlayerIdKey = "playerID";
    const int NameLength = 5, PictureSide = 128;
    const float RowWidth = 520;

    readonly Column rows = new(gap: 6);
    readonly Caption my_Name = Labels.Heading("", 26, 200), my_Coin = Labels.Title("", 28);
    readonly Image my_Ava = new Image(AvatarFB.avaNone).Fitted(56);
    FriendScores scores = FriendScores.LoadCache();
    Node btn_FB = null!, scrollView = null!;

    static string myID => Prefs.GetString(PlayerIdKey);

    public static void postMyScore(int score)
    {
        if (!Outside.SocialNetwork.IsLoggedIn || myID == "") return;
        Outside.SocialNetwork.Post("/me/scores", new Dictionary<string, string> { ["score"] = score.AsText() },
            result => Log.Info($"postMyScore: {result}"));
    }

    protected override Node Content() => Panel("online.friends_title", 640,
        Ui.Inset(RowWidth, new Row(gap: 24, my_Ava, my_Name, my_Coin)),
        scrollView = new ScrollView(Axis.Vertical, rows).Sized(RowWidth, 300).Hidden(),
        btn_FB = Buttons.Green("ui_5", LoginFB, 320, icon: "online/Friends").Named("LogIn"));

    protected override void OnCreate()
    {
        // LoginFB does nothing until this has finished.
        if (!Outside.SocialEvents.IsInitialized) Outside.SocialEvents.Initialize(() => { });
    }

    protected override void OnOpen()
    {
        // Cached entries win even when the player is logged in, and no fetch follows.
        if (scores.Entries.Length > 0) loadFacebookListUI();
        else if (Outside.SocialNetwork.IsLoggedIn) Fetch();
    }

    public void LoginFB()
    {
        if (!Outside.SocialEvents.IsInitialized) return;
        Outside.SocialNetwork.LogIn(["publish_actions"], result =>
        {
            if (result.Succeeded) Fetch();
        });
    }

    void Fetch()
    {
        btn_FB.Hide();
        FacebookController.Get("/me?fields=id,name", me =>
        {
            my_Name.Text = ShortName(me["name"]);
            Prefs.SetString(PlayerIdKey, me["id"]);
        });
        FacebookController.Get(FacebookController.PicturePath("me", PictureSide),
            me => my_Ava.Sprite = Pictures.Decode(me.Picture));
        FacebookController.Get($"/{OnlineSettings.Current.SocialAppId}/scores", board =>
        {
            scores = FriendScores.Parse(board["data"]);
            // The popup may be gone by the time the reply arrives; the scores are still taken
            // over, but its nodes are left alone.
            if (!IsDestroyed) loadFacebookListUI();
        });
    }

    void loadFacebookListUI()
    {
        btn_FB.Hide();
        scrollView.Show();
        // Rows are built once; a later call only shows the list again.
        if (rows.Children.Count == 0) rows.Add(scores.Entries.Select(FriendRow));
    }

    Node FriendRow(FriendScores.Entry entry, int index)
    {
        // The board is captured because Fetch may replace the scores while a picture is on its
        // way, and the index is valid only for the board this row came from.
        var (board, face) = (scores, new Image(AvatarFB.avaNone).Fitted(60));
        if (board.Pictures[index] is { } cached) ShowFace(cached);
        else FacebookController.Get(FacebookController.PicturePath(entry.user.id, PictureSide), download =>
        {
            // A failed download keeps the placeholder face and stores nothing for this entry.
            if (download.Picture is not { } picture) return;
            ShowFace(picture);
            board.SetPicture(index, picture);
        });
        // The player's own entry also fills the header, the only place where my_Coin gets its
        // number.
        if (entry.user.id == myID) (my_Name.Text, my_Coin.Number) = (entry.user.name, entry.score);

        return new Image("ui/Card").Named($"Friend{index + 1}").Sized(RowWidth, 92).Holding(
            Labels.Gold(index + 1, 34).At(-220, 3),
            face.At(-150, 3),
            Labels.Heading(Phrase.Plain(ShortName(entry.user.name)), 26, 160).Aligned(TextAlign.Left).At(-20, 3),
            new Amount(Icons.Coin, entry.score).At(160, 3));

        void ShowFace(byte[] picture)
        {
            face.Sprite = Pictures.Decode(picture);
            // Keeps the header's picture the same as the one in the player's own row.
            if (entry.user.id == myID) my_Ava.Sprite = face.Sprite;
        }
    }

    /// <summary>
    /// Cuts to 5 characters: "Alexander" gives "Alexa". Math.Min keeps the range valid for shorter
    /// names, so "Bo" stays whole.
    /// </summary>
    static string ShortName(string name) => name[..Math.Min(name.Length, NameLength)];
}
