namespace Brasko.Game.UI;

/// <summary>Light and particles. None takes taps or room in a layout, and all go on while the game is paused.</summary>
public static class Fx
{
    // Twelve wedges of warm light, each a little under half of its share of the turn.
    public static Rays Rays(float size = 520) =>
        new Rays(12, 14, Color.Rgb(0xfff2b0).WithAlpha(0.9f), Color.Rgb(0xffe38a).WithAlpha(0)).Sized(size, size).IgnoringTaps()
            .Floating().Restless().Set(rays => rays.RotateTo(-360, 24).Eased(Ease.Linear).Unscaled().Loop());

    public static Image Glow(float size = 260) => Ui.Icon("ui/Glow", size).Floating();

    /// <summary>Twinkles over an area for as long as it shows.</summary>
    public static Particles Sparkles(float width, float height) => Emit(new("ui/Sparkle")
    {
        Rate = 7, Area = new Vector2(width, height), Speed = (4, 16), Scale = (0.9f, 0.2f), Spin = (-60, 60),
        Colors = [Color.White, Palette.Yellow],
    });

    /// <summary>A burst each time it is shown.</summary>
    public static Particles Confetti() => Emit(new("ui/Confetti")
    {
        Burst = 80, Life = (1.4f, 2.4f), Speed = (260, 760), Direction = (25, 155), Gravity = 720, Spin = (-420, 420),
        Colors = [Palette.Red, Palette.Gold, Palette.Green, Palette.Blue, Palette.Pink, Palette.Yellow],
    });

    /// <summary>A burst each time it is shown.</summary>
    public static Particles Stars() => Emit(new(Icons.Star)
    {
        Burst = 14, Life = (0.6f, 1), Speed = (160, 360), Gravity = 260, Spin = (-240, 240), Scale = (0.45f, 0.1f),
    });

    /// <summary>A puff each time it is shown.</summary>
    public static Particles Smoke() => Emit(new("ui/Smoke")
    {
        Burst = 8, Life = (0.5f, 0.8f), Speed = (50, 130), Spin = (-60, 60), Scale = (0.5f, 1.2f),
    });

    public static Particles Emit(Emitter emitter) => new Particles(emitter) { Unscaled = true }.Floating();
}
