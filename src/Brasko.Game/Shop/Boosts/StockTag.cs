namespace Brasko.Game.Shop;

/// <summary>How many of a boost the player has.</summary>
public sealed class StockTag : Image
{
    public StockTag() : base("boosts/Stock")
    {
        (Name, IgnoresTaps) = ("Stock", true);
        Caption = Add(Labels.Title(0, 20, 34).At(0, 2));
    }

    public Caption Caption { get; }
}
