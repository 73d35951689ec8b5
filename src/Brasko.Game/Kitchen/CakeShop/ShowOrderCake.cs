namespace Brasko.Game.Kitchen;

public sealed class ShowOrderCake() : OrderCreator(Restaurant.CakeShop)
{
    /// <summary>K is a cake, M a soft ice, N a cannoli.</summary>
    public override IReadOnlyList<string> Recipes { get; } =
        ["K", "M", "KM", "KK", "MM", "N", "KN", "MN", "NN", "MKK", "MNK", "MMK", "MMN", "KKN", "KNN", "KKK"];

    protected override int ItemFor(char letter) => letter switch
    {
        'K' => RandomCake(GameSetting.FoodID1),
        'N' => CakeMenu.Cannoli,
        _ => CakeMenu.Cream,
    };

    // A cake's variant is its item code.
    int RandomCake(int stage) =>
        Pick(group: 0, new Choice([.. CakeMenu.Cakes.Take(stage + 1).Select(CakeMenu.CodeOf)]) { RespectsZeroCaps = true });
}
