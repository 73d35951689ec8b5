/*
 * Slides a tray of restaurant icons up over a dimmed map, and moves the long map node sideways to
 * a chosen place. Whether the tray is active decides if click_btnShowIcon raises it or puts it
 * away. The tray's own icons call ScrollToRestaurant, which opens another restaurant's map,
 * whereas clickIcon and ClickButtonNewRes move gridMap itself by the Offsets table.
 */
namespace Brasko.Game.Map;

/// <summary>The older way between restaurants: a tray of icons under one long map. The present map has no use for it.</summary>
public sealed class Mapcontenner(Node gridMap) : Component
{
    const float HiddenY = -150, ShownY = 59, SlideSeconds = 0.2f, TravelSeconds = 0.5f, LookSeconds = 1.5f;
    /// <summary>
    /// ViewShift follows the screen's proportions: at 16:9 it is about -667, so index 6 travels to
    /// about -6567.
    /// </summary>
    const float HomeX = 1405, ViewShift = -375 * Screen.Width / Screen.Height;
    const int NewestIcon = 6, ComingSoonIcon = 9;

    static readonly float[] Offsets = [9700, 8000, 6000, 3750, 1250, -2580, -5900];
    static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f);

    readonly Row icon = new(gap: 8);
    readonly Node blue = new Box(Palette.Backdrop).Stretched().Faded(0.5f).Hidden();
    readonly Node bgBlue = new Veil(Refusals.MapSettling).Node;
    readonly NewRestaurant btnNewRes = new();

    public void click_btnShowIcon()
    {
        if (icon.Active) PutAway();
        else
        {
            blue.Show();
            icon.Shown(true).MoveYTo(ShownY, SlideSeconds);
        }
    }

    public void clickIcon(int i)
    {
        PutAway();
        if (i == ComingSoonIcon)
        {
            WhatNew.isCommingSoon = true;
            btnWhatNewClick();
            return;
        }
        // Offsets has entries for 0 to 6. Any other index that gets here, such as 7 or -1, goes to
        // HomeX, so the table is not read out of range.
        gridMap.MoveXTo(i is >= 0 and <= NewestIcon ? ViewShift + Offsets[i] : HomeX, TravelSeconds);
        if (i == NewestIcon && btnNewRes.Node.Active) btnNewRes.ClickButton();
    }

    public void ScrollToRestaurant(int i)
    {
        // The current restaurant just closes the tray; a shut one does nothing and leaves the tray
        // up.
        if (i == GameSetting.idRestaurant) PutAway();
        else if (Restaurant.ById(i).IsUnlocked) Restaurant.ById(i).OpenOnMap();
    }

    public void ClickButtonNewRes()
    {
        gridMap.MoveXTo(ViewShift + Offsets[NewestIcon], TravelSeconds);
        // The hold starts along with the half-second travel and lasts 1.5 seconds, so the map
        // rests for about a second before the tray is toggled.
        bgBlue.Shown(true).Hold(LookSeconds).OnComplete(bgBlue.Hide).OnComplete(click_btnShowIcon);
    }

    public void btnWhatNewClick() => CanvasPopupMap.intance?.ShowPopupCommingSoon();

    public void btnCommingSoon()
    {
        btnWhatNewClick();
        click_btnShowIcon();
    }

    protected override void Build()
    {
        icon.At(Anchors.Bottom, 0, HiddenY).Hidden().Add(Restaurant.All.Select(restaurant => Buttons.Of(
            new Image(StripTheme.Of(restaurant).Emblem).Fitted(100).Tinted(restaurant.IsUnlocked ? Color.White : Dimmed),
            () => ScrollToRestaurant(restaurant.Id))));
        Node showIcon = Buttons.Picture(Icons.Map, click_btnShowIcon).At(Anchors.BottomLeft, 70, 70);
        Node.Stretched()
            .Add(blue.OnTap(click_btnShowIcon), icon, showIcon, btnNewRes.Node.At(Anchors.BottomLeft, 120, 120), bgBlue);
    }

    void PutAway()
    {
        blue.Hide();
        // The tray is hidden only after its slide, so on the way down it still counts as active
        // and a tap puts it away again rather than raising it.
        icon.MoveYTo(HiddenY, SlideSeconds).OnComplete(icon.Hide);
    }
}
