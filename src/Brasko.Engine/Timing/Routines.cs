/*
 * Keeps the list of started routines: Start runs one to its first wait, and Resume moves on those
 * that are due.
 */
namespace Brasko.Engine;

static class Routines
{
    static readonly List<Routine> running = [];

    public static Routine Start(Component owner, IEnumerable<Wait> body)
    {
        var routine = new Routine(owner, body);
        if (!owner.Node.ActiveInTree)
        {
            routine.Stop();
            return routine;
        }
        running.Add(routine);
        routine.Step();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        // Stop only sets a flag, so the list stays unchanged under this loop; Resume removes the
        // stopped ones later.
        foreach (Routine routine in running)
            if (routine.Owner == owner) routine.Stop();
    }

    public static void Resume(bool endOfFrame)
    {
        // With the count taken beforehand, routines started during this pass are left for the
        // next.
        for (int i = 0, count = running.Count; i < count; i++) running[i].ResumeIfDue(endOfFrame);
        running.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Clear() => running.Clear();
}
