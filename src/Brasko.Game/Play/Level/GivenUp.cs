namespace Brasko.Game.Play;

/// <summary>
/// Marks a part of the level that takes no tap once the level was given up, so that the developer's journal puts a tap
/// there down to that: the rule is crossed out and the lose screen is on its way, in plain view.
/// </summary>
public sealed class GivenUp : Component, IRefusesTaps
{
    TapRefusal? IRefusesTaps.Refusal => Refusals.GivenUp;

    /// <summary>Holds the node, once however often it is asked.</summary>
    public static void Hold(Node node)
    {
        node.Inert = true;
        if (node.Get<GivenUp>() is null) node.Attach(new GivenUp());
    }
}
