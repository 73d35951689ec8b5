namespace Brasko.Game.UI;

/// <summary>Dims the screen and swallows its taps, but for one lit window.</summary>
public sealed class Spotlight() : Graphic("Spotlight")
{
    const float Margin = 14, RimReach = 10;

    readonly Sprite corners = "ui/SpotCorners", rim = "ui/SpotRim";

    /// <summary>On the screen. Null dims everything.</summary>
    public Rect? Window { get; set; }
    public bool LetsTapsThrough { get; set; }

    /// <summary>For a moment, not even the window lets a tap through.</summary>
    public bool TakesEveryTap { get; set; }

    protected override Rect Extent => Screen.Bounds.Inflate(Screen.Width);

    protected override bool TakesTapAt(Vector2 local) =>
        TakesEveryTap || !LetsTapsThrough || Window?.Contains(ToWorld(local)) != true;

    // Only the dimmed part hides anything: what lies in the window is seen through it.
    protected override bool CoversAt(Vector2 local) =>
        Color.A > 0 && Extent.Contains(local) && Window?.Contains(ToWorld(local)) != true;

    protected override void Draw(Painter painter)
    {
        Rect all = Extent;
        if (Window is not { } window)
        {
            painter.Fill(all, Color);
            return;
        }
        Rect lit = new Rect(ToLocal(window.Min), ToLocal(window.Max)).Inflate(Margin);
        painter.Fill(all with { Max = all.Max with { Y = lit.Min.Y } }, Color);
        painter.Fill(all with { Min = all.Min with { Y = lit.Max.Y } }, Color);
        painter.Fill(new Rect(lit.Min with { X = all.Min.X }, lit.Max with { X = lit.Min.X }), Color);
        painter.Fill(new Rect(lit.Min with { X = lit.Max.X }, lit.Max with { X = all.Max.X }), Color);
        painter.Draw(corners, lit, Color);
        painter.Draw(rim, lit.Inflate(RimReach), Color.White);
    }
}
