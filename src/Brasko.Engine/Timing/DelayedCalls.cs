namespace Brasko.Engine;

/// <summary>Calls that wait on scaled time. They go on while their owner is hidden and die with it.</summary>
static class DelayedCalls
{
    sealed class Call(Component owner, Action action, double due, float interval, long serial)
    {
        public readonly Component Owner = owner;
        public readonly Action Action = action;
        public readonly float Interval = interval;
        public readonly long Serial = serial;
        public double Due = due;
    }

    // Frame times are floats: without it, sixty frames of 1/60 s could fall just short of a second.
    const double Tolerance = 1e-5;

    static readonly List<Call> calls = [];
    static long nextSerial;

    // A call scheduled by another counts from when that one was due, so chains do not drift with the frame rate.
    static double? runningSince;

    public static void Add(Component owner, Action action, float delay, float interval) =>
        calls.Add(new Call(owner, action, (runningSince ?? Time.Now) + Math.Max(delay, 0), interval, nextSerial++));

    public static void Cancel(Component owner, Action? action) => calls.RemoveAll(call => Matches(call, owner, action));

    public static bool Contains(Component owner, Action? action)
    {
        foreach (Call call in calls)
            if (Matches(call, owner, action)) return true;
        return false;
    }

    public static void RunDue()
    {
        long firstNew = nextSerial;
        while (true)
        {
            LifeCycle.RunFirstFrames();
            if (EarliestDue(firstNew) is not { } call) return;

            runningSince = call.Due;
            if (call.Interval > 0) call.Due += call.Interval;
            else calls.Remove(call);
            if (!call.Owner.IsDestroyed) Guard.Run(call.Action);
            runningSince = null;
        }
    }

    public static void Clear() => calls.Clear();

    static bool Matches(Call call, Component owner, Action? action) =>
        call.Owner == owner && (action is null || call.Action == action);

    static Call? EarliestDue(long firstNew)
    {
        Call? earliest = null;
        foreach (Call call in calls)
        {
            bool isDue = call.Serial < firstNew && call.Due <= Time.Now + Tolerance;
            if (isDue && (earliest is null || call.Due < earliest.Due)) earliest = call;
        }
        return earliest;
    }
}
