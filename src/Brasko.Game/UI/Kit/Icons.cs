/*
 * Names the sprite paths that screens and the kit share, so that a picture is renamed in one
 * place. Nothing is loaded or kept here: a constant is a plain string until it reaches something
 * that takes a sprite, as when Pill passes Plus to Buttons.Square, PointingHand passes Hand to an
 * Image, or Fx.Stars passes Star to an emitter. The compiler checks the constant's name but not
 * its path, so a misspelt path still builds.
 */
namespace Brasko.Game.UI;

/// <summary>The pictures that several screens share.</summary>
public static class Icons
{
    /// <summary>
    /// Const values are copied into the calling code when it compiles, so another assembly sees a
    /// changed path only once it is rebuilt.
    /// </summary>
    public const string
        Coin = "ui/Coin", CoinPile = "ui/CoinPile", Gem = "ui/Gem", GemPile = "ui/GemPile", Heart = "ui/Heart",
        HeartEmpty = "ui/HeartEmpty", HeartInfinite = "ui/HeartInfinite", HeartBroken = "ui/HeartBroken", Star = "ui/Star",
        StarEmpty = "ui/StarEmpty", Ticket = "ui/Ticket", Experience = "ui/Experience", Clock = "ui/Clock",
        Lock = "ui/Lock", Video = "ui/Video", Mail = "ui/Mail", Shop = "ui/Shop", Upgrade = "ui/Upgrade", Dish = "ui/Dish",
        Map = "ui/Map", Customer = "ui/Customer", Trophy = "ui/Trophy", Trash = "ui/Trash", Flame = "ui/Flame",
        NoInternet = "ui/NoInternet", BoostNoBurn = "ui/BoostNoBurn", BoostDoubleCoin = "ui/BoostDoubleCoin",
        BoostFastCook = "ui/BoostFastCook", BoostStopTime = "ui/BoostStopTime", BoostServeAll = "ui/BoostServeAll",
        Lollipop = "ui/Lollipop", GiftClosed = "ui/GiftClosed", GiftOpen = "ui/GiftOpen", GiftLid = "ui/GiftLid",
        ChestClosed = "ui/ChestClosed", ChestOpen = "ui/ChestOpen", Chef = "ui/Chef", ChefHappy = "ui/ChefHappy",
        ChefSad = "ui/ChefSad", Hand = "ui/Hand";

    // White signs for the faces of buttons.
    public const string
        Play = "ui/Play", Pause = "ui/Pause", Restart = "ui/Restart", Home = "ui/Home", Plus = "ui/Plus",
        Minus = "ui/Minus", Cross = "ui/Cross", Tick = "ui/Tick", TickGreen = "ui/TickGreen", CrossRed = "ui/CrossRed",
        ArrowLeft = "ui/ArrowLeft", ArrowRight = "ui/ArrowRight", ArrowUp = "ui/ArrowUp", ArrowDown = "ui/ArrowDown",
        Gear = "ui/Gear", Sound = "ui/Sound", SoundOff = "ui/SoundOff", Music = "ui/Music", MusicOff = "ui/MusicOff",
        Info = "ui/Info", Question = "ui/Question", Alert = "ui/Alert", Globe = "ui/Globe", Download = "ui/Download",
        Skip = "ui/Skip";
}
