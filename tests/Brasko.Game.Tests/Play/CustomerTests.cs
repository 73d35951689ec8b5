/*
 * Covers the customers of a level: their slots, patience, tips and combos. Each test stages a
 * level with its own settings, lets game time pass, acts on a customer directly or through the
 * driver, and then reads the customer's fields and the static counters. The settings are static
 * too, so a test changes them through the tune step or before the action that uses them.
 */
namespace Brasko.Game.Tests;

public class CustomerTests
{
    /// <summary>
    /// Looked up on each use, so it follows the level that is running; it may be used only once a
    /// level is staged.
    /// </summary>
    static GameManage Level => GameManage.instance!;

    [Fact]
    public void Customers_take_the_slots_in_turn_and_the_fifth_waits_for_one() => Game.Run(game =>
    {
        game.StageLevel(type: 1, goal: 1, tune: () => (GameSetting.CUS_NUM, GameSetting.TIME_CUS) = (5, 60)).Wait(9);
        // Four of the five customers fill the four slots in this order of positions, which leaves
        // 1 on the limit.
        Assert.Equal([127, -163, -453, 417], Level._List_Player.Select(customer => customer.Node.X));
        Assert.Equal("1", game.TextOf("Limit"));
        Assert.False(game.Shows("ClosedSign"));

        // The slot stays taken until its coins are collected.
        game.Treat(Level._List_Player[1]).WaitFor("CoinPile2").Wait(0.8f);
        // The count stays at 4 although the guest has been fed; only the tap on the pile below
        // lets the fifth in and adds the 3 coins.
        Assert.Equal(4, Level.CountCus);
        game.Tap("CoinPile2").Wait(1.1f);
        Assert.Equal((5, 3), (Level.CountCus, GameSetting.Current_Coins));
        Assert.True(game.Shows("ClosedSign"));
    });

    [Fact]
    public void Someone_still_waiting_is_not_sent_again_when_the_pool_wraps() => Game.Run(game =>
    {
        game.StageLevel(type: 9, goal: 14, tune: () => (GameSetting.CUS_NUM, GameSetting.TIME_CUS) = (14, 600));
        PlayerController patient = game.WaitForCustomer();
        while (GameManage.num_customer < 13)
        {
            // Looks again on each call, because the customers change from frame to frame, and
            // leaves out the patient one, who has to keep his slot until the end.
            PlayerController? Other() => Level._List_Player.Find(customer => customer != patient && customer.IsWaiting);
            game.WaitUntil(() => Other() is not null).Treat(Other()!).Wait(1);
        }

        // The first slot's position shows that the patient customer was not moved when the later
        // ones were sent in.
        Assert.Equal(127, patient.Node.X);
        game.Treat(patient).WaitFor("AnimationWin");
    });

    /// <summary>
    /// The tip drops from 3 to 2 at about 4.5 seconds and to 1 at about 8. With isNoel set it is
    /// doubled, giving 6 early and 2 late.
    /// </summary>
    [Theory]
    [InlineData(4.4f, false, 3)]
    [InlineData(4.6f, false, 2)]
    [InlineData(7.9f, false, 2)]
    [InlineData(8.1f, false, 1)]
    [InlineData(1, true, 6)]
    [InlineData(9, true, 2)]
    public void The_tip_falls_with_the_wait(float waited, bool isNoel, int tip) => Game.Run(game =>
    {
        PlayerController customer = game.StageLevel(type: 1, goal: 1, tune: () => GameSetting.CUS_NUM = 1).WaitForCustomer();
        customer.isNoel = isNoel;
        game.Wait(waited);
        customer.CompleteOder();
        int price = GameSetting.Current_Coins;
        // Completing the order a second time must pay nothing: the final sum is the coins after
        // the first call plus a single tip.
        customer.CompleteOder();
        game.Wait(2);
        Assert.Equal((tip, price + tip), (GameSetting.numTip, GameSetting.Current_Coins));
    });

    [Fact]
    public void In_a_rush_hour_the_bar_starts_part_way_and_empties_as_the_customer_leaves() => Game.Run(game =>
    {
        // At 60 percent of 20 seconds the customer has 12 left. After 2 the bar is at half; after
        // 11.8 it is at 0.2 / 20 = 0.01; at 12.1 the customer has given up and the slot is free.
        game.StageLevel(type: 9, goal: 1, tune: () =>
            (GameSetting.TIME_CUS, GameSetting.PercentTimeBar, GameSetting.CUS_NUM) = (20, 60, 1));
        PlayerController customer = game.WaitForCustomer();
        Image bar = customer._countTimeOrder.img;
        Assert.Equal(0.6, bar.Fill, 0.01);
        Assert.Equal("PatienceHappy", bar.Sprite!.Name);
        game.Wait(2);
        Assert.Equal("PatienceSad", bar.Sprite!.Name);
        game.Wait(9.8f);
        Assert.Equal(("PatienceAngry", true), (bar.Sprite!.Name, customer.IsWaiting));
        Assert.InRange(bar.Fill, 0.001, 0.02);
        game.Wait(0.3f);
        Assert.False(customer.IsWaiting || customer._target.checkCus);
        Assert.Equal((1, 1, 1), (SupportTracking.cus_Sad, SupportTracking.cus_Angry, SupportTracking.cus_out_hungry));
    });

    [Theory]
    [InlineData(1, 0)]
    [InlineData(9, 3)]
    public void A_served_item_restores_patience_only_when_the_goal_is_coins(int type, float waitAfterwards) => Game.Run(game =>
    {
        PlayerController customer = game.StageLevel(type, goal: 1).WaitForCustomer();
        game.Wait(3);
        customer.Serve(0);
        // Despite its name, _timeLeft counts the seconds already waited: 3 after three seconds,
        // and 0 once a serve has restored the patience.
        Assert.Equal(waitAfterwards, customer._timeLeft, 0.1);
    });

    [Fact]
    public void A_guest_served_at_the_last_moment_breaks_no_rule() => Game.Run(game =>
    {
        PlayerController customer = game.StageLevel(type: 3, goal: 1, tune: () => GameSetting.CUS_NUM = 1).WaitForCustomer();
        customer.isVipEndless = true; // whose patience a serve does not restore
        // The guest is fed at 9.7 seconds and judged at 10.1, and must not be counted as an error
        // in between.
        game.Wait(9.7f).Treat(customer).Wait(0.4f);
        Assert.True(customer.hideOrderBanner);
        Assert.Equal(0, GameSetting.numTypeError);
    });

    [Fact]
    public void An_angry_vip_makes_everyone_angry() => Game.Run(game =>
    {
        game.StageLevel(type: 1, goal: 1, tune: () => GameSetting.TIME_CUS = 100).Wait(7);
        (Level._List_Player[0].isVipEndless, Level._List_Player[0]._timeLeft) = (true, 80);
        game.Step(3);
        // Nobody can have waited more than 7 seconds by themselves, so values from 80 to 81 can
        // only come from the vip.
        Assert.All(Level._List_Player, customer => Assert.InRange(customer._timeLeft, 80, 81));
    });

    /// <summary>
    /// Each digit in the last column is a chain that pays. Four quick serves pay 400 only, but at
    /// gaps of 2.8 seconds the chain of three has already paid when the fourth serve comes, making
    /// 430. A gap of 3.5 is over the 3 second window, so no chain forms.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f, "")]
    [InlineData(3, 0.5f, "3")]
    [InlineData(4, 0.5f, "4")]
    [InlineData(5, 0.5f, "5")]
    [InlineData(4, 2.8f, "34")]
    [InlineData(4, 3.5f, "")]
    public void Only_the_longest_unpaid_combo_pays(int serves, float gap, string paid) => Game.Run(game =>
    {
        PlayerController customer = game.StageLevel(type: 1, goal: 1, tune: () => GameSetting.TIME_CUS = 100).WaitForCustomer();
        (GameSetting.timeCoutCombo, GameSetting.rewardCombo3, GameSetting.rewardCombo4, GameSetting.rewardCombo5) =
            (3, 30, 400, 5000);
        for (int i = 0; i < serves; i++)
        {
            ComboController.CountServe(customer);
            game.Wait(gap);
        }

        // Together with the last gap this outlasts the combo window, so the chain is closed, paid
        // and back at 0.
        game.Wait(3);
        int expected = paid.Sum(chain => chain switch { '3' => 30, '4' => 400, _ => 5000 });
        Assert.Equal((expected, expected, 0), (GameSetting.Current_Coins, GameSetting.numCombo, GameManage.coutCombo));
    });
}
