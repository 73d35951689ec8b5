namespace Brasko.Game.Map;

/// <summary>A piece of scenery that stands on its position. Some sway in the wind, and some carry a turning wheel.</summary>
public sealed class Prop : Image
{
    /// <summary>Every prop's picture has this much room under its foot, for the shadow.</summary>
    const float ShadowRoom = 14;

    static readonly Dictionary<string, (string Sprite, float Height, float Seconds)> Wheels = new()
    {
        ["Mill"] = ("map/MillSails", 132, 14),
        ["WheelStand"] = ("map/BigWheel", 136, 40),
    };

    static readonly Dictionary<string, (float Degrees, float Seconds)> Sways = new()
    {
        ["AppleTree"] = (1, 2.6f), ["LilacTree"] = (1, 2.6f), ["MapleGold"] = (1, 2.4f), ["CherryTree"] = (1, 3),
        ["Palm"] = (2, 2.2f), ["Bamboo"] = (2.5f, 1.9f), ["Cypress"] = (1.5f, 2.3f), ["Balloons"] = (5, 1.7f),
        ["Daisies"] = (4, 1.4f), ["Poppies"] = (4, 1.4f), ["Penguin"] = (7, 0.5f), ["Crab"] = (6, 0.35f),
    };

    public Prop(string sprite, Vector2 foot) : base(sprite)
    {
        (Pivot, Position) = (new Vector2(0.5f, ShadowRoom / Height), foot);
        if (Wheels.TryGetValue(Name, out var wheel))
        {
            Add(new Image(wheel.Sprite).At(Anchors.Bottom, 0, ShadowRoom + wheel.Height))
                .RotateTo(-360, wheel.Seconds).Eased(Ease.Linear).Loop();
        }
        if (Sways.TryGetValue(Name, out var sway))
        {
            // Neighbours of one kind should not move in step.
            float seconds = sway.Seconds * (1 + foot.X % 7 / 20);
            this.Rotated(-sway.Degrees).RotateTo(sway.Degrees, seconds).Eased(Ease.InOutSine).Yoyo();
        }
    }

    public static Rect AreaOf(Sprite sprite, Vector2 foot) =>
        new(foot - new Vector2(sprite.Size.X / 2, 0), foot + new Vector2(sprite.Size.X / 2, sprite.Size.Y - ShadowRoom));
}
