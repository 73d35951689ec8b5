/*
 * Puts four pans from two restaurants through one script: a late speed-up, food spared from
 * burning, then a boosted second batch that burns and is binned. The same pan and static boost
 * flags serve both halves, so the order of steps matters. The level type is 7, where binning burnt
 * food ends play with "rule" but burning alone does not.
 */
namespace Brasko.Game.Tests;

/// <summary>The cake shop's and the ice-cream parlour's pans follow the same rules.</summary>
public class DessertPanTests
{
    const int NoTrash = 7;

    /// <summary>
    /// The last column is the share of the cooking time left when the boost comes during cooking: a
    /// clock of 8 seconds would drop to 4 at 0.5 and to 2 at 0.25.
    /// </summary>
    public static TheoryData<int, string, string, float> Pans => new()
    {
        { 32, "Vanilla", "PanCake0", 0.5f },
        { 32, "Canolli", "PanCanolli0", 0.25f },
        { 241, "Waffle", "PanWaffle0", 0.5f },
        { 241, "CookieDough", "PanCookie0", 0.25f },
    };

    [Theory]
    [MemberData(nameof(Pans))]
    public void Boosts_hurry_and_spare_food_that_would_burn(int level, string button, string name, float lateBoost) =>
        Game.AtLevel(level, NoTrash, game =>
        {
            Pan pan = game.Tap(button).Find(name).Get<Pan>()!;
            // Read before the boost is switched on, so it is the full cooking time that both later
            // checks start from.
            float seconds = pan.Clock._timeNum;
            (GameConstan.fastCooking, GameConstan.notFire) = (true, true);
            CurrentKitchen.SpeedUpClocks();
            Assert.Equal(seconds * lateBoost, pan.Clock._timeNum);
            game.WaitUntilCooked().Wait(GameConstan.TimeBurnItem + 1);
            Assert.Equal(PanState.Done, pan.State);

            GameConstan.notFire = false;
            // The first tap takes the done food off the pan and the second starts a new batch,
            // this time with the fast boost on from the start.
            game.Tap(name, button);
            // The cast comes before the division, so both steps drop fractions: 7.5 seconds
            // becomes 7, then 3.
            Assert.Equal((int)seconds / 2, pan.Clock._timeNum);
            game.WaitUntilCooked().Wait(GameConstan.TimeBurnItem + 1);
            Assert.Equal((PanState.Burnt, null), (pan.State, Bot.Ending));
            game.Tap(name);
            Assert.Equal((PanState.Free, "rule"), (pan.State, Bot.Ending));
        });
}
