namespace Brasko.Game.Content;

/// <summary>The first scene: the title, and everything that lives for the whole run.</summary>
public static class StartUpScene
{
    public static void Build(Node canvas)
    {
        var title = canvas.Spawn(new TitleScreen());

        // The title's first frame already shows its tip in the start language. Making that language the saved choice
        // is left to the driver, since the services record it.
        LocalizationText.Language = StartLanguage.Choice();
        title.ShowTip();

        // The services start a frame later: the title is on the screen by then rather than waiting for all of them.
        App.NextFrame(() =>
        {
            if (canvas.IfAlive() is { } live) AddServices(live, title);
        });
    }

    static void AddServices(Node canvas, TitleScreen title)
    {
        // The heart timer loads the economy into the data manager's bundles, so it comes after it.
        canvas.Add(
            new DataManager(), new SkeletonIRVExample(), new SetData(), new TimerHeart(), new DownloadAsset(),
            new DownloadSeneManager(), new APIServerHandler(), new SocialManager());

        var driver = new EasyDownloaderExample(title);
        driver.iapInit.Add(new IAPControler());
        canvas.Add(new AdsController(), new ShowRewardedVideoScript(), new ShowInterstitialScript());
        TelemetryStartUp.Build(canvas, canvas.Add(driver.Node.Hidden()));

        // A prize that the wheel showed as the last run closed is the player's.
        PendingPrize.PayLeftOver();

        // No cloud save is loaded at launch, so the driver has no answer to wait for.
        AdsController.isDataOnCloud = 0;

        if (App.IsDev) canvas.Spawn(new MenuController());
    }
}
