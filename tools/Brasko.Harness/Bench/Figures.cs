/*
 * Holds each measured value to an inclusive limit, prints its row at once and keeps the running
 * counts that the bench's closing line reports.
 */
namespace Brasko.Harness;

/// <summary>The benchmark's table.</summary>
sealed class Figures
{
    public int Count { get; private set; }
    public int Met { get; private set; }

    /// <summary>
    /// A NaN, as from a launch that never logged its map, fails the comparison and counts as
    /// missed.
    /// </summary>
    public void AtMost(string what, double value, double limit, string detail) =>
        Add(what, value, $"at most {limit}", value <= limit, detail);
    public void AtLeast(string what, double value, double limit, string detail) =>
        Add(what, value, $"at least {limit}", value >= limit, detail);

    void Add(string what, double value, string target, bool isMet, string detail)
    {
        (Count, Met) = (Count + 1, Met + (isMet ? 1 : 0));
        Console.WriteLine($"{(isMet ? "ok  " : "MISS")} {what,-52} {value,8:0.00}  {target,-13} {detail}");
    }
}
