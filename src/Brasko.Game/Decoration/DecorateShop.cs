namespace Brasko.Game.Decoration;

// TODO(decoration): the first live shop, in shop order.
public sealed class DecorateShop : Component
{
    public static DecorateShop? Open { get => field.IfAlive(); private set; }
    public void UpdateCoinGem() { }
}
