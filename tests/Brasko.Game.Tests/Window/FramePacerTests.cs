using Brasko.Desktop;

namespace Brasko.Game.Tests;

public sealed class FramePacerTests
{
    const ulong Millisecond = 1_000_000;

    /// <summary>A clock that moves only by the frames' work and the pacer's sleeps, which oversleep as real ones do.</summary>
    sealed class Loop
    {
        public readonly List<ulong> FrameEnds = [];
        public ulong Slept;
        readonly FramePacer pacer;
        ulong now = 5_000 * Millisecond;

        public Loop(double rate, ulong oversleep = 0) =>
            pacer = new FramePacer(() => now, nanoseconds => (now, Slept) = (now + nanoseconds + oversleep, Slept + nanoseconds))
            {
                Rate = rate,
            };

        public double Period => 1e9 / pacer.Rate;

        public Loop Run(int frames, ulong work)
        {
            for (int i = 0; i < frames; i++)
            {
                now += work;
                pacer.Wait();
                FrameEnds.Add(now);
            }
            return this;
        }

        public Loop Pause(ulong nanoseconds)
        {
            now += nanoseconds;
            pacer.Restart();
            return this;
        }

        public IEnumerable<double> Gaps(int from = 0) =>
            FrameEnds.Skip(from).Zip(FrameEnds.Skip(from + 1), (first, next) => (double)(next - first));
    }

    [Theory]
    [InlineData(60, 60)]
    [InlineData(144, 144)]
    [InlineData(59.94, 59.94)]
    [InlineData(0, 60)]
    [InlineData(-1, 60)]
    [InlineData(double.NaN, 60)]
    public void Frames_keep_to_the_display_rate_without_drifting(double reported, double paced)
    {
        // Each sleep runs a tenth of a millisecond long; a thousand of them would add up to six frames at 60.
        var loop = new Loop(reported, oversleep: Millisecond / 10).Run(1001, work: 3 * Millisecond);

        Assert.Equal(paced, 1e9 / loop.Period, precision: 4);
        Assert.All(loop.Gaps(), gap => Assert.InRange(gap, loop.Period, loop.Period + Millisecond / 5));
        Assert.InRange((loop.FrameEnds[^1] - loop.FrameEnds[0]) / loop.Period, 1000, 1000.1);
    }

    [Fact]
    public void A_stall_or_a_pause_is_not_made_up_for_with_a_burst()
    {
        var loop = new Loop(60).Run(10, work: 2 * Millisecond).Run(1, work: 1000 * Millisecond).Run(10, work: 2 * Millisecond);
        int resumed = loop.FrameEnds.Count;
        loop.Pause(5000 * Millisecond).Run(10, work: 2 * Millisecond);

        Assert.All(loop.Gaps(), gap => Assert.True(gap >= loop.Period, $"{gap / Millisecond} ms between two frames"));
        // The frame after the pause goes at once.
        Assert.Equal(2 * Millisecond, loop.FrameEnds[resumed] - loop.FrameEnds[resumed - 1] - 5000 * Millisecond);
    }

    [Fact]
    public void Frames_that_take_longer_than_the_display_are_never_held_back()
    {
        // As where vsync holds, or where the machine is too slow for the display.
        var loop = new Loop(144).Run(100, work: 10 * Millisecond);

        Assert.Equal(0ul, loop.Slept);
        Assert.All(loop.Gaps(), gap => Assert.Equal(10 * Millisecond, gap));
    }
}
