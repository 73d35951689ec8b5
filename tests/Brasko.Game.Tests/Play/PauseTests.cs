/*
 * Checks what a pause holds, builds and spends. Levels are staged through the driver, paused by
 * the button or by leaving the window, and then resumed, restarted or left for the map, while the
 * clock, hearts and boost stock are compared before and after. The boost flags are static state,
 * so the tests set them directly instead of tapping the boosts.
 */
namespace Brasko.Game.Tests;

public class PauseTests
{
    [Fact]
    public void The_button_and_leaving_the_window_both_hold_the_level() => Game.Run(game =>
    {
        PlayerController customer = game.StageLevel(type: 2, goal: 1).WaitForCustomer();
        // Both pauses hit the same running level, so the second also shows that the first Resume
        // really set it going.
        foreach (Action pause in (Action[])[() => game.Tap("ButtonPause"), () => game.LeaveFor(TimeSpan.FromMinutes(1))])
        {
            pause();
            (int seconds, float waited) = (GameSetting.TIME_LEVEL, customer._timeLeft);
            game.Wait(5);
            Assert.Equal((seconds, waited), (GameSetting.TIME_LEVEL, customer._timeLeft));
            game.Tap("Resume").Wait(1);
            Assert.Equal(seconds - 1, GameSetting.TIME_LEVEL);
        }
    });

    [Fact]
    public void The_pause_builds_the_kitchen_shop_that_its_boosts_are_sold_in() => Game.Run(game =>
    {
        game.StageLevel(type: 2, goal: 1);
        // The shop does not exist until the first pause builds it, and it then stays hidden until
        // asked for.
        Assert.Null(TopBar.instance!.shopManager);

        game.Tap("ButtonPause").Wait(1);

        ShopManager shop = TopBar.instance.shopManager!;
        Assert.Same(UIGamePlayHandle.Instance!.shopManager, shop);
        Assert.False(shop.Node.Active);
    });

    [Fact]
    public void Restart_reads_the_level_afresh_for_no_heart() => Game.Run(game =>
    {
        // A goal of 9999 marks the staged level: if it is still there after Restart, the level was
        // not read again.
        game.StageLevel(type: 9, goal: 9999).Treat(game.WaitForCustomer()).Wait(3);
        // With endless hearts a heart wrongly taken would not show.
        TimerHeart.heartInfinite = HEART_INFINITE.NONE;
        int hearts = GameConstan.GetHeart();
        GameConstan.doubleCoin = true;
        game.Tap("ButtonPause").Wait(1).Tap("Restart").Wait(0.5f);
        Assert.NotEqual(9999, GameSetting.STAR1);
        Assert.Equal((0, 0, hearts, false),
            (GameSetting.Current_Coins, GameSetting.Current_Cus, GameConstan.GetHeart(), GameConstan.doubleCoin));
        game.WaitForCustomer();
    });

    [Theory]
    [InlineData("Resume", 1)]
    [InlineData("Map", 0)]
    public void A_boost_switched_on_in_the_pause_is_spent_only_by_playing_on(string button, int spent) => Game.Run(game =>
    {
        game.StageLevel(type: 2, goal: 1).Tap("ButtonPause").Wait(1);
        int stock = GameConstan.GetNumberDoubleCoin();
        GameConstan.doubleCoin = GameSetting.useBoost2 = BoostDoubleCoin.isUsedFromPause = true;
        game.Tap(button).Wait(1);
        // The last figure is the time scale, which happens to equal spent: 1 after Resume, 0 after
        // Map.
        Assert.Equal((stock - spent, spent == 1, spent),
            (GameConstan.GetNumberDoubleCoin(), GameConstan.doubleCoin, (int)Time.Scale));
    });

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_boost_chosen_before_the_level_is_spent_unless_a_lesson_gave_it(bool isGift, int spent) => Game.Run(game =>
    {
        int stock = 0;
        game.StageLevel(type: 2, goal: 1, tune: () =>
        {
            // Read inside tune, because StageLevel itself spends the boost and a later reading
            // would already be one lower.
            stock = GameConstan.GetNumberNotFire();
            (GameConstan.notFire, GameSetting.useBoost1, NotFireBoost.isTutorial) = (true, true, isGift);
        });
        Assert.Equal((stock - spent, false, false),
            (GameConstan.GetNumberNotFire(), GameSetting.useBoost1, NotFireBoost.isTutorial));
    });
}
