/*
 * Pairs a node with its tap; On passes null through for ?? chains.
 */
namespace Brasko.Harness;

public sealed record Move(Node Target, bool IsDoubleTap = false)
{
    public static Move? On(Component? target) => target is null ? null : new Move(target.Node);
}
