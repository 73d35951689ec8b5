namespace Brasko.Game.Upgrades;

// TODO(upgrades): a placeholder for what the map calls.
public sealed class TutorialUpgrade : Component
{
    public static bool isTutorial;
}
