/*
 * Checks the second chance offered after a fault in a level of type 6: its rising price, its
 * payment in gems and the loss that follows when it is declined. Stage prepares the level for both
 * tests with set level and customer times, and each test waits for BoostFixError to appear before
 * it reads or taps it.
 */
namespace Brasko.Game.Tests;

public class SecondChanceTests
{
    [Theory]
    [InlineData(13, 1, new[] { 0, 0 })]
    [InlineData(13, 2, new[] { 1, 2, 3, 4, 5, 5 })]
    [InlineData(20, 1, new[] { 1, 2 })]
    public void Each_fault_costs_more_until_the_level_is_started_again(int level, int starClass, int[] steps) => Game.Run(game =>
    {
        game.Preset(20);
        // The second visit stages the same level again and expects the steps from their beginning,
        // so a price carried over from the first visit, such as 5 instead of 1, would fail.
        for (int visit = 0; visit < 2; visit++)
        {
            Stage(game, level, starClass);
            (GameSetting.priceBuyNSC1, GameSetting.priceBuyNSC2, GameSetting.priceBuyNSC3) = (1, 2, 3);
            (GameSetting.priceBuyNSC4, GameSetting.priceBuyNSC5) = (4, 5);
            // The gems cover the steps exactly: star class 2 needs 1+2+3+4+5+5 = 20, because the
            // fifth price repeats from then on.
            GameConstan.SetGem(steps.Sum());
            foreach (int price in steps)
            {
                int gems = GameConstan.GetGem();
                game.WaitFor("BoostFixError").Wait(1);
                Assert.Equal(price == 0 ? "Free" : $"{price}", game.TextOf("BoostFixError/Buy"));
                Assert.Contains("customer has left", game.TextOf("Fault"));
                game.Tap("BoostFixError/Buy").Wait(0.3f);
                Assert.Equal((gems - price, null), (GameConstan.GetGem(), Bot.Ending));
            }
        }
    });

    [Fact]
    public void Without_the_gems_the_level_waits_and_declining_loses_it() => Game.Run(game =>
    {
        Stage(game.Preset(20), level: 20, starClass: 1).WaitFor("BoostFixError").Wait(1);
        GameConstan.SetGem(BoostFixError.PriceGem - 1);
        int seconds = GameSetting.TIME_LEVEL;
        Assert.Equal("", Holdings.GainedBy(() =>
        {
            game.Tap("BoostFixError/Buy").Wait(3).Tap("ConfirmPopupIAP/Close").Wait(1);
            Assert.Equal(seconds, GameSetting.TIME_LEVEL);
            game.Tap("GiveUp").WaitFor("GameLost");
        }));
    });

    static GameDriver Stage(GameDriver game, int level, int starClass) => game.StageLevel(type: 6, goal: 900, level, starClass,
        () => (GameSetting.TIME_LEVEL, GameSetting.TIME_CUS, GameSetting.ListTimeCusRandom) = (300, 1, [5, 5]));
}
