namespace Brasko.Game.Tests;

public class InterruptedLevelTests
{
    /// <summary>A level is under way when the server answers a push with the news of another device.</summary>
    static GameDriver Interrupt(GameDriver game)
    {
        var wire = new Wire();
        game.Preset(13);
        GameConstan.SetCoin(500);
        game.StartOnMap().WaitForLogin().WaitUntilSynced().StageLevel(type: 1, goal: 1000).WaitForCustomer();

        wire.Canned[Wire.Push] = Wire.Envelope(1, new { show_choice_popup = 1, all_data = wire.Profile() });
        GameConstan.SetCoin(77);
        game.WaitFor("UIAccountNotice");
        wire.Canned.Clear();
        return game;
    }

    [Fact]
    public void Keeping_this_device_leaves_the_level_paused_until_the_player_goes_on() => Game.Run(game =>
    {
        // Backing out of the question whether to quit must not set the level going behind the notice.
        Interrupt(game).Wait(1).Press(Key.Escape).Wait(1).Tap("UIPauseHandle/No").Wait(1);
        Assert.Equal(0, Time.Scale);

        game.Tap("UIAccountNotice/Continue", "Local/Keep").Wait(1);
        Assert.Equal((0, 77), (Time.Scale, GameConstan.GetCoin()));

        game.Tap("Resume").WaitUntilSynced();
        Assert.Equal(GameSetting.GameState.isPlaying, GameSetting._gameState);
    });

    [Fact]
    public void Taking_the_saved_profile_leaves_the_level_for_the_map() => Game.Run(game =>
    {
        Interrupt(game).Tap("UIAccountNotice/Continue", "Server/Keep").WaitForReload().WaitUntilSynced();
        Assert.Equal((1, 500), (Time.Scale, GameConstan.GetCoin()));
        Assert.True(GameUtils.IsInScene(GameScenes.Map));
    });
}
