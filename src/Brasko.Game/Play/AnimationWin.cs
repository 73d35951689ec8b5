namespace Brasko.Game.Play;

// TODO(play): a placeholder for what the map calls.
public sealed class AnimationWin : Component
{
    public static int totalCoinBonus;
}
