namespace Brasko.Game.Core;

/// <summary>The tabs of the shop.</summary>
public enum IAP_TAB
{
    TAB_GEM,
    TAB_BOOST,
    TAB_FREE,
    TAB_BUNDLES,
}
