/*
 * Makes the tappable arches and signposts of a strip, each pivoted at its foot so that the caller
 * places it by where it meets the ground. Gate and Signpost go through WayTo, which ties a
 * RestaurantId to the button so that a tap reaches ClickButton. LastGate leads to no restaurant
 * and runs the action it is given.
 */
namespace Brasko.Game.Map;

/// <summary>A way from one strip to a neighbouring restaurant: the gate at the end of the road, or the signpost back.</summary>
public sealed class RestaurantId(Restaurant restaurant) : Component
{
    public int idRestaurant => restaurant.Id;

    public static KitButton Gate(Restaurant next)
    {
        Image arch = Arch(StripTheme.Of(next).Emblem, isShut: !next.IsUnlocked);
        // The price goes with the bars: both depend on the lock state as it is when the gate is
        // built.
        if (!next.IsUnlocked) arch.Add(new UnlockLevel(next).Node.At(8, 142));
        if (next == Restaurant.IceCream) arch.Add(new NewRestaurant().Node.At(96, 70));
        return WayTo(next, arch).Named("Gate");
    }

    public static KitButton LastGate(Action onTap) => Standing(
        Arch(Icons.Question, isShut: true).Holding(Labels.Gold("ui.coming_soon", 28, 260).At(0, 138)), onTap).Named("Gate");

    public static KitButton Signpost(Restaurant previous) => WayTo(previous,
        new Image("map/Signpost").Fitted(133, 115).Holding(Ui.Icon(StripTheme.Of(previous).Emblem, 54).At(10, 24)))
            .Named("Signpost");

    public void ClickButton()
    {
        // Set before either branch, since ShowUnlockRes is not told which restaurant was tapped.
        GameSetting.idRestaurant = idRestaurant;
        if (restaurant.IsUnlocked) restaurant.OpenOnMap();
        else CanvasPopupMap.intance?.ShowUnlockRes();
    }

    static Image Arch(string sign, bool isShut) =>
        new Image("map/Gate").Holding(Ui.Icon(sign, 84).At(0, 70), new Image("map/GateBars").At(0, -47).Shown(isShut));

    static KitButton WayTo(Restaurant restaurant, Node face)
    {
        var way = new RestaurantId(restaurant);
        return Standing(face, way.ClickButton).With(way);
    }

    static KitButton Standing(Node face, Action onTap) => Buttons.Of(face, onTap).Pivoted(Anchors.Bottom);
}
