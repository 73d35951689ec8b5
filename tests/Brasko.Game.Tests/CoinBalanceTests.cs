/*
 * Checks how the campaign's coins keep pace with its upgrades. Wallet works out the figures from a
 * table of checkpoints: the first test reads the shipped table and holds every restaurant but the
 * burger one to Wallet's limits, while the second feeds a table of one row to try SavesFor alone.
 */
namespace Brasko.Game.Tests;

public class CoinBalanceTests
{
    // "By about its end": the replays for the next gate are played in the restaurant left behind, and buy its last ranks.
    const int LevelsPastTheEnd = Wallet.DaysIn;

    [Fact]
    public void Past_the_diner_the_campaign_saves_for_upgrades_and_owns_each_restaurants_by_about_its_end() => Game.Run(_ =>
    {
        // One Wallet is built, and its In is called for each restaurant in turn.
        Wallet.Stay[] stays = [.. Restaurant.All.Where(r => r != Restaurant.Burger).Select(new Wallet(Checkpoints.Shipped).In)];

        // Gathers every miss before asserting, so one run reports them all, and a restaurant may
        // appear under several rules. A null BoughtOutAt counts as too late and prints as "never".
        string[] misses =
        [
            .. stays.Where(stay => stay.Share > Wallet.MostShareHeld)
                .Select(stay => $"{stay.Restaurant} holds {stay.Held} on level {stay.Level}, {stay.Share:0.00} of what it sells"),
            .. stays.Where(stay => stay.BoughtOutAt is not { } level || level > stay.Restaurant.LastLevel + LevelsPastTheEnd)
                .Select(stay => $"{stay.Restaurant}'s upgrades are bought at level {stay.BoughtOutAt?.ToString() ?? "never"}"),
            .. stays.Where(stay => stay.FirstDaysSaving < Wallet.LeastFirstDaysSaving || !stay.LastFirstDaySaves)
                .Select(stay => $"{stay.Restaurant} has an upgrade to save for on {stay.FirstDaysSaving} of its first "
                    + $"{Wallet.DaysIn + 1} levels{(stay.LastFirstDaySaves ? "" : ", not on level " + stay.Level)}"),
        ];
        (int saving, int levels) = (stays.Sum(stay => stay.Saving), stays.Sum(stay => stay.Levels));
        if (saving < Wallet.LeastShareSaving * levels) misses = [.. misses, $"{saving} of {levels} levels have an upgrade to save for"];

        Assert.True(misses.Length == 0, string.Join("\n", misses));
    });

    [Theory]
    [InlineData(0, true)]
    [InlineData(1_000_000, false)]
    public void An_upgrade_is_saved_for_while_the_wallet_cannot_buy_all_that_is_unlocked(int coins, bool savesFor) =>
        Game.Run(_ =>
    {
        // The only row sits at the level asked about below: 0 coins leave something to save for, a
        // million cover everything unlocked.
        using var table = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(
            $"{Checkpoints.Header}\n{Restaurant.Donut.LastLevel},{GameConstan.CoinsKey},int,{coins}\n"));

        Assert.Equal(savesFor, new Wallet(Checkpoints.Read(table)).SavesFor(Restaurant.Donut.LastLevel));
    });
}
