/*
 * Checks that a kitchen's ranks are noted when its endless mode opens, survive a save and load,
 * and are what a first run is equipped with. Notice records newly opened kitchens, and Equip
 * writes the noted ranks back into the preferences.
 */
namespace Brasko.Game.Tests;

public sealed class CampaignKitchensTests
{
    [Fact]
    public void A_first_run_gets_the_kitchen_bought_by_the_time_its_mode_opened() => Game.Run(_ =>
    {
        const int GrillPans = 1, CakeTins = 3;
        var kitchens = new CampaignKitchens();
        GameConstan.SetLevelOpen(40);
        GameConstan.SetlevelUnlock(40);
        Presets.Upgrade(Restaurant.Burger, product => product == GrillPans ? 2 : 1);
        Presets.Upgrade(Restaurant.CakeShop, product => product == CakeTins ? 3 : 1);

        Assert.True(kitchens.Notice());
        Assert.Equal((true, false), (kitchens.Has(Restaurant.Burger), kitchens.Has(Restaurant.CakeShop)));
        Presets.Upgrade(Restaurant.Burger, _ => 3);
        // The diner has been noted already, so its later upgrades to rank 3 neither count as news
        // nor change what was noted.
        Assert.False(kitchens.Notice());

        GameConstan.SetLevelOpen(41);
        Assert.True(kitchens.Notice());
        string file = Path.GetTempFileName();
        kitchens.Save(file);
        // Lowering the ranks after saving proves that Equip takes them from the file.
        Presets.Upgrade(Restaurant.Burger, _ => 1);
        Presets.Upgrade(Restaurant.CakeShop, _ => 1);

        CampaignKitchens read = CampaignKitchens.Load(file);
        File.Delete(file);
        read.Equip(Restaurant.Burger);
        read.Equip(Restaurant.CakeShop);
        // The diner starts with two grill pans, so its second rank holds three.
        Assert.Equal((3, 2, 3, 1), (Prefs.GetInt("Pan1"), Prefs.GetInt("Disk1"), Prefs.GetInt("CakeShopPanVanillaUp"),
            Prefs.GetInt("CakeShopDishCakeUp")));
        Assert.Throws<InvalidOperationException>(() => read.Equip(Restaurant.Mexican));
    });
}
