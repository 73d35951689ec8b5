namespace Brasko.Game.Shop;

/// <summary>A bar that fills over and over while something is awaited, and hides itself when that takes too long.</summary>
public abstract class WaitBar(string text, bool blocksTaps) : Component
{
    readonly Bar LoadBar = new(300, Tone.Blue);
    float timeCount;

    protected abstract float Patience { get; }
    protected virtual float SecondsToFill => 2;
    protected virtual float Delta => Time.UnscaledDelta;

    protected override void Build() => Node.Add(
        blocksTaps ? new Box(Palette.Backdrop.WithAlpha(0.55f)).Sized(Screen.Size * 3).OnTap(() => { }) : null,
        Ui.Card(380, Labels.Heading(text, 24, 330), LoadBar).Padded(16, 26).IgnoringTaps());

    protected override void OnEnable()
    {
        LoadBar.Value = timeCount = 0;
        if (blocksTaps) Layers.Raise(Node);
    }

    protected override void OnUpdate()
    {
        timeCount += Delta;
        LoadBar.Value = timeCount % SecondsToFill / SecondsToFill;
        if (timeCount >= Patience) Node.Hide();
    }
}
