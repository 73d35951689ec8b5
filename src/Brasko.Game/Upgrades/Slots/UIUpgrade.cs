namespace Brasko.Game.Upgrades;

/// <summary>A look of a slot's price tag. The grey one is the kit's look of what cannot be afforded.</summary>
public sealed record UIUpgrade(string Background, Color Tint)
{
    public static readonly UIUpgrade
        Active = new("upgrades/PriceOn", Color.White),
        Deactive = new("upgrades/PriceOff", Affordability.Tint),
        Recoment = new("upgrades/PriceBest", Color.White);
}
