namespace Brasko.Engine;

public enum FillMode { FromLeft, FromRight, FromBottom, FromTop, Clockwise, Anticlockwise }

/// <summary>A sprite. It has the sprite's own size until it is given another.</summary>
public class Image : Graphic
{
    bool isAdoptingSize, hasOwnSize;

    public Image(Sprite? sprite = null) : base(sprite?.Name ?? "Image") => Sprite = sprite;

    /// <summary>Null draws nothing. A path such as "ui/Coin" converts by itself.</summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            if (!hasOwnSize && value is not null) UseSpriteSize();
        }
    }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;
    public FillMode FillMode { get; set; }

    /// <summary>Fits the picture inside the node's rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Makes the node this large and fits every sprite that it gets inside.</summary>
    public Image Fitted(float width, float height)
    {
        (KeepsAspect, hasOwnSize, Size) = (true, true, new Vector2(width, height));
        return this;
    }

    public Image Fitted(float side) => Fitted(side, side);

    public void UseSpriteSize()
    {
        (isAdoptingSize, hasOwnSize) = (true, false);
        Size = Sprite?.Size ?? Vector2.Zero;
        isAdoptingSize = false;
    }

    protected override void OnResized() => hasOwnSize |= !isAdoptingSize;

    protected internal override bool TakesTapAt(Vector2 local) =>
        Sprite is null ? base.TakesTapAt(local) : Bounds.Contains(local);

    // Only what is inked hides anything: not the clear margins of a sprite, nor the hole of a ring.
    protected internal override bool CoversAt(Vector2 local)
    {
        if (Sprite is not { } sprite || Fill <= 0 || Color.A <= 0) return false;
        Rect area = Area(sprite);
        if (!area.Contains(local)) return false;
        if (sprite.Slice != Vector4.Zero) return true;
        return sprite.IsInkedAt((local.X - area.Min.X) / area.Size.X, (area.Max.Y - local.Y) / area.Size.Y);
    }

    protected internal override Rect? OpaqueIn(Painter painter) =>
        Sprite is { IsSolid: true } sprite && Fill >= 1 && Color.A >= 1 && painter.Holds(sprite)
            ? Painter.Middle(sprite, Area(sprite))
            : null;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite || Fill <= 0) return;
        Rect area = Area(sprite);
        if (Fill >= 1) painter.Draw(sprite, area, Color);
        else if (FillMode == FillMode.Clockwise) painter.DrawSweep(sprite, area, Color, 360 * Fill);
        else if (FillMode == FillMode.Anticlockwise) painter.DrawSweep(sprite, area, Color, -360 * Fill);
        else painter.DrawPart(sprite, area, Color, Filled(area));
    }

    Rect Area(Sprite sprite) => KeepsAspect
        ? Rect.Around(Bounds.Center, sprite.Size * Math.Min(Width / sprite.Size.X, Height / sprite.Size.Y))
        : Bounds;

    Rect Filled(Rect area)
    {
        Vector2 empty = area.Size * (1 - Fill);
        return FillMode switch
        {
            FillMode.FromLeft => area with { Max = area.Max - empty with { Y = 0 } },
            FillMode.FromRight => area with { Min = area.Min + empty with { Y = 0 } },
            FillMode.FromBottom => area with { Max = area.Max - empty with { X = 0 } },
            _ => area with { Min = area.Min + empty with { X = 0 } },
        };
    }
}
