namespace Brasko.Game.Shop;

// TODO(shop): a placeholder for what the map calls.
public sealed class TimeOffer : Component
{
    public static TimeOffer? intance { get => field.IfAlive(); private set; }
    public Caption timeoOffer { get; } = Labels.Title("");
    protected override void Build() => Node.Sized(90, 94).Add(new SideButton("StarterOffer", "map/Offer", "map.starter_pack", null));
}
