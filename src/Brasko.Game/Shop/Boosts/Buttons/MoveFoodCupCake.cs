/*
 * Flies a spinning picture to a customer, swaps it for stars on arrival and then destroys its own
 * node; it is only for show and serves nobody.
 */
namespace Brasko.Game.Shop;

/// <summary>A treat on its way from the pointer to a customer.</summary>
public sealed class MoveFoodCupCake(Sprite? picture, PlayerController target) : Component
{
    const float Seconds = 0.5f;
    static readonly Vector2 BesideTheBubble = new(-0.25f * Screen.WorldUnit, 0);

    readonly Image image = Ui.Icon(picture, 84);

    public static void Launch(Node layer, Sprite? picture, PlayerController target) =>
        layer.Spawn(new MoveFoodCupCake(picture, target)).Node.WorldPosition = Input.Pointer;

    protected override void Build() => Node.IgnoringTaps().Add(image);

    protected override void OnFirstFrame()
    {
        image.RotateTo(360, Seconds).Unscaled();
        // The goal is read once, so a customer who moves is not followed. Unscaled time keeps the
        // flight going while the time scale is zero.
        Node.MoveWorldTo(target.Node.WorldPosition + BesideTheBubble, Seconds).Unscaled().OnComplete(() =>
        {
            image.Hide();
            Node.Add(Fx.Stars());
            Node.Hold(Seconds).Unscaled().OnComplete(Node.Destroy);
        });
    }
}
