/*
 * Registers a builder for each restaurant's upgrade scene, all sharing one layout that differs in
 * its pictures and catalogue. The burger scene alone also gets the lessons.
 */
namespace Brasko.Game.Upgrades;

/// <summary>The one layout of the nine upgrade scenes.</summary>
public static class UpgradeScene
{
    public static void RegisterAll()
    {
        foreach (Restaurant restaurant in Restaurant.All)
            Scenes.Register(restaurant.UpgradeScene, $"Upgrade{restaurant.Id}", canvas => Build(canvas, restaurant));
    }

    static void Build(Node canvas, Restaurant restaurant)
    {
        // Made ahead of the other children because the burger lessons must hold this same
        // instance, whose slots and popup they point at.
        var manager = new UpgradeManage(UpgradeCatalogue.Of(restaurant));
        canvas.Add(
            new TimerHeart(),
            new Box(Palette.Body).Stretched(),
            new Image(ItemPicture.LoadImage(restaurant, "Room")).At(0, 184),
            new Image(ItemPicture.LoadImage(restaurant, "Counter")).At(0, -186),
            new Box(Palette.Backdrop.WithAlpha(0.15f)).Stretched(),
            manager,
            new TopBarMap(),
            new UIUpgradeHandle(),
            restaurant == Restaurant.Burger ? new TutorialUpgrade(manager) : null);
    }
}
