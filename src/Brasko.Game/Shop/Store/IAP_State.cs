namespace Brasko.Game.Shop;

/// <summary>Where the shop was last opened from.</summary>
public enum IAP_State
{
    None,
    IAP_store_clicked_on_map_UI,
    IAP_store_opened_during_gameplay,
    IAP_store_opened_level_screen,
    IAP_store_opened_upgrade_screen,
    IAP_store_opened_customization_screen,
}
