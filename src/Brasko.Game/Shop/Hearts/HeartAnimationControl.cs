namespace Brasko.Game.Shop;

/// <summary>Drops the heart that was just lost. Until it has, the map holds back its popups for the heart lesson.</summary>
public sealed class HeartAnimationControl : FallingHeart
{
    public static bool isHeartAnimation;

    protected override void OnFirstFrame()
    {
        if (isHeartAnimation) FallFrom(GameConstan.GetHeart());
    }

    protected override void FlyHeart()
    {
        isHeartAnimation = false;
        base.FlyHeart();
        if (!Prefs.HasKey(MapKeys.LostHeart)) LoadData.instance?.buleBg.Hide();
    }
}
