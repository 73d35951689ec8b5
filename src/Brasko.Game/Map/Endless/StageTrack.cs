/*
 * Draws numbered medals along a bar; setting Completed repaints both, so it can be set again when
 * the count changes.
 */
namespace Brasko.Game.Map;

/// <summary>The seven stages as a chain of medals, of which the completed ones shine.</summary>
public sealed class StageTrack : Node
{
    const float Step = 72;

    readonly Bar chain = new(Step * (SupportEndless.Stages - 1), Tone.Gold, 24);
    readonly Image[] medals = [.. Enumerable.Range(1, SupportEndless.Stages).Select(Medal)];

    public StageTrack() => this.Named("Stages").Sized(Step * SupportEndless.Stages, 80).IgnoringTaps().Add([chain, .. medals]);

    public int Completed
    {
        set
        {
            // The bar spans the gaps between medals, so 3 stages fill 2 / 6 of it, and 0 stages
            // are held at 0.
            chain.Value = Math.Max(0, value - 1) / (SupportEndless.Stages - 1f);
            for (int i = 0; i < medals.Length; i++) medals[i].Sprite = i < value ? "endless/MedalWon" : "endless/MedalOpen";
        }
    }

    /// <summary>
    /// With seven stages the fourth sits at x = 0 and the first at (1 - 4) * 72 = -216.
    /// </summary>
    static Image Medal(int stage) => new Image("endless/MedalOpen")
        .At((stage - (SupportEndless.Stages + 1) / 2f) * Step, -8).Holding(Labels.Title(stage, 26).At(0, 10));
}
