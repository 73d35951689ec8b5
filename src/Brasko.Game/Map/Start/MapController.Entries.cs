/*
 * Sends the player from the map straight to a restaurant's kitchen for decorating or to its
 * upgrade scene. LoadDecorate checks the level and the downloaded assets, prepares the kitchen and
 * then changes scene. The UpgradeSceneRest methods only choose values for EnterUpgrades, which
 * puts them into static settings before it loads the scene.
 */
namespace Brasko.Game.Map;

// The ways into a restaurant's decoration mode and upgrade scene that play no level.
public sealed partial class MapController
{
    /// <summary>
    /// Checked for the burger restaurant only.
    /// </summary>
    public const int DecorationLevel = 7;

    public void LoadDecorateBurger() => LoadDecorate(Restaurant.Burger);

    public void LoadDecorate(Restaurant restaurant)
    {
        if (restaurant == Restaurant.Burger && GameConstan.GetLevelOpen() < DecorationLevel) return;
        // False ends this call before any setting has changed. The tapAgain callback repeats the
        // whole method, level check included.
        if (!DownloadAsset.Instance.Require(restaurant, tapAgain: () => LoadDecorate(restaurant))) return;

        DecoratedKitchen.Prepare(restaurant);
        GameSetting.endScaleGift = true;
        GameSupportUI.OnLoadNextScene(restaurant.KitchenScene);
        SoundManager.instance.SoundButtonClick();
    }

    // The entries below date from an earlier level order, and no button of the present map leads to them.
    public void UpgradeSceneRest1() => EnterUpgrades(
        Restaurant.Burger, scrollTo: 1, new(), GameSetting.Num_Levels < 15 ? LevelUpTo(15) : 15, Prefs.HasKey(MapKeys.Upgrade));

    /// <summary>
    /// A null scrollTo leaves LoadData.levelScroll as it is.
    /// </summary>
    public void UpgradeSceneRest2() => EnterUpgrades(
        Restaurant.CakeShop, scrollTo: null, StationCounts.Of(Restaurant.CakeShop), LevelUpTo(40), LevelUpTo(40) >= 17);

    public void UpgradeSceneRestMexican() => EnterUpgrades(
        Restaurant.CakeShop, scrollTo: 16, new("Pan1Up", "Pan2Up", "Disk1Up", "Disk2Up"), LevelUpTo(40),
            Prefs.HasKey("TutorialRes2Day1"));

    public void UpgradeSceneRest3() => EnterUpgrades(
        Restaurant.Mexican, scrollTo: 41, new("PanDonutUp", 1, "DishDonutUp", "DishCreamUp"), LevelUpTo(70),
            Prefs.HasKey("TutorialDay1Res3"));

    public void UpgradeSceneRest4() => EnterUpgrades(
        Restaurant.Donut, scrollTo: 71, new(1, 0, "DishSushiUp"), LevelUpTo(100), Prefs.HasKey("TutorialDay1Res4"));

    public void UpgradeSceneRest5() => EnterUpgrades(
        Restaurant.Sandwich, scrollTo: 101, new(1, "FishPan", "FishPlate", "ShrimpPlate"), LevelUpTo(130),
            Prefs.HasKey("TutorialSeafoodDay1"));

    /// <summary>
    /// No cap applies here: the open level itself goes into Num_Levels, and the scene opens from
    /// level 222 on.
    /// </summary>
    public void UpgradeSceneRest6() => EnterUpgrades(
        Restaurant.Sushi, scrollTo: 131, StationCounts.Of(Restaurant.Pizza), GameConstan.GetLevelOpen(),
            GameConstan.GetLevelOpen() >= 222);

    public void UpgradeSceneRest7() => EnterUpgrades(
        Restaurant.Pizza, scrollTo: 161, StationCounts.Of(Restaurant.Sandwich), GameConstan.GetLevelOpen(),
            GameConstan.GetLevelOpen() >= 282);

    /// <summary>
    /// With a cap of 70, open level 55 stays 55 and open level 90 becomes 70.
    /// </summary>
    static int LevelUpTo(int cap) => Math.Min(GameConstan.GetLevelOpen(), cap);

    /// <summary>
    /// The settings are written first, so that they are in place when the scene loads. isOpen holds
    /// back only the scene change; the click sounds either way.
    /// </summary>
    static void EnterUpgrades(Restaurant scene, int? scrollTo, StationCounts stations, int level, bool isOpen)
    {
        GameSetting.endScaleGift = true;
        LoadData.levelScroll = scrollTo ?? LoadData.levelScroll;
        stations.Apply();
        GameSetting.Num_Levels = level;
        if (isOpen) GameSupportUI.OnLoadNextScene(scene.UpgradeScene);
        SoundManager.instance.SoundButtonClick();
    }
}
