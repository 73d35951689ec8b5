using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brasko.Harness;

/// <summary>
/// The surveys of this build beside those of a build of an earlier commit, in one run: each build surveys in a process of
/// its own through its own bench, the two taking turns (this, that, that, this, ...), so that what else the machine does
/// weighs on both alike. The costliest of each build's nine is held to a share of the other's, quiet and beside busy cores,
/// and the ratio of each to its own bare loop is printed beside it.
/// </summary>
static partial class AgainstBench
{
    static readonly (string Survey, double Limit)[] Limits = [("maps", 0.7), ("kitchens", 0.8), ("wheel", 0.8)];

    /// <summary>What one survey of one build printed.</summary>
    sealed record Survey(Dictionary<string, double> Cpu, string Costliest, double Bare, double Busy, double BusyBare)
    {
        public double Quiet => Cpu[Costliest];
    }

    public static void Run(string against, string? only, int rounds, Figures figures)
    {
        string dll = Path.Combine(Path.GetFullPath(against), "Brasko.Harness.dll");
        if (!File.Exists(dll)) throw new PlayFailure($"There is no build of the harness in {against}: no {dll}.");
        (string Name, string[] Command) mine = ("this build", [Environment.ProcessPath!, typeof(AgainstBench).Assembly.Location]),
            theirs = ($"the build in {against}", [Environment.ProcessPath!, dll]);
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) != "dotnet")
            throw new PlayFailure("The comparison runs the two builds through dotnet: run the harness as scripts/harness does.");
        foreach ((string survey, double limit) in Limits.Where(l => only is null || l.Survey == only))
        {
            var results = new Dictionary<string, List<Survey>> { [mine.Name] = [], [theirs.Name] = [] };
            for (int round = 0; round < rounds; round++)
                // Each round starts with the build that ended the one before, so that a machine that speeds up or slows
                // down over the run favours neither.
                foreach (var build in round % 2 == 0 ? [mine, theirs] : (IEnumerable<(string Name, string[] Command)>)[theirs, mine])
                {
                    Survey result = RunSurvey(build.Command, survey);
                    results[build.Name].Add(result);
                    Console.WriteLine($"     {survey}, {build.Name}, round {round + 1}: " +
                        string.Join(", ", result.Cpu.Select(form => $"{form.Key} {form.Value:0.0} %")) +
                        $"; bare loop {result.Bare:0.0} %; {result.Costliest} beside busy cores {result.Busy:0.0} % (bare loop {result.BusyBare:0.0} %)");
                }
            Compare(survey, limit, results[mine.Name], results[theirs.Name], figures);
        }
    }

    static void Compare(string survey, double limit, List<Survey> mine, List<Survey> theirs, Figures figures)
    {
        // Each form's figure is the mean of the rounds; the costliest is the highest mean.
        static (string Name, double Cpu) Costliest(List<Survey> runs) => runs[0].Cpu.Keys
            .Select(form => (form, runs.Average(run => run.Cpu[form]))).MaxBy(form => form.Item2);
        var (myName, myCpu) = Costliest(mine);
        var (theirName, theirCpu) = Costliest(theirs);
        double myBare = mine.Average(run => run.Bare), theirBare = theirs.Average(run => run.Bare);
        string spread = string.Join(", ", mine.Zip(theirs, (m, t) => $"{m.Quiet / t.Quiet:0.00}"));
        figures.AtMost($"{survey}: the costliest / the build against", myCpu / theirCpu, limit,
            $"{myName} {myCpu:0.0} % / {theirName} {theirCpu:0.0} % of a core; against the bare loop " +
            $"{myCpu / myBare:0.00} / {theirCpu / theirBare:0.00}; by round {spread}");

        double myBusy = mine.Average(run => run.Busy), theirBusy = theirs.Average(run => run.Busy);
        figures.AtMost($"{survey}, cores busy: the costliest / the build against", myBusy / theirBusy, limit,
            $"{Names(mine)} {myBusy:0.0} % / {Names(theirs)} {theirBusy:0.0} % of a core; against the bare loop " +
            $"{myBusy / mine.Average(run => run.BusyBare):0.00} / {theirBusy / theirs.Average(run => run.BusyBare):0.00}; by round " +
            string.Join(", ", mine.Zip(theirs, (m, t) => $"{m.Busy / t.Busy:0.00}")));
    }

    /// <summary>The costliest of each round, each named once, as each round measures its own beside busy cores.</summary>
    static string Names(List<Survey> runs) => string.Join(" and ", runs.Select(run => run.Costliest).Distinct());

    /// <summary>Runs one build's own survey and reads its lines: each form's CPU, the costliest's, and the same beside busy cores.</summary>
    static Survey RunSurvey(string[] command, string survey)
    {
        var start = new ProcessStartInfo(command[0]) { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (string word in command[1..].Concat(["bench", "--survey", survey])) start.ArgumentList.Add(word);
        using Process process = Process.Start(start)!;
        Dictionary<string, double>? each = null;
        (string Name, double Cpu, double Bare)? quiet = null, busy = null;
        var lines = new List<string>();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(line);
            if (EachLine().Match(line) is { Success: true } over)
                each = Forms().Matches(over.Groups["forms"].Value)
                    .ToDictionary(form => form.Groups["name"].Value.Trim(), form => Number(form.Groups["cpu"].Value));
            else if (FigureLine().Match(line) is { Success: true } figure)
            {
                string what = figure.Groups["what"].Value;
                var read = (Costliest().Match(what).Groups["name"].Value, Number(figure.Groups["cpu"].Value),
                    Number(figure.Groups["bare"].Value));
                if (what.EndsWith("cores busy", StringComparison.Ordinal)) busy = read;
                else if (what.Contains("(the costliest", StringComparison.Ordinal)) quiet = read;
            }
        }
        process.WaitForExit();
        if (each is null || quiet is null || busy is null)
            throw new PlayFailure($"The survey \"{survey}\" of {string.Join(' ', command[1..])} did not give its figures:\n" +
                string.Join('\n', lines.TakeLast(20)));
        return new Survey(each, quiet.Value.Name, quiet.Value.Bare, busy.Value.Cpu, busy.Value.Bare);
    }

    static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^\s+.+, process CPU over each: (?<forms>.+)$")]
    private static partial Regex EachLine();

    [GeneratedRegex(@"(?<name>[^,]+?) (?<cpu>\d+(\.\d+)?) %")]
    private static partial Regex Forms();

    [GeneratedRegex(@"^(ok  |MISS) (?<what>.+?): process CPU / .*?(?<cpu>\d+(\.\d+)?) % / (?<bare>\d+(\.\d+)?) % of a core")]
    private static partial Regex FigureLine();

    [GeneratedRegex(@"\(the costliest, (?<name>[^)]+)\)")]
    private static partial Regex Costliest();
}
