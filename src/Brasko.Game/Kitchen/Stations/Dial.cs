/*
 * Shows a clock's progress as a sweep that CookClock advances through Fill; Reset begins a phase,
 * while Show swaps only the pictures and keeps the progress.
 */
namespace Brasko.Game.Kitchen;

/// <summary>The face of a cook clock.</summary>
sealed class Dial : Component
{
    /// <summary>
    /// The number goes into the sprite names: Cooking shows kitchen/clock1.
    /// </summary>
    public enum Look { Cooking = 1, Burning, Fast }

    const float RestScale = 0.8f;

    readonly Image frame = new(), face = new(), sweep = new() { FillMode = FillMode.Clockwise };
    bool isAlarmed;

    public float Fill { get => sweep.Fill; set => sweep.Fill = value; }

    public void Show(Look look) =>
        (frame.Sprite, face.Sprite, sweep.Sprite) =
            ($"kitchen/clock{(int)look}", $"kitchen/clock{(int)look}_empty", $"kitchen/clock{(int)look}_full");

    public void Reset(Look look)
    {
        Show(look);
        // Running tweens must end first, or a looping throb would overwrite the scale set below.
        Node.KillTweens();
        sweep.KillTweens();
        (Fill, sweep.Color, Node.Scale, isAlarmed) = (0, Color.White, new Vector2(RestScale), false);
    }

    /// <summary>Turns red and throbs until the next reset.</summary>
    public void Alarm()
    {
        // CookClock calls this on every update past its threshold; the flag starts the tweens
        // once.
        if (isAlarmed) return;
        isAlarmed = true;
        sweep.ColorTo(Palette.Red, 0.1f);
        Throb(smallest: 0.9f);
    }

    /// <summary>
    /// With smallest at 0.9, the scale swings between 0.96 and 0.72.
    /// </summary>
    public void Throb(float smallest) => this.ScaleTo(1.2f * RestScale, 0.8f).Then().ScaleTo(smallest * RestScale, 0.8f).Loop();

    public void Shrink()
    {
        Node.KillTweens();
        this.ScaleTo(0.7f * RestScale, 1);
    }

    protected override void Build() => Node.Add(frame, face, sweep, new Image("kitchen/ClockGlass"));
}
