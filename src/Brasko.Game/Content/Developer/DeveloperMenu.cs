/*
 * Shows a popup with rows of buttons that call straight into the game's settings, stars, store
 * links and cloud save. Entry builds the buttons from a name, a caption and an action; captions
 * given as functions let the two switches show their present state. Texts returned by cloud saving
 * and loading replace the version in the line at the bottom.
 */
namespace Brasko.Game.Content;

/// <summary>Short cuts for developers, in English only.</summary>
public sealed class DeveloperMenu : Popup
{
    /// <summary>
    /// The button's caption spells the number out, so both must change together.
    /// </summary>
    const int GiftedStars = 10;

    readonly Caption log = Labels.Body(Phrase.Plain($"Version {App.Version}"), width: 820, size: 20, height: 56);

    protected override Node Content() => Panel(Phrase.Plain("Developer menu"), width: 940,
        new Row(gap: 12,
            Entry("UnlockAll", () => GameSetting.unlock_aLl_level ? "Unlock All Level" : "Close All Level", ClickUnlock),
            Entry("MapLesson", () => GameSetting.deleteTutorialMap ? "not tutorialMap" : "have tutorialMap",
                ClickDeleteTutorialMap),
            Entry("Reset stars", ClickResetLv)),
        new Row(gap: 12,
            Entry("Add 10 stars", () => GameConstan.AddStar(GiftedStars)),
            Entry("Add a ticket", () => SupportEndless.AddTicketEndless(1)),
            Entry("Starter pack", GameSetting.ShowSPTruot)),
        new Row(gap: 12,
            Entry("Check version", MenuController.checkNewVersion),
            Entry("Store page", () => Outside.Links.Open(GameConstan.LINK_NEW_VERSION)),
            Entry("Rate", () => Outside.ReviewPrompt.Show(GameConstan.LINK_NEW_VERSION))),
        new Row(gap: 12,
            Entry("Cloud: sign in", SignInToCloud),
            Entry("Cloud: save", () => log.Text = GPGS_CloudSave.Instance.SaveToCloud()),
            Entry("Cloud: load", () => log.Text = GPGS_CloudSave.Instance.LoadFromCloud())),
        new Row(gap: 12,
            Entry("Cloud: list", GPGS_CloudSave.Instance.showUI),
            Entry("Star classes", () => Close(then: () => Scenes.Canvas.Spawn(new TestButton()))),
            Entry("Reset profile", SetData.ResetGame)),
        log);

    static Node Entry(string text, Action action) => Entry(text, () => text, action);

    /// <summary>
    /// The name stays fixed while the caption may change, so the button can still be found by name
    /// after a switch.
    /// </summary>
    static Node Entry(string name, Func<string> text, Action action)
    {
        var button = Buttons.Blue(Phrase.From(text), action, width: 274, height: 68).Named(name);
        // Without this a switch would go on showing the state from before the click.
        button.Clicked += button.Caption.Retranslate;
        return button;
    }

    static void SignInToCloud()
    {
        GPGS_CloudSave.Instance.Init();
        GPGS_CloudSave.Instance.AuthenticateUser();
    }

    static void ClickUnlock() => GameSetting.unlock_aLl_level = !GameSetting.unlock_aLl_level;

    /// <summary>
    /// Sets the stored class of levels 1 to totalLevel, the last included, to 0. The star total is
    /// not written here.
    /// </summary>
    static void ClickResetLv()
    {
        for (int level = 1; level <= GameConstan.totalLevel; level++) DataSyncUtils.SetInt(GameConstan.LevelClassKey(level), 0);
    }

    static void ClickDeleteTutorialMap()
    {
        GameSetting.deleteTutorialMap = !GameSetting.deleteTutorialMap;
        // Tests the flag after the flip: switching it on also unlocks up to the last level, and
        // switching it off again does not take that back.
        if (GameSetting.deleteTutorialMap) GameConstan.SetlevelUnlock(GameConstan.totalLevel);
    }
}
