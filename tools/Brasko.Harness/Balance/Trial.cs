using System.Globalization;

namespace Brasko.Harness;

/// <summary>One play of one level, as a line of the levels verb.</summary>
/// <param name="Player">A skill's name, "bare" for the steady one with no upgrades, or "idle" for doing nothing.</param>
public sealed record Trial(int Level, int Class, int Type, int Goal, string Player, int Seed, string Ending,
    int Score, int Seconds)
{
    public const string Header = "level,class,type,goal,player,seed,ending,score,seconds";
    public const string Bare = "bare", Idle = "idle";

    public bool Won => Ending == "won";

    public static Trial Parse(string line)
    {
        string[] cells = line.Split(',');
        int Whole(int cell) => int.Parse(cells[cell], CultureInfo.InvariantCulture);
        return new(Whole(0), Whole(1), Whole(2), Whole(3), cells[4], Whole(5), cells[6], Whole(7), Whole(8));
    }

    public override string ToString() => $"{Level},{Class},{Type},{Goal},{Player},{Seed},{Ending},{Score},{Seconds}";
}
