/*
 * Covers the way into endless mode from the map: when each kitchen's mode opens, what the popup
 * says, and how unlocking, tickets, side trips and unpaid runs are settled. The tests seed a
 * profile, drive the map by taps and then read the wallet, the preferences and the open popups.
 * Holdings.GainedBy wraps the taps and gives the change in the player's belongings as text, empty
 * when nothing changed. SetWallet puts exact sums in place, so that prices can be tried at their
 * very edge.
 */
namespace Brasko.Game.Tests;

public sealed class EndlessEntryTests
{
    /// <summary>
    /// For the first kitchen, level 16 must be next and 17 stars won, unless a later kitchen is
    /// already unlocked. The other kitchens need no stars here, and the indexes -1 and 9 lie
    /// outside the nine kitchens and stay shut.
    /// </summary>
    [Fact]
    public void Each_mode_opens_with_progress() => Game.Run(_ =>
    {
        (int Index, int NextLevel, int Stars, int Unlocked, bool IsOpen)[] cases =
        [
            (0, 16, 16, 15, false), (0, 16, 17, 15, true), (0, 15, 30, 15, false), (0, 1, 0, 40, true),
            (1, 40, 0, 40, false), (1, 41, 0, 40, true), (7, 221, 0, 250, true), (8, 250, 0, 250, false), (8, 251, 0, 250, true),
            (-1, 251, 0, 250, false), (9, 251, 0, 250, false),
        ];
        foreach (var row in cases)
        {
            GameConstan.SetLevelOpen(row.NextLevel);
            GameConstan.SetlevelUnlock(row.Unlocked);
            // The stars are dealt out over ten levels, at most three to each: 17 stars give levels
            // 1 to 5 three each, level 6 two and the rest none.
            for (int level = 1; level <= 10; level++)
                Prefs.SetInt(GameConstan.LevelClassKey(level), Math.Clamp(row.Stars - 3 * (level - 1), 0, 3));
            // The row is compared with a copy of itself holding the actual answer, so a failure
            // prints the whole case.
            Assert.Equal(row, row with { IsOpen = SupportEndless.GetLevelRestaurant(row.Index) });
        }
    });

    /// <summary>Before a run, in every language, the popup says that its coins are only a score and what it pays.</summary>
    [Fact]
    public void The_popup_says_before_a_run_that_only_a_finished_stage_pays() => Game.Run(game =>
    {
        game.SeedEndless(Restaurant.CakeShop).StartOnMap().TapEndless();
        Node rule = game.Find("PrizeRule"), rules = game.Find("Play");
        // Faults are gathered and reported together, so one run names all the languages that need
        // work.
        List<string> faults = [];
        foreach (string language in LocalizationText.Codes)
        {
            LocalizationText.Language = language;
            // The label gets two frames to take up the new language before its text and size are
            // read.
            game.Step(2);
            Label words = rule.SelfAndDescendants().OfType<Label>().Single();
            if (words.Text != LocalizationText.GetText("endless.prize_rule") || words.Overflows) faults.Add($"{language}: {words.Text}");
            if (!words.WorldBounds.Intersect(rules.WorldBounds).IsEmpty) faults.Add($"{language}: over Play");
        }
        Assert.True(faults.Count == 0, string.Join(", ", faults));
    });

    [Fact]
    public void The_introduction_gives_three_tickets_and_leads_into_a_first_run() => Game.Run(game =>
    {
        game.SeedEndless(Restaurant.Burger, tickets: 0, isUnlocked: false);
        // With both keys gone, the lessons that the loops below follow are due again.
        Prefs.DeleteKey(MapKeys.Endless);
        Prefs.DeleteKey(nameof(TutorialEndless));
        game.StartOnMap();
        for (int step = 0; step < 3; step++) game.WaitUntil(game.FollowLesson).Wait(1.5f);
        Assert.Equal("x3", game.TextOf("Tickets"));

        game.Tap("Play").WaitForScene(Restaurant.Burger.KitchenScene).Wait(3);
        // One of the three tickets given has paid for this run.
        Assert.Equal((2, 14, 0), (SupportEndless.GetTicketEndless(), GameSetting.Num_Levels, GameManage.instance!.CountCus));
        for (int step = 0; step < 3; step++) game.WaitUntil(game.FollowLesson).Wait(1);
        game.WaitForCustomer();
        Assert.False(SupportEndless.isTutorial);
    });

    [Theory]
    [InlineData(1, 0, "-499 coins, 3 tickets")]
    [InlineData(6, 149, "-149 gems, 1 tickets")]
    public void Unlocking_takes_the_whole_price_or_nothing(int id, int gemPrice, string change) => Game.Run(game =>
    {
        game.SeedEndless(Restaurant.ById(id), tickets: 0, isUnlocked: false).StartOnMap();
        (SupportEndless.PriceUnlock, SupportEndless.PriceCoinUnlock) = (gemPrice, 499);
        // One short in both currencies, so neither price can be met.
        SetWallet(coins: 498, gems: 148);
        Assert.Equal("", Holdings.GainedBy(() => game.TapEndless().Tap("Play").Wait(1)));
        // Only the kitchen priced in coins offers coins; the one priced in gems must not.
        Assert.Equal(gemPrice == 0, game.Shows("NeedCoinsPopup"));
        while (Popup.Open.Count > 0) game.WaitUntil(game.DismissPopup).Wait(1);

        SetWallet(coins: 499, gems: 149);
        Assert.Equal(change, Holdings.GainedBy(() => game.TapEndless().Tap("Play").Wait(4)));
        // Kitchen ids start at 1 and endless indexes at 0. Unlocking leaves the player on the map
        // and does not start a run.
        Assert.Equal((true, GameScenes.Map), (SupportEndless.CheckUnlockEndless(id - 1), Scenes.CurrentIndex));
    });

    [Fact]
    public void Without_a_ticket_one_is_offered_for_gems() => Game.Run(game =>
    {
        game.SeedEndless(Restaurant.Burger, tickets: 0).StartOnMap().TapEndless();
        // One gem too few must buy nothing; the exact price, tried next, must leave no gems and
        // one ticket.
        SetWallet(coins: 0, gems: SupportEndless.priceBuyX1 - 1);
        Assert.Equal("", Holdings.GainedBy(() => game.Tap("Play").Wait(1).Tap("NeedTicketPopup/Buy").Wait(1)));
        game.WaitUntil(game.DismissPopup).Wait(1);

        SetWallet(coins: 0, gems: SupportEndless.priceBuyX1);
        game.Tap("Play").Wait(1).Tap("NeedTicketPopup/Buy").Wait(1);
        Assert.Equal((0, "x1"), (GameConstan.GetGem(), game.TextOf("Tickets")));
    });

    [Theory]
    [InlineData("Upgrade", 14)]
    [InlineData("Decorate", 13)]
    public void A_side_trip_comes_back_to_the_popup(string button, int scene) => Game.Run(game =>
    {
        game.SeedEndless(Restaurant.Sushi).StartOnMap().TapEndless().Tap($"PopupGoalEndless/{button}");
        game.WaitForScene(scene).Wait(2).Tap("Back").WaitForScene(GameScenes.Map).WaitFor("PopupGoalEndless").Wait(3);
        Assert.True(game.ShowsText("Sushi House"));
        game.Tap("PopupGoalEndless/Play").WaitForScene(Restaurant.Sushi.KitchenScene).WaitForCustomer();
        // The side trip must leave the endless flag standing and the decorating flag cleared, or
        // Play would not lead into an endless run.
        Assert.Equal((true, false), (GameSetting.isEndlessLv, GameSetting.isDecorate));
    });

    /// <summary>
    /// Stage counts of 7 and 99 both pay the 1000 stored coins for index 0. Indexes 9 and -1 name
    /// no kitchen and pay nothing.
    /// </summary>
    [Theory]
    [InlineData(7, 0, "1000 coins")]
    [InlineData(99, 0, "1000 coins")]
    [InlineData(3, 9, "")]
    [InlineData(3, -1, "")]
    public void An_unpaid_run_from_the_server_is_not_trusted(int stages, int index, string gain) => Game.Run(game =>
    {
        game.SeedEndless(Restaurant.Burger);
        Prefs.SetInt(EndlessKeys.UnpaidStages, stages);
        Prefs.SetInt(EndlessKeys.UnpaidRestaurant, index);
        Prefs.SetInt(EndlessKeys.UnpaidCoins, 1000);
        game.StartOnMap();
        Assert.Equal(gain != "", game.Shows("RewardEndlessMap"));
        if (gain != "") Assert.StartsWith(gain, Holdings.GainedBy(() => game.Tap("ui.ok").ClaimGiftBox()));
        // The record goes whether or not it was paid, so it cannot come up again on the next
        // visit.
        Assert.False(Prefs.HasKey(EndlessKeys.UnpaidStages));
        game.TapEndless();
    });

    /// <summary>
    /// Adds the difference to what is held, which may be negative: going from 500 coins to 498 adds
    /// -2.
    /// </summary>
    static void SetWallet(int coins, int gems)
    {
        GameConstan.AddCoin(coins - GameConstan.GetCoin(), refresh: true);
        GameConstan.AddGem(gems - GameConstan.GetGem(), refresh: true);
    }
}
