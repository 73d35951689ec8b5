/*
 * Checks the player's stored goods: their starting values, their limits, what purchases and gifts
 * do to them, and what a restart or a reset keeps. Changes go through GameConstan, GameData or
 * DataSyncUtils, and the results are often read straight from Prefs, because a getter may correct
 * what it returns. Tests about closing and reopening use one Playthrough for two runs.
 */
namespace Brasko.Game.Tests;

public sealed class ProfileTests
{
    [Fact]
    public void A_profile_survives_a_restart()
    {
        using var player = new Playthrough();
        player.Run(game =>
        {
            Assert.Equal((1, 15), (GameConstan.GetLevelOpen(), GameConstan.GetLevelUnlock()));
            GameConstan.AddCoin(120, refresh: true);
            // A new profile has 5 hearts, so the second run must find 3.
            GameConstan.AddHeart(-2);
            DataSyncUtils.SetFloat("Money", 1.5f);
            PrefsX.SetInt64("Ticks", long.MinValue);
        });
        player.Run(game =>
        {
            Assert.Equal((120, 3), (GameConstan.GetCoin(), GameConstan.GetHeart()));
            Assert.Equal((1.5f, long.MinValue), (Prefs.GetFloat("Money"), PrefsX.GetInt64("Ticks", 0)));
        });
    }

    /// <summary>
    /// The getter limits 7 to 5 without touching the store, but it writes a negative count back as
    /// 0. The store is therefore compared after the read.
    /// </summary>
    [Theory]
    [InlineData(7, 5, 7)]
    [InlineData(-2, 0, 0)]
    public void Hearts_read_in_range_and_only_a_debt_is_repaired(int stored, int read, int storedAfter) => Game.Run(game =>
    {
        Prefs.SetInt("PlayerHeart", stored);
        Assert.Equal(read, GameConstan.GetHeart());
        Assert.Equal(storedAfter, Prefs.GetInt("PlayerHeart"));
    });

    [Fact]
    public void Only_hearts_missions_and_the_pre_level_boosts_have_limits() => Game.Run(game =>
    {
        // Ten more hearts stop at 5 and the not-fire boost stops at 0. The stop-time boost starts
        // at 3 and goes to -2, gems go to -4, and a negative mission number is ignored, leaving 2.
        GameConstan.AddHeart(10);
        GameConstan.AddNumberNotFire(-5);
        GameConstan.AddNumberBoostStopTime(-5);
        GameConstan.AddGem(-4, refresh: false);
        GameConstan.setNumberMission(2);
        GameConstan.setNumberMission(-3);

        string[] keys = ["PlayerHeart", "numberNotFire", "BoostTimeCharacter", "PlayerGems1", "Text_mission_done"];
        Assert.Equal([5, 0, -2, -4, 2], keys.Select(key => Prefs.GetInt(key)));
    });

    [Fact]
    public void An_upgrade_is_paid_and_its_gems_score_at_the_exchange_rate() => Game.Run(game =>
    {
        GameConstan.SetCoin(600);
        GameConstan.SetGem(3);
        GameConstan.BuyUpgrade(500, 2);
        // The score adds 25 for each gem to the coins spent: 500 + 2 * 25 = 550.
        Assert.Equal((100, 1, 550), (GameConstan.GetCoin(), GameConstan.GetGem(), Prefs.GetInt("ScoreType15")));
    });

    [Fact]
    public void A_mail_gift_grants_its_positive_goods_but_no_tickets() => Game.Run(game =>
    {
        var gift = GiftData.FromJson("""
            {"coin":100,"gem":-5,"boost_pan":1,"boost_x2":2,"boost_time":3,"boost_ice":4,"boost_serve":5,"boost_cake":6,
             "ticket":3,"unknown":1}
            """);
        GameData.OnRewardByModelReward(GameUtils.GetModelRewardByGift(gift));

        // Each boost starts at 3, so gifts of 1 to 5 give 4 to 8. The negative gem count changes
        // nothing, and the unknown member is passed over.
        string[] stocks = ["numberNotFire", "numberDoubleCoin", "numberFastCook", "BoostTimeCharacter", "BoostFastFood"];
        Assert.Equal([4, 5, 6, 7, 8], stocks.Select(key => Prefs.GetInt(key)));
        Assert.Equal((100, 0, 6), (GameConstan.GetCoin(), GameConstan.GetGem(), GameConstan.GetNumberCupcake()));
        Assert.False(Prefs.HasKey("NUM_TICKET_ENDLESS"));
        // Broken JSON gives an empty gift instead of an exception.
        Assert.Equal(0, GiftData.FromJson("{broken").coin);
    });

    [Fact]
    public void A_reset_keeps_only_what_belongs_to_the_device() => Game.Run(game =>
    {
        GameConstan.SetCoin(5);
        Prefs.SetInt("FirstInteraction", 1);
        Prefs.SetString("PATH_DATABASE1_3_0", "levels.db");

        DataSyncUtils.ClearAllKeysWithIgnore();

        // Everything else is gone, the coins included, and the kept keys still hold their values.
        Assert.Equal(["FirstInteraction", "PATH_DATABASE1_3_0"], Prefs.Keys.Order());
        Assert.Equal((1, "levels.db"), (Prefs.GetInt("FirstInteraction"), Prefs.GetString("PATH_DATABASE1_3_0")));
    });

    /// <summary>
    /// The flag is written as the first run closes, so a second run reads it. It needs both a login
    /// type other than -1 and a change waiting to be sent.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(0, false, 0)]
    [InlineData(-1, true, 0)]
    public void Changes_pending_at_closing_time_ask_for_a_full_upload(int loginType, bool pending, int fullUpload)
    {
        using var player = new Playthrough();
        player.Run(game =>
        {
            Scenes.Canvas.Spawn(new DataManager());
            Prefs.SetInt("SYNC_LOGIN_TYPE", loginType);
            if (pending) GameConstan.SetCoin(5);
        });
        player.Run(game => Assert.Equal(fullUpload, Prefs.GetInt("SYNC_ALL_DATA")));
    }
}
