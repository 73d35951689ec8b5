/*
 * Runs one timed sequence over the whole screen as soon as it is enabled: the backdrop darkens,
 * the box shakes for two seconds and opens, and a white sheet covers everything. Behind that sheet
 * the spot is unwrapped, so the picture's sudden change stays hidden. The node destroys itself
 * once the white has faded.
 */
namespace Brasko.Game.Decoration;

/// <summary>A large gift box shakes and opens; after a flash, the new decoration stands in its spot.</summary>
public sealed class OpenDecorateDone(ClickDecorate spot) : Component
{
    readonly Box imgFadeIn = new Box(Palette.Backdrop).Faded(0).Stretched();
    readonly Box imgFadeOut = new Box(Color.White).Stretched().IgnoringTaps().Hidden();
    readonly Rays lightPoin = Fx.Rays(760);
    readonly Image box = Ui.Icon(Icons.GiftClosed, 280).Hidden();

    protected override void Build() => Node.Stretched().Add(imgFadeIn, lightPoin, box, imgFadeOut);

    protected override void OnEnable()
    {
        Layers.Raise(Node);
        Run(Reveal());
    }

    IEnumerable<Wait> Reveal()
    {
        imgFadeIn.FadeTo(0.8f, 0.2f);
        yield return Wait.Seconds(0.2f);
        box.Show();
        box.Shake(strength: 20, seconds: 2, swings: 12);
        yield return Wait.Seconds(2);
        box.Sprite = Icons.GiftOpen;
        box.ScaleTo(1.2f, 0.3f).Then().ScaleTo(1, 0.1f);
        yield return Wait.Seconds(0.4f);
        imgFadeOut.Show();
        yield return Wait.Seconds(0.1f);

        foreach (Node spent in (Node[])[imgFadeIn, lightPoin, box]) spent.Hide();
        // Must come before the bounds are read below, since unwrapping gives the picture the
        // sprite and size that place the sparkles.
        spot.Unwrap();
        spot.Picture.Faded(0).FadeTo(1, 0.3f);
        Rect place = spot.Picture.WorldBounds;
        Node.Add(Fx.Sparkles(place.Size.X, place.Size.Y).At(place.Center), Fx.Stars().At(place.Center));
        SoundManager.instance.Sound_Buy_Decorate();
        // The sparkles and stars are children of this node, so the two-second fade also gives them
        // time to play.
        imgFadeOut.FadeTo(0, 2).OnComplete(Node.Destroy);
    }
}
