namespace Brasko.Game.Map;

// TODO(map): a placeholder for what Core calls.
public sealed class TutorialMap : Component
{
    public static bool isTutorialMap;
}
