/*
 * Shows a cake as a base with one icing picture and one topping picture over it. Each click swaps
 * the sprite of its layer through Lay, so a second icing replaces the first, and RefreshDish hides
 * everything.
 */
namespace Brasko.Game.Kitchen;

/// <summary>A cake that is only a picture, and takes any icing with any topping.</summary>
public sealed class CakeDish : Component
{
    readonly Image main = new(CakeMenu.Base.Sprite), topping1 = new(), topping2 = new();

    public void ClickPink() => Lay(topping1, CakeMenu.PinkIcing);
    public void ClickWhite() => Lay(topping1, CakeMenu.WhiteIcing);
    public void ClickChocolateIcing() => Lay(topping1, CakeMenu.ChocolateIcing);
    public void ClickStrawberry() => Lay(topping2, CakeMenu.Strawberries);
    public void ClickChocolateFlake() => Lay(topping2, CakeMenu.Flakes);
    public void ClickBlueburry() => Lay(topping2, CakeMenu.Blueberries);

    /// <summary>
    /// Hides Node as well; Lay shows only its layer, so a caller must show Node again.
    /// </summary>
    public void RefreshDish()
    {
        topping1.Hide();
        topping2.Hide();
        Node.Hide();
    }

    protected override void Build() => Node.IgnoringTaps().Add(main, topping1.Hidden(), topping2.Hidden());

    static void Lay(Image layer, CakeMenu.Part part)
    {
        layer.Sprite = part.Sprite;
        layer.Sized(layer.Sprite.Size).Show();
    }
}
