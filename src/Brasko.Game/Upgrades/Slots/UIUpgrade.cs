namespace Brasko.Game.Upgrades;

/// <summary>A look of a slot's price tag.</summary>
public sealed record UIUpgrade(string Background, Color Tint)
{
    public static readonly UIUpgrade
        Active = new("upgrades/PriceOn", Color.White),
        Deactive = new("upgrades/PriceOff", Color.Rgb(0xd8d4cf)),
        Recoment = new("upgrades/PriceBest", Color.White);
}
