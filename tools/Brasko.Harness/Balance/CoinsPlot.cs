using System.Globalization;
using System.Xml.Linq;

namespace Brasko.Harness;

/// <summary>Draws the campaign's wallet at each level beside the price and unlock level of every coin upgrade.</summary>
static class CoinsPlot
{
    const float Left = 64, Top = 40, PerLevel = 4, Height = 320;
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    const string Ink = "#7a4420", WalletColor = "#2b8fe0", PriceColor = "#e0392f", TotalColor = "#4db524";

    public static void Save(Wallet wallet, int lastLevel, string file)
    {
        int[] levels = [.. Enumerable.Range(1, lastLevel)];
        (Restaurant Restaurant, int Total)[] totals = [.. Restaurant.All
            .Select(r => (r, Wallet.CostOfUpgrades(r) + Wallet.CostOfDecorations(r)))];
        int highest = Math.Max(levels.Max(wallet.Coins), totals.Max(t => t.Total));
        int step = highest > 40_000 ? 20_000 : 10_000, top = (highest / step + 1) * step;
        float right = X(Restaurant.IceCream.LastLevel + 1);
        float Y(int coins) => (float)Math.Round(Top + Height * (1 - (float)coins / top));

        new XElement(Svg + "svg", new XAttribute("viewBox", $"0 0 {right + 16} {Top + Height + 40}"),
            Set(("font-family", "sans-serif"), ("font-size", 13)),
            Shape("rect", ("width", "100%"), ("height", "100%"), ("fill", "#fff6e0")),
            Enumerable.Range(0, top / step + 1).SelectMany(i => new[]
            {
                Rule(Left, Y(i * step), right, Y(i * step)), Text($"{i * step / 1000}k", 8, Y(i * step) + 4, Ink),
            }),
            Restaurant.All.SelectMany(r => new[] { Rule(X(r.FirstLevel), Top, X(r.FirstLevel), Top + Height),
                Text(r.Bank, X(r.FirstLevel) + 4, Top + Height + 20, Ink) }),
            totals.SelectMany(t => new[]
            {
                Segment(t.Restaurant, Y(t.Total), TotalColor, dashed: false),
                Segment(t.Restaurant, Y(t.Total / 2), TotalColor, dashed: true),
            }),
            Restaurant.All.SelectMany(Wallet.Offers).Select(offer => Shape("circle", ("cx", X(offer.UnlockLevel)),
                ("cy", Y(offer.Coins)), ("r", 2.5), ("fill", PriceColor))),
            Shape("polyline", ("fill", "none"), ("stroke", WalletColor), ("stroke-width", 2), ("points", string.Join(' ',
                levels.Select(level => string.Create(CultureInfo.InvariantCulture, $"{X(level)},{Y(wallet.Coins(level))}"))))),
            Text("Coins:", Left, 24, Ink),
            Text("the campaign's wallet", Left + 50, 24, WalletColor),
            Text("an upgrade's price, at its unlock level", Left + 210, 24, PriceColor),
            Text("a restaurant's upgrades and decorations, and half of them", Left + 480, 24, TotalColor))
            .Save(file);
    }

    static float X(int level) => Left + (level - 1) * PerLevel;

    static XElement Segment(Restaurant restaurant, float y, string color, bool dashed) => Shape("line",
        ("x1", X(restaurant.FirstLevel)), ("y1", y), ("x2", X(restaurant.LastLevel + 1)), ("y2", y), ("stroke", color),
        ("stroke-width", 2), ("stroke-dasharray", dashed ? "6 4" : "none"));

    static XElement Rule(float x1, float y1, float x2, float y2) =>
        Shape("line", ("x1", x1), ("y1", y1), ("x2", x2), ("y2", y2), ("stroke", "#e6d3ae"));
    static XElement Text(string text, float x, float y, string color) =>
        new(Svg + "text", Set(("x", x), ("y", y), ("fill", color)), text);
    static XElement Shape(string name, params (string, object)[] attributes) => new(Svg + name, Set(attributes));
    static IEnumerable<XAttribute> Set(params (string Name, object Value)[] attributes) =>
        attributes.Select(a => new XAttribute(a.Name, a.Value));
}
