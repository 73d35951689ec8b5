/*
 * Pins the rules that depend on a level's type or number: its traits, its restaurant, its lessons,
 * the upgrades of its kitchen and its advertisements. The tests set static fields or Prefs keys
 * and then ask the rule, so the setting always comes before the question. Tables of expected
 * numbers stand beside each rule, and a change to a key table or a level range shows up here
 * first.
 */
namespace Brasko.Game.Tests;

public sealed class LevelStateTests
{
    [Fact]
    public void Each_trait_belongs_to_its_level_types_and_the_rules_note_themselves() => Game.Run(game =>
    {
        const GameSetting.TypeError Untouched = GameSetting.TypeError.NoEnoughGoal;
        (Func<bool> Ask, GameSetting.TypeError Note, int[] Types)[] traits =
        [
            (GameSetting.LevelTimer, Untouched, [2, 4, 5, 6, 10, 13, 14, 17, 18, 20]),
            (GameSetting.LevelCoin, Untouched, [1, 2, 3, 4, 5, 6, 7, 8, 15, 16, 17, 18]),
            (GameSetting.LevelHard, Untouched, [15, 16, 17, 18, 19, 20]),
            (GameSetting.LevelNoBurn, GameSetting.TypeError.NoBurn, [4, 8, 11, 13, 15, 18, 19, 20]),
            (GameSetting.LevelNoTrash, GameSetting.TypeError.NoTrash, [5, 7, 12, 14, 16, 17, 19, 20]),
            (GameSetting.LevelNoCusMove, GameSetting.TypeError.NoCusLeave, [3, 6, 15, 16, 17, 18]),
        ];
        // Types 0 and 21 lie outside every list, so each trait must also deny them. The error note
        // is reset before each question because three of the rules write it when they apply, and
        // the others must leave it alone.
        foreach (var (ask, note, types) in traits)
        {
            for (int type = 0; type <= 21; type++)
            {
                (GameSetting.isFinish, GameSetting.typeError) = (type, Untouched);
                bool applies = types.Contains(type);
                Assert.Equal((type, applies, applies ? note : Untouched), (type, ask(), GameSetting.typeError));
            }
        }
    });

    /// <summary>
    /// Moving, adding or removing a key shifts later positions, which the saves refer to. The nine
    /// lengths sum to 118 while the full list has 120 keys, so the list holds more than the
    /// restaurants' own. The open slice from 193 must yield exactly one key, which also fixes the
    /// decoration list at 194.
    /// </summary>
    [Fact]
    public void The_key_tables_keep_the_positions_that_cloud_saves_rely_on()
    {
        Assert.Equal([10, 13, 16, 12, 14, 13, 12, 14, 14], Restaurant.All.Select(restaurant => restaurant.UpgradeKeys.Length));
        Assert.Equal((120, "SoupUp"), (KeyUpgrade.ListAllKeyUprade.Length, KeyUpgrade.ListAllKeyUprade[37]));
        Assert.Equal((23, "BEST_SCORE_SUBWAY"), (KeyUpgrade.ListKeyEndless.Length, KeyUpgrade.ListKeyEndless[15]));
        Assert.Equal(
            ["DecorateBurgeUsercar", "DecorateDonutcandy1", "DecorateCreamUsepicture"],
            [KeyUpgrade.ListKeyDecorate[17], KeyUpgrade.ListKeyDecorate[88], .. KeyUpgrade.ListKeyDecorate[193..]]);
    }

    /// <summary>
    /// Levels 16 and 40 both belong to restaurant 2, but only 40, its last, reports it as opened.
    /// Any level that is not a last one falls back to 1, as 249 does although it lies in restaurant
    /// 9.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(16, 2, 1)]
    [InlineData(40, 2, 2)]
    [InlineData(160, 6, 6)]
    [InlineData(249, 9, 1)]
    [InlineData(251, 9, 9)]
    public void A_level_names_its_restaurant_but_only_a_last_level_opens_one(int level, int id, int opened) => Game.Run(game =>
    {
        GameConstan.SetLevelUnlock(level);
        Assert.Equal((id, opened), (Restaurant.OfLevel(level).Id, GameSetting.GetIdResOpened()));
    });

    [Fact]
    public void A_kitchen_is_fully_upgraded_by_its_shop_code() => Game.Run(game =>
    {
        foreach (string key in KeyUpgrade.ListKeyUpradeShop3) Prefs.SetInt(key, 3);
        GameSetting.Num_Levels = 131;
        Assert.True(GameSetting.isFullUpgradeResCurrent());
        // Codes 0 and 9 come out as full although only shop 3's keys were set.
        Assert.Equal([0, 3, 9], Enumerable.Range(0, 10).Where(GameSetting.isFullUpgradeInRestaurant));

        // A single key below 3 is enough to make the kitchen incomplete.
        Prefs.SetInt("SoupUp", 2);
        Assert.False(GameSetting.isFullUpgradeResCurrent());
    });

    [Fact]
    public void A_first_day_lesson_is_due_only_on_its_kitchens_first_level() => Game.Run(game =>
    {
        static bool DueAt(int level)
        {
            GameSetting.Num_Levels = level;
            return GameSetting.HasTutorial();
        }

        // With no lesson done, even level 7 has one due. Once these two keys are set their
        // kitchens drop out, and one level remains for each of the other five.
        Assert.True(DueAt(7));
        Prefs.SetInt("TutorialDay1", 1);
        Prefs.SetInt("TutorialSubwayDay1", 1);
        Assert.Equal([41, 71, 131, 161, 191], Enumerable.Range(1, 250).Where(DueAt));
    });

    /// <summary>
    /// An interval of 3 shows every third call, -1 shows each call and 0 none. A switched-off place
    /// still counts its calls, but a paying player, a level below 25 or an advertisement 30 seconds
    /// ago stops the call before it is counted.
    /// </summary>
    [Theory]
    [InlineData(25, 0, 600, 1, 3, "--+--+", 6)]
    [InlineData(25, 0, 0, 1, -1, "++", 2)]
    [InlineData(25, 0, 600, 1, 0, "--", 2)]
    [InlineData(25, 0, 600, 0, 1, "--", 2)]
    [InlineData(25, 0, 30, 1, 1, "--", 0)]
    [InlineData(25, 1, 600, 1, 1, "--", 0)]
    [InlineData(24, 0, 600, 1, 1, "--", 0)]
    public void Interstitials_keep_their_distance(
        int level, int paid, int secondsAgo, int enabled, int interval, string shown, int counted) => Game.Run(game =>
    {
        const LocationAds Place = LocationAds.Pause;
        GameConstan.SetLevelOpen(level);
        Prefs.SetInt("keyBuyedIAP", paid);
        // Zero seconds leaves the key unset, as for a player who has not seen an advertisement
        // yet.
        if (secondsAgo > 0) Prefs.SetString("KeyTimeShowInterstitial", Clock.Now.AddSeconds(-secondsAgo).ToStringFormatExact());
        (GameSetting.ConditionShowInter[(int)Place], GameSetting.ConditionShowInterNumber[(int)Place]) = (enabled, interval);

        // The expected text also sets the number of calls, one for each sign.
        Assert.Equal(shown, string.Concat(shown.Select(_ => GameSetting.ShowAdIntertitial(Place) ? '+' : '-')));
        Assert.Equal(counted, GameSetting.NumberCoutShowAdIntertitial(Place));
    });
}
