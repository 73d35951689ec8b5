using System.Diagnostics;

namespace Brasko.Harness;

/// <summary>The time and the allocation of the frames that it is given.</summary>
sealed class FrameMeter
{
    readonly List<double> milliseconds = new(capacity: 100_000);
    long allocated;

    public double Median => Percentile(50);
    public double Longest => milliseconds.Max();
    public double Total => milliseconds.Sum();
    public int Frames => milliseconds.Count;
    public double BytesPerFrame => (double)allocated / Frames;

    public double Percentile(int percent) => milliseconds.Order().ElementAt((Frames - 1) * percent / 100);

    public void Measure(Action<float> frame, float seconds)
    {
        (long bytes, long start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        frame(seconds);
        milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
    }
}
