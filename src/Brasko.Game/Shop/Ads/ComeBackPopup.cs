/*
 * The notice of NoAdsPopup under a different title, with its panel and button inherited.
 */
namespace Brasko.Game.Shop;

public sealed class ComeBackPopup : NoAdsPopup
{
    protected override string Title => "ads.come_back_title";
}
