namespace Brasko.Game.Map;

// TODO(map): a placeholder for what Core calls.
public sealed partial class TopBarMap : Component
{
    public static TopBarMap? instance { get => field.IfAlive(); private set; }
    public void updateCoinGem() { }
    public void updateHeart() { }
    public void saveTimeAdsOnMap(float time) { }
    public Image imgCoin = new(), imgGem = new();
}
