namespace Brasko.Game.Kitchen;

/// <summary>The one scene that all nine kitchens are built in.</summary>
public static class KitchenScene
{
    /// <summary>The customers lift their order bubbles out of this layer, so that nothing on the counter can hide one.</summary>
    const int BehindOrders = -1;

    public static readonly IReadOnlyList<Func<KitchenSetup>> Kitchens =
    [
        () => new FoodManage(),

        () => new FoodManager8(),

        () => new FoodManage1(),

        () => new FoodManage2(),

        () => new FoodManager7(),

        () => new FoodManage4(),

        () => new FoodManager6(),

        () => new FoodManager5(),

        () => new FoodManager9(),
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
    static void Build(Node canvas, KitchenSetup kitchen)
    {
        var decorations = new UIDecorateControl(Decorations.Of(kitchen.Restaurant));
        canvas.Add(
            kitchen.Node.Sorted(BehindOrders),
            new TimerHeart(),
            KitchenLoader.For(kitchen.Restaurant),
            decorations.RoomLayer().Sorted(BehindOrders),
            PlayLayers.Customers().Sorted(BehindOrders),
            kitchen.Worktop.Sorted(BehindOrders),
            decorations.CounterLayer().Sorted(BehindOrders),
            PlayLayers.CounterTop(),
            PlayLayers.Controller(),
            decorations,
            PlayLayers.Hud(),
            new BackgroudMusic());
    }
}
