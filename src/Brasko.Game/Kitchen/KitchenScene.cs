namespace Brasko.Game.Kitchen;

/// <summary>The one scene that all nine kitchens are built in.</summary>
public static class KitchenScene
{
    public static readonly IReadOnlyList<Func<KitchenSetup>> Kitchens =
    [
        () => new FoodManage(),

        // TODO(kitchen): cake shop

        // TODO(kitchen): mexican

        // TODO(kitchen): donut

        // TODO(kitchen): sandwich shop

        // TODO(kitchen): sushi

        // TODO(kitchen): pizza

        // TODO(kitchen): seafood

        // TODO(kitchen): ice cream
    ];

    public static void Register()
    {
        foreach (Func<KitchenSetup> create in Kitchens)
        {
            Restaurant restaurant = create().Restaurant;
            Scenes.Register(restaurant.KitchenScene, $"GamePlay{restaurant.TableWord}", canvas => Build(canvas, create()));
        }
    }

    // The set-up comes first: the level controller asks it for its pans and plates as soon as it is enabled.
    static void Build(Node canvas, KitchenSetup kitchen) => canvas.Add(
        kitchen,
        new TimerHeart(),
        KitchenLoader.For(kitchen.Restaurant),
        PlayLayers.Customers(),
        kitchen.Worktop,
        PlayLayers.CounterTop(),
        PlayLayers.Controller(),
        PlayLayers.Hud(),
        new BackgroudMusic());
}
