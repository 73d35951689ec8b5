/*
 * Covers two older endless pieces, spawned straight onto the canvas: a button that counts down to
 * its reload, and an offer to continue a run for coins.
 */
namespace Brasko.Game.Tests;

public sealed class OlderEndlessTests
{
    [Fact]
    public void The_button_waits_for_its_reload() => Game.Run(game =>
    {
        game.Preset(5).StartOnMap();
        EndlessControl entry = Scenes.Canvas.Spawn(new EndlessControl());
        game.Step(2);
        EndlessControl.saveTimeReloadEndless();
        entry.Node.Show();
        // After 30 minutes, 1:30:00 is left of a two-hour wait; the spare half second absorbs the
        // frames stepped. Another 91 minutes then pass its end.
        game.JumpClock(TimeSpan.FromMinutes(30) - TimeSpan.FromSeconds(0.5)).Step();
        Assert.Equal("1:30:00", game.TextOf("Reload"));

        game.JumpClock(TimeSpan.FromMinutes(91)).Step();
        Assert.False(game.Shows("Reload") || Prefs.HasKey(EndlessControl.ReadyKey));
    });

    [Theory]
    [InlineData(50, 1, 20)]
    [InlineData(51, 1, 40)]
    [InlineData(50, 0, 80)]
    public void A_continuation_is_priced_by_the_run(int customers, int bought, int price) => Game.AtLevel(9, game =>
    {
        (GameSetting.numCusDone, GameSetting.numBuyEl) = (customers, bought);
        // Enough for the dearest row, which costs 80.
        GameConstan.AddCoin(100, refresh: false);
        Scenes.Canvas.Spawn(new BuyEndless());
        Assert.Equal($"-{price} coins", Holdings.GainedBy(() => game.Wait(1).Tap("BuyEndless/Buy")));
        Assert.Equal(1, Time.Scale);
    });
}
