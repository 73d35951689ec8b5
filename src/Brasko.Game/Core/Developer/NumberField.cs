/*
 * Shows a number that starts at the lower bound and that four buttons change; each press goes
 * through Add, which keeps Value and the caption in step.
 */
namespace Brasko.Game.Core;

/// <summary>A whole number within a range, entered with the mouse in steps of one and ten.</summary>
public sealed class NumberField(string title, int least, int most) : Component
{
    const float StepWidth = 76, Height = 62;

    readonly int least = least;
    readonly Caption shown = Labels.Title(least);

    public int Value { get; private set; } = least;

    protected override void Build() => Node.Named(title).Sized(600, Height).Add(
        Labels.Heading(Phrase.Plain(title)).Pivoted(Anchors.Left).At(Anchors.Left, 0, 0),
        new Row(gap: 6, Step(-10), Step(-1), Ui.Space(84, Height, shown), Step(1), Step(10))
            .Pivoted(Anchors.Right).At(Anchors.Right, 0, 0));

    ToneButton Step(int by)
    {
        string text = $"{by:+0;-0}";
        return Buttons.Blue(Phrase.Plain(text), () => Add(by), StepWidth, Height).Named(text);
    }

    /// <summary>
    /// A step past a bound stops at it: with a least of 1, -10 from 5 gives 1.
    /// </summary>
    void Add(int amount) => shown.Number = Value = Math.Clamp(Value + amount, least, most);
}
