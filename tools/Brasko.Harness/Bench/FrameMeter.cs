using System.Diagnostics;

namespace Brasko.Harness;

/// <summary>The time and the allocation of the frames that it is given.</summary>
sealed class FrameMeter
{
    // Grows as it goes. There is a meter for each scene change, and a large block for each would be garbage that the
    // game never makes, counted in its memory and its full collections.
    readonly List<double> milliseconds = [];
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
        double elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        milliseconds.Add(elapsed);
    }
}
