namespace Brasko.Game.Map;

/// <summary>The pictures that the map's screens share, and the captions that depend on an offer.</summary>
public sealed class ResourceMapHandle : Component
{
    public const string
        imgGem = Icons.Gem, boostX2 = Icons.BoostDoubleCoin, boostTime = Icons.BoostFastCook, boostNoFire = Icons.BoostNoBurn,
        boostIce = Icons.BoostStopTime, boostCake = Icons.Lollipop, boostServer = Icons.BoostServeAll,
        spriteCoin = Icons.Coin, spriteAngry = "play/NoAngry", spriteTrash = "play/NoTrash", spriteFire = "play/NoFire",
        spriteRushHour = "play/RushHour";

    public static ResourceMapHandle? Instance { get => field.IfAlive(); private set; }

    /// <summary>The other captions follow a change of language by themselves.</summary>
    public void OnSetButton()
    {
        if (GameSetting.isShowLastChange) TimeOffer.intance?.timeoOffer.Phrase = "ui_14";
    }

    protected override void OnCreate() => Instance ??= this;
    protected override void OnFirstFrame() => OnSetButton();
}
