/*
 * Holds two writable starter pack ids and the shared purchase state, with one instance made when
 * the class is initialized.
 */
namespace Brasko.Game.Shop;

// TODO(shop): a placeholder for what telemetry sets.
public sealed class IAPControler : Component
{
    public static string STARTER_PACK = "com.qel.brasko.starterpacksale", STARTER_PACK_SALE = "com.qel.brasko.starterpack1";
    public static IAPControler instance { get; } = new();
    public void GetTypeCustomer() { }
    public static IAP_State IAP_eventState;
}
