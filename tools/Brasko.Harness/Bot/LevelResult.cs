namespace Brasko.Harness;

/// <param name="Ending">"won", "short" (of the goal when the level ran out) or "rule" (broken).</param>
public sealed record LevelResult(string Ending, int Coins, int Customers, int WalkOuts, float Seconds)
{
    public bool Won => Ending == "won";
}
