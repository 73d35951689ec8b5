namespace Brasko.Desktop;

/// <summary>
/// Holds the frames to the display's rate where the swap does not wait for it (software OpenGL, some drivers, a virtual
/// screen). Where vsync holds, the swap has already waited for the display, and the pacer finds next to nothing to wait.
/// </summary>
/// <remarks>
/// Each frame has its slot on a steady grid, so that oversleeping does not add up. A frame that misses its slot starts the
/// grid again from where it ended, so that the frames after a stall are not hurried to catch up.
/// </remarks>
public sealed class FramePacer(Func<ulong> nanoseconds, Action<ulong> sleep)
{
    public const double UnknownRate = 60;
    const double NanosecondsPerSecond = 1e9;

    ulong period = Period(UnknownRate);
    ulong due;

    /// <summary>Frames a second; 0 or less when the display does not say, which counts as 60.</summary>
    public double Rate
    {
        get => NanosecondsPerSecond / period;
        set => period = Period(value > 0 && double.IsFinite(value) ? value : UnknownRate);
    }

    /// <summary>Call when a frame has been presented: sleeps until the next frame's slot.</summary>
    public void Wait()
    {
        ulong now = nanoseconds();
        if (due == 0 || now >= due) due = now + period;
        else
        {
            sleep(due - now);
            due += period;
        }
    }

    /// <summary>After a pause, the first frame goes at once.</summary>
    public void Restart() => due = 0;

    // Rounded up, so that the pace is never faster than the display.
    static ulong Period(double rate) => (ulong)Math.Ceiling(NanosecondsPerSecond / rate);
}
