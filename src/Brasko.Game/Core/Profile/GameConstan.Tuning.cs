namespace Brasko.Game.Core;

public static partial class GameConstan
{
    public const int id_scene_download_data = 0;
    public const int id_scene_map = 2;

    public const int totalLevel = 250;
    public const int MaxUpgrade = 3;
    public const int NumLanguage = 10;

    // The levels at which features open.
    public const int levelTutorialUpgrade = 5;
    public const int levelOpenBoost2 = 6;
    public const int levelOpenBoostCake = 8;
    public const int levelOpenBoostIce = 10;
    public const int levelOpenBoost1 = 12;
    public const int levelOpenBoostServeFast = 15;
    public const int levelOpenStarterPack = 17;
    public const int levelOpenBoost3 = 19;

    public const int coinRecycleBin = 3;
    public const int gem_buyTime = 2, gem_buyBoost = 5;
    public const int number_top_FB_leaderbroad = 3;

    // In seconds.
    public const float timeCoutHeart = 1800;
    public const float timeDoubleTap = 0.3f;
    public const float timeGoldPopUp = 5;
    public const float timeBurger = 7;

    /// <summary>Seconds from cooked to burned. The level database and endless stages replace them.</summary>
    public static float TimeBurnItemBurger = 20, TimeBurnItem = 15;

    /// <summary>How fast customers walk, in world units a second.</summary>
    public static float speedCus = 0.8f;

    /// <summary>Minutes between two free-gem videos.</summary>
    public static float _timeAds = 5;
}
