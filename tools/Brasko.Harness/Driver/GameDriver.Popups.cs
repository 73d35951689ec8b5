namespace Brasko.Harness;

public sealed partial class GameDriver
{
    /// <summary>The buttons that get past a popup without paying or watching anything, the most rewarding first.</summary>
    static readonly string[] WaysOn =
        ["Claim", "ui.claim", "Continue", "ui.continue", "GiveUp", "Replay", "ui.ok", "ui.later", "Close", "Back"];

    /// <summary>
    /// Makes one tap towards getting past whatever covers the scene; answers false when there is none to make.
    /// </summary>
    public bool DismissPopup()
    {
        Node[] targets = [.. ScreenReader.Tappable()];
        Node? way = WaysOn.Select(name => targets.LastOrDefault(target => target.Name == name))
            .FirstOrDefault(found => found is not null)
            ?? targets.LastOrDefault(target => target.GetInParents<UIEffectHandle>() is not null)
            ?? (targets is [var only] ? only : null);
        if (way is not null) TapAt(way.WorldBounds.Center);
        return way is not null;
    }
}
