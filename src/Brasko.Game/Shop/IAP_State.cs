namespace Brasko.Game.Shop;

// TODO(shop): a placeholder for what the map calls.
public enum IAP_State { None, IAP_store_clicked_on_map_UI, IAP_store_opened_during_gameplay, IAP_store_opened_upgrade_screen = 4 }
