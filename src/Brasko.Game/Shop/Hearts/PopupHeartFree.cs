namespace Brasko.Game.Shop;

/// <summary>Grants a newcomer's free hearts as it closes.</summary>
public sealed class PopupHeartFree() : HeartGiftPopup(3)
{
    const string GrantedKey = "addHeartFisrtTime";

    protected override void OnClosing()
    {
        GameConstan.AddHeart(Hearts);
        Prefs.SetInt(GrantedKey, 1);
    }
}
