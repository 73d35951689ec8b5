/*
 * Draws shared widgets and popups one at a time on the canvas, without opening a game scene. Each
 * entry is a name and an action; Over turns them into a shot that lays the backdrop, runs the
 * action on it and waits. The wait decides which moment of an animation is caught.
 */
namespace Brasko.Harness;

/// <summary>The kit and the popups that every scene shares, over a plain backdrop.</summary>
sealed class CommonUiPage : GalleryPage
{
    /// <summary>
    /// Builds a new reward at each read, so the closed and the full gift box do not share one.
    /// </summary>
    static ModelReward Everything =>
        new(1500, 25, 1, 2, 3, 4, 5, 6, infiniteHeart: 5400) { tickets = 2, level = 16, stars = 40, tie = 1 };

    /// <summary>
    /// Listing the names builds no widgets, since all of that happens inside the lambdas. The
    /// dishes are spread around index 2: with 260 * (i - 2), indexes 0, 2 and 4 stand at x -520, 0
    /// and 520.
    /// </summary>
    public override IEnumerable<Shot> Shots =>
    [
        Over("ui-kit", stage => stage.Add(KitSheet.Pieces())),
        Over("ui-kit-languages", stage => stage.Add(KitSheet.Languages())),
        Over("ui-kit-tutorial", stage => stage.Spawn(new TutorialOverlay())
            .Point(stage.Add(Buttons.Green("ui.play", null).At(300, -200)), "TipText2")),
        Over("ui-settings", stage => stage.Spawn(new SettingControler())),
        Over("ui-settings-languages", stage => stage.Spawn(new SettingControler()).OnClickLanguageButton()),
        Over("ui-message-box", stage => UIManager.Instance.CreateUIMsgBox(stage).Init(new()
        {
            msg = LocalizationText.GetText("ui.logout_question"),
            txtYes = LocalizationText.GetText("960"),
            txtNo = LocalizationText.GetText("961"),
        })),
        Over("ui-no-internet", stage => stage.Spawn(new NoInternetPopup())),
        Over("ui-leave", stage => stage.Spawn(new UIPauseHandle())),
        Over("ui-countdown", stage => stage.Spawn(new UICountDown()).OnInit(250)),
        Over("ui-spinner", stage => UIManager.Instance.CreateLoadIndicator(stage)),
        Over("ui-gift-closed", stage => UIManager.Instance.CreateGiftBoxAutoDestroy(stage, Everything)),
        Over("ui-gift-open", stage => UIManager.Instance
            .CreateGiftBoxAutoDestroy(stage, new() { coin = 500, whisk = 5 }).ShowReward(), 0.9f),
        Over("ui-gift-full", stage => UIManager.Instance.CreateGiftBoxAutoDestroy(stage, Everything, autoOpening: true), 4),
        Over("ui-purchase", stage => stage.Holding(new Box(Palette.Backdrop.WithAlpha(0.8f)).Stretched())
            .Spawn(new UIEffectCoinGem()).onSetText(10000, 25), 5),
        Over("ui-loading-dishes", stage => stage.Add(LoadingAnimation.Dishes.Select((dish, i) =>
            new Figure(dish.Figure, dish.Clip) { Loops = false }.At(260 * (i - 2), -60).Scaled(0.85f)))),
        Over("ui-loading", stage => stage.Spawn(new LoadingAnimation()).LoadNextScene(GameScenes.Map), 0.5f),
    ];

    /// <summary>
    /// The default of 1.4 is overridden where a screen needs another moment: 0.9 for the gift just
    /// opened, 4 for the one that opens by itself.
    /// </summary>
    static Shot Over(string name, Action<Node> show, float seconds = 1.4f) => new(name, game =>
    {
        show(Scenes.Canvas.Holding(new Image("ui/LoadingWall")));
        game.Wait(seconds);
    });
}
