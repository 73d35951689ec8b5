namespace Brasko.Harness;

/// <summary>Plays the open level by taps, at a human pace, until it is won or an offer or the lose screen shows.</summary>
public sealed class Bot(GameDriver game, Skill skill)
{
    const float GlanceSeconds = 0.1f, LongestLevel = 1800;

    readonly KitchenSetup kitchen = KitchenSetup.Current ?? throw new PlayFailure("No kitchen is open.");

    /// <summary>Null while the level goes on.</summary>
    public static string? Ending => GameManage.instance switch
    {
        null => "left",
        { _gameWin.Active: true } => "won",
        { popupBuyError.Active: true } or { topBar.isCallGameLost: true } => "rule",
        _ when GameData.gameState == GameState.FINISH_ENDLESS => "rule",
        { _gameLose.Active: true } or { _CusBuy.Active: true } or { _CusBuyTime.Active: true } => "short",
        _ => null,
    };

    /// <param name="until">Stops early, with the ending "stopped", when this comes true.</param>
    public LevelResult Play(Func<bool>? until = null)
    {
        Chef chef = Chef.For(kitchen, skill);
        double start = Time.UnscaledNow, nextTap = 0;
        while (Ending is null && until?.Invoke() != true)
        {
            if (Time.UnscaledNow - start > LongestLevel)
                throw new PlayFailure($"Level {GameSetting.Num_Levels} never ends: {Stall}");
            chef.Eyes.Look(kitchen);

            // The angry customer's hint lights the lollipop, which with none in stock offers some, as in play; the bot
            // buys none.
            if (Popup.Open.Any(popup => popup is BuyButtonBoost { IsClosing: false }) && game.DismissPopup())
                game.Wait(GlanceSeconds);
            else if (Time.UnscaledNow >= nextTap && (game.FollowLesson() || Make(chef)))
                nextTap = Time.UnscaledNow + 1 / skill.TapsPerSecond - 1.5 / game.FramesPerSecond;
            else game.Wait(Time.UnscaledNow < nextTap ? 0.01f : GlanceSeconds);
        }
        return new LevelResult(Ending ?? "stopped", GameSetting.Current_Coins, GameSetting.Current_Cus,
            SupportTracking.cus_out_hungry,
            (float)(Time.UnscaledNow - start));
    }

    /// <summary>What can be tapped, and the lesson that holds the kitchen, if one does.</summary>
    static string Stall => string.Join(", ", ScreenReader.Targets())
        + (TutorialOverlay.Topmost is { Node.ActiveInTree: true } lesson
            ? $", under a lesson that says \"{lesson.Bubble.Caption.Text.ReplaceLineEndings(" ")}\""
            : "");

    bool Make(Chef chef)
    {
        if (GameSetting.isTutorial() || chef.NextMove() is not { } move) return false;
        Vector2 point = move.Target.WorldBounds.Center;
        if (Input.TargetAt(point) != move.Target)
        {
            bool isCoveredByKitchen = Input.NodeAt(point)?.IsInside(kitchen.Worktop) ?? true;
            return isCoveredByKitchen ? throw new PlayFailure($"{move.Target} lies under {Input.NodeAt(point)}") : false;
        }
        game.TapAt(point);
        if (move.IsDoubleTap) game.Wait(0.15f).TapAt(point);
        return true;
    }
}
