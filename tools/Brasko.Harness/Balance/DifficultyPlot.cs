/*
 * Draws an SVG line chart of level goals divided by the steady player's average score, with one
 * line for each class in each restaurant. Save filters and groups the trials, Line turns each
 * group into points, and the small helpers below build the elements. A higher line means a harder
 * goal: at 100 % the goal equals what that player makes on average.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Brasko.Harness;

/// <summary>Draws each goal as a share of what the steady player makes of that level.</summary>
static class DifficultyPlot
{
    const float Left = 56, Top = 40, PerLevel = 4, Lowest = 0.3f, Highest = 1.5f, Height = 320;
    /// <summary>
    /// Each element name needs this namespace, or viewers don't take the file for an SVG picture.
    /// </summary>
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly string[] ClassColors = ["#4db524", "#2b8fe0", "#e0392f"];

    public static void Save(Trial[] trials, string file)
    {
        float right = X(Restaurant.IceCream.LastLevel + 1);
        new XElement(Svg + "svg", new XAttribute("viewBox", $"0 0 {right + 16} {Top + Height + 40}"),
            Set(("font-family", "sans-serif"), ("font-size", 13)),
            Shape("rect", ("width", "100%"), ("height", "100%"), ("fill", "#fff6e0")),
            new[] { 0.5f, 0.75f, 1, 1.25f }.SelectMany(
                share => new[] { Rule(Left, Y(share), right, Y(share)), Text($"{share * 100:0} %", 8, Y(share) + 4) }),
            Restaurant.All.SelectMany(r => new[] { Rule(X(r.FirstLevel), Top, X(r.FirstLevel), Top + Height),
                Text(r.Bank, X(r.FirstLevel) + 4, Top + Height + 20) }),
            Text("Goal, as a share of what the steady player makes:", Left, 24),
            ClassColors.Select((color, i) => Text($"class {i + 1}", 400 + 70 * i, 24, color)),
            trials.Where(trial => trial is { Player: "steady", Ending: not "rule" })
                .GroupBy(trial => (trial.Class, Restaurant.OfLevel(trial.Level).Id))
                .Select(line => Line(line, ClassColors[line.Key.Class - 1])))
            .Save(file);
    }

    static float X(int level) => Left + (level - 1) * PerLevel;
    /// <summary>
    /// 1.5 lands at 40, 0.9 at 200 and 0.3 at 360, rounded to whole units. Clamping also catches
    /// the infinite share of a level with an average score of 0, which goes to the top edge.
    /// </summary>
    static float Y(double share) =>
        (float)Math.Round(Top + Height * (Highest - Math.Clamp(share, Lowest, Highest)) / (Highest - Lowest));

    /// <summary>
    /// Several seeds of one level become one point: a goal of 300 with scores of 400 and 600 gives
    /// 300 / 500 = 0.6. The goal is the same in each, so the first will do. Points are joined in
    /// the order in which levels first appear, so trials must come in order of level.
    /// </summary>
    static XElement Line(IEnumerable<Trial> trials, string color) =>
        Shape("polyline", ("fill", "none"), ("stroke", color), ("stroke-width", 2),
        ("points", string.Join(' ', trials.GroupBy(trial => trial.Level).Select(level =>
            string.Create(CultureInfo.InvariantCulture,
                $"{X(level.Key)},{Y(level.First().Goal / level.Average(trial => trial.Score))}")))));

    static XElement Rule(float x1, float y1, float x2, float y2) =>
        Shape("line", ("x1", x1), ("y1", y1), ("x2", x2), ("y2", y2), ("stroke", "#e6d3ae"));
    static XElement Text(string text, float x, float y, string color = "#7a4420") =>
        new(Svg + "text", Set(("x", x), ("y", y), ("fill", color)), text);
    static XElement Shape(string name, params (string, object)[] attributes) => new(Svg + name, Set(attributes));
    /// <summary>
    /// XAttribute writes numbers the same way in every culture; only the points, built as text,
    /// have to ask for that themselves.
    /// </summary>
    static IEnumerable<XAttribute> Set(params (string Name, object Value)[] attributes) =>
        attributes.Select(a => new XAttribute(a.Name, a.Value));
}
