namespace Brasko.Game.Rewards;

// TODO(rewards): a placeholder for what the map calls.
public sealed class TutorialBonus : Component
{
    public static TutorialBonus? intance { get => field.IfAlive(); private set; }
}
