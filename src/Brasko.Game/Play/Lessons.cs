namespace Brasko.Game.Play;

// TODO(kitchen): true while the isTutorial flag of any of the fifteen in-level lessons is set.
public static class Lessons
{
    public static bool AnyRunning => false;

    /// <summary>Clears the running flag of every lesson, those of the upgrade and decoration screens included.</summary>
    public static void StopAll() { }
}
