/*
 * Checks the truck that produces lollipops in batches: collecting a batch starts the next one,
 * which finishes with time, for gems or through an upgrade. The tests begin by collecting so that
 * a batch is in progress, then move the clock or pay, and read the result from the stock and the
 * Collect and Countdown buttons.
 */
namespace Brasko.Game.Tests;

public class TruckTests
{
    [Fact]
    public void The_truck_produces_while_the_game_is_closed()
    {
        using var player = new Playthrough();
        int batch = 0, hours = 0;
        player.Run(game =>
        {
            game.SeedMap(9).SetStock(Boost.Lollipop, 25).VisitTruck().Tap("Collect").Wait(3);
            (batch, hours) = (SupportCupcake.numberCupcakeReward, SupportCupcake.TIME_CUPCAKE1);
            Assert.Equal($"{25 + batch}", game.TextOf("Truck/Stock"));
        });
        // The clock moves between the runs, while no game is open. One hour is left, and the
        // moments since the collecting bring the countdown just below it, to 00:59.
        player.Now += TimeSpan.FromHours(hours - 1);
        player.Run(game => Assert.Matches("^00:59:[0-5][0-9]$", game.VisitTruck().TextOf("Countdown")));
        player.Now += TimeSpan.FromHours(1);
        player.Run(game =>
        {
            game.VisitTruck().Tap("Collect");
            // The two batches come on top of the 25, and the countdown shows that the second
            // collecting started a third.
            Assert.Equal((25 + 2 * batch, true), (Boost.Lollipop.Stock(), game.Shows("Countdown")));
        });
    }

    /// <summary>
    /// A full batch costs 40 gems, and part of a gem counts as a whole one: with 0.51 done, 0.49 ×
    /// 40 = 19.6 costs 20, and with 0.999 done about 0.04 costs 1. A clock set back by two batches
    /// still costs 40, not 120.
    /// </summary>
    [Theory]
    [InlineData(0, 40)]
    [InlineData(0.51, 20)]
    [InlineData(0.999, 1)]
    [InlineData(-2, 40)]
    public void Finishing_early_costs_the_share_that_is_left_and_not_a_gem_more(double done, int price) => Game.Run(game =>
    {
        game.SeedMap(9).VisitTruck().Tap("Collect");
        game.JumpClock(TimeSpan.FromHours(done * SupportCupcake.TIME_CUPCAKE1)).Wait(2).Tap("Countdown").Wait(1);
        GameConstan.SetGem(price - 1);
        Assert.Equal("", Holdings.GainedBy(() => game.Tap("CupcakeBuy/Buy").Wait(1).Tap("ConfirmPopupIAP/Close").Wait(1)));
        GameConstan.SetGem(price);
        game.Tap("CupcakeBuy/Buy").Wait(1);
        Assert.Equal((0, true), (GameConstan.GetGem(), game.CanTap("Collect")));
    });

    [Fact]
    public void A_batch_that_finishes_by_itself_is_no_longer_for_sale() => Game.Run(game =>
    {
        // The purchase window is open when the batch finishes, and it must no longer cover
        // Collect.
        game.SeedMap(9).VisitTruck().Tap("Collect").Wait(1).Tap("Countdown").Wait(1);
        game.JumpClock(TimeSpan.FromHours(SupportCupcake.TIME_CUPCAKE1)).Wait(2);
        Assert.True(game.CanTap("Collect"));
    });

    [Fact]
    public void Each_upgrade_is_paid_and_finishes_the_batch_up_to_the_last_level() => Game.Run(game =>
    {
        game.SeedMap(9).VisitTruck();
        Assert.Equal("", Holdings.GainedBy(() => game.Tap("UpgradeTruck").Wait(1).Tap("CupcakeUpgrade/Buy").Wait(1)));
        game.Tap("ConfirmPopupIAP/Close").Wait(1).Tap("CupcakeUpgrade/Close").Wait(1);
        for (int level = 2; level <= SupportCupcake.LV_UPGRADE_MAX; level++)
        {
            // The size of the next level's batch is read before the upgrade, since the finished
            // batch must already have that size afterwards.
            int batch = SupportCupcake.numberCupcakeReward2;
            GameConstan.SetGem(SupportCupcake.gemUpgrade);
            game.Tap("Collect").Wait(1).Tap("UpgradeTruck").Wait(1).Tap("CupcakeUpgrade/Buy").Wait(1);
            Assert.Equal((level, 0), (Prefs.GetInt(SupportCupcake.LevelKey), GameConstan.GetGem()));
            Assert.Equal($"x{batch}", game.TextOf("Collect"));
        }
        Assert.False(game.Shows("UpgradeTruck"));
    });

    /// <summary>
    /// With 20 in stock the warning offers 5, which makes 25. With 27 it offers 0, and the stock
    /// stays at 27 instead of being cut down.
    /// </summary>
    [Theory]
    [InlineData(20, "Collect 5", 25)]
    [InlineData(27, "Collect 0", 27)]
    public void The_limit_warning_never_takes_lollipops_away(int stock, string offer, int after) => Game.Run(game =>
    {
        game.SeedMap(9).SetStock(Boost.Lollipop, stock).VisitTruck();
        Scenes.Canvas.Spawn(new CupcakeWaring(CupcakeManage.intance!));
        Assert.Equal(offer, game.Wait(1).TextOf("CupcakeWaring/Collect"));
        game.Tap("CupcakeWaring/Collect");
        Assert.Equal((after, true), (Boost.Lollipop.Stock(), SupportCupcake.IsProducing));
    });
}
