namespace Brasko.Game.Map;

/// <summary>One step of the map tutorial: what the chef says, what is lit, and what a tap does.</summary>
/// <param name="Target">While this gives nothing, a tap anywhere counts, so that no step is a dead end.</param>
/// <param name="OnTap">Null lets the tap through to the target itself.</param>
public sealed record MapStep(Phrase Text, Func<Node?>? Target, Action<TutorialMap>? OnTap)
{
    /// <summary>A hand asks for a tap on the target. Otherwise the target is only lit, and a tap anywhere goes on.</summary>
    public bool Points { get; init; }
    public Action? OnShown { get; init; }

    /// <summary>What the step talks about besides its target; the chef leaves it in view.</summary>
    public Func<Node?>? Subject { get; init; }

    /// <summary>A picture or buttons above the chef.</summary>
    public Func<TutorialMap, Node>? Extra { get; init; }
}
