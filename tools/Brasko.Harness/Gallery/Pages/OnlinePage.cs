/*
 * Pictures the login, mail and cloud save popups. Of starts the game with accounts only and waits
 * for the login before an entry's own action runs, then gives the popup time to appear. Values
 * that a popup displays are put in place before it is constructed.
 */
namespace Brasko.Harness;

/// <summary>Accounts, mail and the cloud save.</summary>
sealed class OnlinePage : GalleryPage
{
    /// <summary>
    /// The first two letters hold text alone, and the last two also carry a JSON payload of goods
    /// or progress. Each read builds the letters anew.
    /// </summary>
    static Letter[] Letters =>
    [
        new(0, "Welcome to Brasko", "We are glad that you have opened your first restaurant. Happy cooking!"),
        new(2, "Closed for cleaning", "Our servers rest on Monday from 6 to 7. You can play on as usual."),
        new(3, "Your progress is back", "Here is the progress that you told us about.",
            """{"coin":5200,"gem":40,"set_stars":61,"set_levels":34,"set_tier":2,"boost_ice":-1,"boost_serve":-1,"""
            + """ "boost_pan":-1,"boost_x2":-1,"boost_time":-1,"boost_cake":-1,"infinite_heart":-1,"ticket":0}"""),
        new(1, "A treat for the chef", "Thank you for cooking with us! Here is a little something for your next shift.",
            """{"coin":500,"gem":10,"boost_ice":2,"infinite_heart":3600}"""),
    ];

    /// <summary>
    /// The saved side of the profile choice, set against the local data that GetLocalBasicData
    /// returns.
    /// </summary>
    static BasicData Saved =>
        new() { Level = 112, Coins = 18450, Whisks = 230, deviceName = "Kitchen laptop", LastTimeSync = "3/3/2026 18:40" };

    public override IEnumerable<Shot> Shots =>
    [
        Of("login", _ => Open(new UILoginController())),
        Of("connect", _ => Open(new PopupFaceBook())),
        Of("logout", _ =>
        {
            (DataLoginUtils.SyncLoginType, DataLoginUtils.SyncFullName) = (LOGIN_TYPE.GOOGLE, "Alex");
            // Constructed after the login type and name are set, which is what sets this shot
            // apart from the plain login one.
            Open(new UILoginController());
        }),
        Of("choice", _ => Open(new UIChooseProfileData(DataSyncUtils.GetLocalBasicData(), Saved, _ => { }))),
        Of("notice", _ => Open(new UIAccountNotice(() => { }, () => { }))),
        Of("mail-empty", _ => Open(new EmailController())),
        Of("mail-gift", game => OpenMail(game)),
        Of("mail-force-set", game => OpenMail(game).Tap("Mail3")),
        Of("mail-text", game => OpenMail(game).Tap("Mail1")),
        Of("cloud", game =>
        {
            AdsController.cloud_playerGameData = new() { completedLevels = 112, totalPlayerCoins = 18450, totalPlayerGems = 230 };
            // The cloud data is assigned first, so that it is there for the popup and for the Load
            // tap.
            Open(new PopupCloudSynData());
            game.Tap("Load");
        }),
        Of("cloud-offline", _ => Open(new UIInternetCloud())),
        Of("friends", game =>
        {
            Open(new FacebookManager());
            game.Tap("LogIn", "AccountAlex");
        }),
    ];

    static void Open(Popup popup) => Scenes.Canvas.Add(popup);

    /// <summary>
    /// Posts the letters before opening the mailbox, and returns the driver so that a shot can go
    /// on to tap a letter.
    /// </summary>
    static GameDriver OpenMail(GameDriver game)
    {
        game.PostMail(Letters);
        Open(new EmailController());
        return game;
    }

    /// <summary>
    /// Prefixes the name with "online-" and adds the closing wait, so an action has only to open
    /// its popup.
    /// </summary>
    static Shot Of(string name, Action<GameDriver> open) => new($"online-{name}", game =>
    {
        open(game.StartAccountOnly().WaitForLogin());
        game.Wait(1);
    });
}
