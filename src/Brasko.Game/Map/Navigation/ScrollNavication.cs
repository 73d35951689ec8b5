/*
 * Toggles a panel of restaurant cards: ClickButton opens it when hidden and otherwise hands over
 * to Close, and the backdrop and the frame call the same method. The slide field holds the latest
 * tween, by which ClickButton knows that the panel is moving. The panel stays active until its
 * closing slide ends, so the refusal lasts until then too. panelNavi is null until Build has run.
 */
namespace Brasko.Game.Map;

/// <summary>
/// The panel of all restaurants, which slides in from below. It stands in front of the map as a popup does, and a tap on
/// it beside its cards is put down to it.
/// </summary>
public sealed class ScrollNavication : Component, IRefusesTaps
{
    const float HiddenY = -700, ShownY = -30, SlideSeconds = 0.3f;

    readonly Node bgBlue = new Box(Palette.Backdrop).Named("Backdrop").Stretched().Faded(0.5f).Hidden();
    Tween? slide;

    public static ScrollNavication? intance { get => field.IfAlive(); private set; }

    public Node panelNavi { get; private set; } = null!;
    public ItemNavication[] items { get; } = [.. Restaurant.All.Select(restaurant => new ItemNavication(restaurant))];

    TapRefusal? IRefusesTaps.Refusal => panelNavi.ActiveInTree ? Refusals.PopupInFront : null;

    public void ClickButton()
    {
        // A tap during a slide in either direction is dropped, so quick taps cannot reverse the
        // panel midway.
        if (slide?.IsPlaying == true) return;
        if (panelNavi.Active)
        {
            Close();
            return;
        }
        Layers.Raise(Node);
        MapController.instance?.CheckShowIconRes();
        bgBlue.Show();
        slide = panelNavi.Shown(true).MoveYTo(ShownY, SlideSeconds).Unscaled();
    }

    public void Close()
    {
        SoundManager.instance.SoundButtonClosed();
        bgBlue.Hide();
        // Close can also be called directly in mid-slide; without the kill, two tweens would move
        // the panel at once.
        slide?.Kill();
        slide = panelNavi.MoveYTo(HiddenY, SlideSeconds).Unscaled().OnComplete(panelNavi.Hide);
    }

    public void btnCommingSoon()
    {
        CanvasPopupMap.intance?.ShowPopupCommingSoon();
        ClickButton();
    }

    protected override void Build()
    {
        Node soon = ItemNavication.Card("ui/CardGrey", ItemNavication.Picture("map/BuildingSite"), "ui.coming_soon", null);
        Node[] cards = [.. items.Select(item => item.Node), Buttons.Of(soon, btnCommingSoon).Named("Soon")];
        // Five cards to a row: nine restaurants and the coming-soon card would fill two rows.
        panelNavi =
            new Frame("map.restaurants", 1080, ClickButton, gap: 10, cards.Chunk(5).Select(row => new Row(gap: 10, row)));
        Node.Stretched().Add(bgBlue.OnTap(ClickButton), panelNavi.At(0, HiddenY).Hidden());
    }

    protected override void OnCreate() => intance = this;
}
