using System.CommandLine;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brasko.Harness;

/// <summary>
/// Reads the developer's tap journals (taps.log) and counts what the player could not see: refusals whose reason is not
/// on the screen, lessons dismissed too soon after they came up to have been read, and taps that a popup which came up by
/// itself took on a button that spends or leaves before the finger had stopped to look. Also the gaps between presses. Over
/// several journals, one total besides each one's own figures.
/// </summary>
public static partial class TapsVerb
{
    /// <summary>A lesson dismissed sooner than this after it showed was not read.</summary>
    const double ReadSeconds = 1;

    /// <summary>Presses closer than this are one rush; a longer gap is a look.</summary>
    const double LookSeconds = Rush.LookSeconds;

    static readonly double[] GapBounds = [0.3, 0.6, 0.7, 0.95, Rush.QuietSeconds, LookSeconds];

    public static Command Command()
    {
        Argument<string[]> files = new("taps.log") { Arity = ArgumentArity.OneOrMore };
        var command = new Command("taps", "Counts, from tap journals, the refusals a player cannot see, the lessons dismissed " +
            $"within {ReadSeconds} s of showing, by reason, and the gaps between presses.") { files };
        command.SetAction(line =>
            Run(line.GetValue(files)!, line.InvocationConfiguration.Output, line.InvocationConfiguration.Error));
        return command;
    }

    /// <summary>
    /// Reports on the journals at these paths, each named by its path as given, since several are often each a taps.log of
    /// their own folder. A journal that cannot be read stops it before any figure, with one line naming it.
    /// </summary>
    static int Run(IReadOnlyList<string> paths, TextWriter output, TextWriter error)
    {
        List<(string, Counts)> journals = [];
        foreach (string path in paths)
        {
            try
            {
                journals.Add((path, Count(File.ReadLines(path))));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                string why = exception is FileNotFoundException or DirectoryNotFoundException ? "no such file"
                    : Directory.Exists(path) ? "a folder, not a journal" : exception.Message;
                error.WriteLine($"taps: cannot read {path}: {why}");
                return 2;
            }
        }
        output.Write(Report(journals));
        return 0;
    }

    /// <summary>Each journal's figures, and where there are several, their total.</summary>
    public static string Report(IReadOnlyList<(string Name, Counts Counts)> journals)
    {
        string each = string.Concat(journals.Select(journal => journal.Counts.Report(journal.Name)));
        return journals.Count < 2 ? each
            : each + journals.Select(journal => journal.Counts).Aggregate((a, b) => a + b).Report($"all {journals.Count} journals");
    }

    public sealed record Counts(int Taps, Dictionary<string, int> Refused, Dictionary<string, int> Unseen,
        List<string> SoonDismissed, int Dismissed, List<double> Gaps, int Weighty = 0, List<string>? WeightyInRush = null)
    {
        public int UnseenCount => Unseen.Values.Sum();

        /// <summary>Two journals' figures as one; the gaps are those within each, none between them.</summary>
        public static Counts operator +(Counts a, Counts b) => new(a.Taps + b.Taps, Sum(a.Refused, b.Refused),
            Sum(a.Unseen, b.Unseen), [.. a.SoonDismissed, .. b.SoonDismissed], a.Dismissed + b.Dismissed, [.. a.Gaps, .. b.Gaps],
            a.Weighty + b.Weighty, [.. a.InRush, .. b.InRush]);

        /// <summary>The taps that spent or left in a popup that came up by itself, with no look since it did.</summary>
        public IReadOnlyList<string> InRush => WeightyInRush ?? [];

        static Dictionary<string, int> Sum(Dictionary<string, int> a, Dictionary<string, int> b)
        {
            Dictionary<string, int> sum = new(a);
            foreach ((string reason, int count) in b) sum[reason] = sum.GetValueOrDefault(reason) + count;
            return sum;
        }

        public string Report(string name)
        {
            var text = new System.Text.StringBuilder();
            text.AppendLine(CultureInfo.InvariantCulture, $"{name}: {Taps} taps; refused {Refused.Values.Sum()}: {List(Refused)}");
            text.AppendLine(CultureInfo.InvariantCulture, $"  unseen refusals: {UnseenCount}{(UnseenCount > 0 ? $": {List(Unseen)}" : "")}");
            text.AppendLine(CultureInfo.InvariantCulture,
                $"  lessons dismissed: {Dismissed}; within {ReadSeconds} s of showing: {SoonDismissed.Count}");
            foreach (string soon in SoonDismissed) text.AppendLine($"    {soon}");
            text.AppendLine(CultureInfo.InvariantCulture,
                $"  spent or left in popups that came up by themselves: {Weighty}; within the rush: {InRush.Count}");
            foreach (string rushed in InRush) text.AppendLine($"    {rushed}");
            List<double> rush = [.. Gaps.Where(gap => gap < LookSeconds)];
            text.Append(CultureInfo.InvariantCulture, $"  gaps between presses: {Gaps.Count}, {rush.Count} within a rush");
            double from = 0;
            foreach (double to in GapBounds)
            {
                text.Append(CultureInfo.InvariantCulture, $"; {from:0.##}-{to:0.##} s {Gaps.Count(gap => gap >= from && gap < to)}");
                from = to;
            }
            text.AppendLine(CultureInfo.InvariantCulture, $"; longest within a rush {(rush.Count > 0 ? rush.Max() : 0):0.00} s");
            return text.ToString();
        }

        static string List(Dictionary<string, int> counts) =>
            string.Join(", ", counts.OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Key} {pair.Value}"));
    }

    /// <summary>A tap is its press and its release, refused for the first reason either gives.</summary>
    public static Counts Count(IEnumerable<string> lines)
    {
        var counts = new Counts(0, [], [], [], 0, [], 0, []);
        int taps = 0;
        double lastPress = double.NaN;
        bool pressRefused = false;
        foreach (string line in lines)
        {
            Match match = Line().Match(line);
            if (!match.Success) continue;
            double at = double.Parse(match.Groups["at"].Value, CultureInfo.InvariantCulture);
            bool isPress = match.Groups["kind"].Value == "down";
            if (isPress)
            {
                taps++;
                if (!double.IsNaN(lastPress) && at >= lastPress) counts.Gaps.Add(at - lastPress);
                (lastPress, pressRefused) = (at, false);
            }
            string rest = match.Groups["rest"].Value;
            if (Refusal().Match(rest) is { Success: true } refused && (isPress || !pressRefused))
            {
                pressRefused |= isPress;
                string reason = refused.Groups["reason"].Value;
                counts.Refused[reason] = counts.Refused.GetValueOrDefault(reason) + 1;
                if (refused.Groups["seen"].Value == TapJournal.Entry.Unseen)
                    counts.Unseen[reason] = counts.Unseen.GetValueOrDefault(reason) + 1;
            }
            if (Dismissal().Match(rest) is { Success: true } dismissal)
            {
                counts = counts with { Dismissed = counts.Dismissed + 1 };
                double shown = double.Parse(dismissal.Groups["shown"].Value, CultureInfo.InvariantCulture);
                if (shown < ReadSeconds) counts.SoonDismissed.Add(line.Trim());
            }
            if (rest.Contains(Popup.WeightyNote, StringComparison.Ordinal))
            {
                counts = counts with { Weighty = counts.Weighty + 1 };
                if (rest.Contains(Popup.WithinTheRush, StringComparison.Ordinal)) counts.WeightyInRush!.Add(line.Trim());
            }
        }
        return counts with { Taps = taps };
    }

    [GeneratedRegex(@"^\s*(?<at>[0-9.]+) (?<kind>down|up)\s+-?\d+\s+-?\d+\s+(?<rest>.*)$")]
    private static partial Regex Line();

    [GeneratedRegex(@"refused: (?<reason>[^:(]+?)(: .*)? (?<seen>\((un)?seen\))$")]
    private static partial Regex Refusal();

    [GeneratedRegex(TutorialOverlay.DismissedNote + @" (?<shown>[0-9.]+) s")]
    private static partial Regex Dismissal();
}
