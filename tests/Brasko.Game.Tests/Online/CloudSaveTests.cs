/*
 * Checks the player record on its way to the platform's saved games and back.
 * PlayerGameData.FromProfile builds it from the preferences, UpDataToCloudForce stores it, and
 * LoadFromCloud applies it some frames later, which is why the tests step the game before they
 * look. The decoration test leaves the cloud out and hands JSON straight to SetGameData.
 */
namespace Brasko.Game.Tests;

public class CloudSaveTests
{
    static GPGS_CloudSave Cloud => GPGS_CloudSave.Instance;

    /// <summary>Saves a played profile to the cloud, wipes the device, and returns the record.</summary>
    static PlayerGameData SaveAndWipe(GameDriver game)
    {
        Scenes.Persistent.Add(new SkeletonIRVExample());
        GameUtils.SetLevel(new() { set_levels = 12, set_tier = 2 });
        string[] keys = ["PlayerCoins", "Pan1", "Disk1", "DonutDishDonut", "ScoreType7", GameConstan.IAP_VIP2];
        foreach (var key in keys.Append(KeyUpgrade.ListKeyTime[0])) Prefs.SetInt(key, 3);
        Prefs.SetString(GameConstan.KeyDayBuyIapVip2, "2026/03/01");
        game.Step(3);
        PlayerGameData.UpDataToCloudForce();
        game.Step(3);
        // Taken before the wipe, because the record is built from the live preferences.
        var saved = PlayerGameData.FromProfile();
        Prefs.DeleteAll();
        DataSyncUtils.ClearAllKeySync();
        return saved;
    }

    [Fact]
    public void A_saved_record_gives_the_same_profile_once_and_invents_no_keys() => Game.Run(game =>
    {
        var saved = SaveAndWipe(game);
        Cloud.LoadFromCloud();
        game.Step(3);
        var applied = PlayerGameData.FromProfile();
        (saved.savedDate, saved.isMergedDataCloud) = (applied.savedDate, 1);
        // The save date and the merged mark may differ, so they are made equal first; the rest has
        // to match exactly.
        Assert.Equal(saved.ToJson(), applied.ToJson());
        Assert.Equal((12, 3, 2), (GameConstan.GetLevelOpen(), GameConstan.GetCoin(), Prefs.GetInt("LevelUp11")));
        // SaveAndWipe wrote the first time key but not the second, so a restore that filled in
        // defaults would show up here.
        Assert.False(Prefs.HasKey(KeyUpgrade.ListKeyTime[1]) || Prefs.HasKey("KEY_OPEN_ENDLESS"));

        // The cloud still holds level 12, yet a second load leaves the wiped profile at level 1,
        // since a record is applied once.
        Prefs.DeleteAll();
        Cloud.LoadFromCloud();
        game.Step(3);
        Assert.Equal(1, GameConstan.GetLevelOpen());
    });

    [Fact]
    public void Every_decoration_is_restored_and_an_older_record_takes_none_away() => Game.Run(_ =>
    {
        // Each slot gives one bought key for each variant and one key for the variant in use.
        string[] keys = [.. Decorations.All.SelectMany(room => room.Slots.SelectMany(slot => DecorateData.Variants
            .Select(variant => room.Key_Buy_Decorate + slot.Word + variant).Append(room.Key_Use_Decorate + slot.Word)))];
        foreach (var key in keys) Prefs.SetInt(key, 1);
        var json = PlayerGameData.FromProfile().ToJson();
        Prefs.DeleteAll();

        PlayerGameData.SetGameData(PlayerGameData.FromJson(json));
        Assert.All(keys, key => Assert.Equal(1, Prefs.GetInt(key)));

        // Renaming the field yields a record without decorateExtra, as an older one would be. Its
        // absence must not be read as "owns nothing".
        PlayerGameData.SetGameData(PlayerGameData.FromJson(json.Replace("decorateExtra", "unknown")));
        Assert.All(keys, key => Assert.Equal(1, Prefs.GetInt(key)));
    });

    [Theory]
    [InlineData("Server/Keep", 12)]
    [InlineData("Local/Keep", 1)]
    public void A_player_with_an_account_chooses_and_keeps_purchases_either_way(string choice, int level) => Game.Run(game =>
    {
        var wire = new Wire();
        SaveAndWipe(game);
        GameConstan.SetLevelOpen(1);
        Prefs.SetInt(GameConstan.is_buy_starter_pack, 1);
        game.StartAccountOnly().WaitForLogin();
        Cloud.LoadFromCloud();
        game.Tap(choice).WaitUntilSynced();
        Assert.Equal(level, wire.OnServer(GameConstan.LevelsKey));
        // The starter pack was bought on the wiped device and the date comes from the cloud
        // record, so together they show that purchases of both sides are merged whichever profile
        // wins.
        Assert.Equal((1, "2026/03/01"),
            (Prefs.GetInt(GameConstan.is_buy_starter_pack), Prefs.GetString(GameConstan.KeyDayBuyIapVip2)));
    });

    [Fact]
    public void Unreadable_cloud_bytes_change_nothing() => Game.Run(game =>
    {
        // The load starts in the write's callback, so it is certain to meet these bytes.
        Outside.SavedGames.Write(GPGS_CloudSave.m_saveName, [0, 1, 0xff], _ => Cloud.LoadFromCloud());
        game.Step(3);
        Assert.Equal(1, AdsController.isDataOnCloud);
        Assert.Empty(Prefs.Keys);
    });
}
