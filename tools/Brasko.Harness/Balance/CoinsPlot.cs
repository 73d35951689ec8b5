/*
 * Plots coins against level number on a logarithmic scale and writes the result as a PNG. Save
 * does all the drawing on one canvas, in layers from back to front: grid, restaurant totals,
 * upgrade prices, wallet line, rings and legend. X and Y turn levels and coins into positions and
 * hold the whole layout, so the layers line up only as long as each goes through them. Sizes are
 * in layout units, which the canvas enlarges by Scale.
 */
using SkiaSharp;

namespace Brasko.Harness;

/// <summary>
/// Draws into a PNG the campaign's wallet at each level, beside the price and unlock level of every coin upgrade and each
/// restaurant's upgrades and decorations together.
/// </summary>
static class CoinsPlot
{
    /// <summary>
    /// Everything but Scale is in layout units: only the image size is multiplied by hand, while
    /// the canvas enlarges whatever is drawn on it.
    /// </summary>
    const float Left = 64, Top = 64, PerLevel = 4, Height = 360, Scale = 2;
    static readonly SKColor Paper = new(0xfffff6e0), Ink = new(0xff7a4420), Rules = new(0xffe6d3ae), WalletColor = new(0xff2b8fe0),
        PriceColor = new(0xffe0392f), TotalColor = new(0xff4db524);

    public static void Save(Wallet wallet, int lastLevel, string file)
    {
        int[] levels = [.. Enumerable.Range(1, lastLevel)];
        (Restaurant Restaurant, int Total)[] totals = [.. Restaurant.All
            .Select(r => (r, Wallet.CostOfUpgrades(r) + Wallet.CostOfDecorations(r)))];
        // One level past the last, because a restaurant's span runs to the start of the level
        // after it.
        float right = X(Restaurant.IceCream.LastLevel + 1);

        var info = new SKImageInfo((int)((right + 16) * Scale), (int)((Top + Height + 40) * Scale));
        using var surface = SKSurface.Create(info);
        SKCanvas canvas = surface.Canvas;
        canvas.Scale(Scale);
        canvas.Clear(Paper);
        // FromFile gives null when the font can't be opened, and the default typeface then takes
        // its place.
        using var typeface = SKTypeface.FromFile(Path.Combine(App.ContentDir, "fonts", "OpenSans-Bold.ttf"))
            ?? SKTypeface.Default;
        using var font = new SKFont(typeface, 12);
        using var rule = Pen(Rules, 1);

        foreach (int coins in Ticks)
        {
            canvas.DrawLine(Left, Y(coins), right, Y(coins), rule);
            Write(coins >= 1000 ? $"{coins / 1000}k" : $"{coins}", 8, Y(coins) + 4, Ink);
        }
        foreach (Restaurant restaurant in Restaurant.All)
        {
            canvas.DrawLine(X(restaurant.FirstLevel), Top, X(restaurant.FirstLevel), Top + Height, rule);
            Write(restaurant.Bank, X(restaurant.FirstLevel) + 4, Top + Height + 20, Ink);
        }

        using var whole = Pen(TotalColor, 2);
        using var half = Pen(TotalColor, 2);
        half.PathEffect = SKPathEffect.CreateDash([6, 4], 0);
        foreach ((Restaurant restaurant, int total) in totals)
        {
            canvas.DrawLine(X(restaurant.FirstLevel), Y(total), X(restaurant.LastLevel + 1), Y(total), whole);
            // The half is a whole-number division, so an odd total loses half a coin, which
            // doesn't show at this scale.
            canvas.DrawLine(X(restaurant.FirstLevel), Y(total / 2), X(restaurant.LastLevel + 1), Y(total / 2), half);
        }

        using var dot = new SKPaint { Color = PriceColor, IsAntialias = true };
        // Offers without a coin price are left out; Y would otherwise lift them to the bottom line
        // as if they cost 100.
        foreach (Wallet.Offer offer in Restaurant.All.SelectMany(Wallet.Offers).Where(offer => offer.Coins > 0))
            canvas.DrawCircle(X(offer.UnlockLevel), Y(offer.Coins), 2.5f, dot);

        using var line = Pen(WalletColor, 2);
        canvas.DrawPoints(SKPointMode.Polygon, [.. levels.Select(level => new SKPoint(X(level), Y(wallet.Coins(level))))], line);
        using var ring = Pen(Ink, 1.5f);
        // The first restaurant gets no ring. A restaurant's first level is its day 1, so the ring
        // sits on day DaysIn + 1.
        foreach (Restaurant restaurant in Restaurant.All.Skip(1))
            canvas.DrawCircle(X(restaurant.FirstLevel + Wallet.DaysIn), Y(wallet.Coins(restaurant.FirstLevel + Wallet.DaysIn)), 4, ring);

        (string, SKColor)[][] legend =
        [
            [("Coins, on a scale by tens:", Ink), ("the campaign's wallet on reaching each level, ringed on day 5", WalletColor)],
            [("an upgrade's price, at its unlock level", PriceColor),
                ("a restaurant's upgrades and decorations, and half of them (dashed)", TotalColor)],
        ];
        for (int row = 0; row < legend.Length; row++)
        {
            float x = Left;
            foreach ((string text, SKColor color) in legend[row])
            {
                Write(text, x, 22 + 18 * row, color);
                // Each legend text starts 16 units after the measured end of the one before, so
                // the wording can change without new positions.
                x += font.MeasureText(text) + 16;
            }
        }

        using SKImage image = surface.Snapshot();
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());

        void Write(string text, float at, float baseline, SKColor color)
        {
            using var ink = new SKPaint { Color = color, IsAntialias = true };
            canvas.DrawText(text, at, baseline, SKTextAlign.Left, font, ink);
        }
    }

    /// <summary>
    /// Steps of about three lie nearly evenly on a logarithmic scale. A tick outside Lowest to
    /// Highest would be drawn on the edge.
    /// </summary>
    static readonly int[] Ticks = [100, 300, 1_000, 3_000, 10_000, 30_000, 100_000];

    /// <summary>
    /// Level 1 lies at 64 and level 11 at 64 + 10 * 4 = 104.
    /// </summary>
    static float X(int level) => Left + (level - 1) * PerLevel;

    // Prices of a few hundred and wallets of tens of thousands read on the same scale by their tens.
    static float Y(int coins) => Top + Height * (1 - MathF.Log10(Math.Clamp(coins, Lowest, Highest) / (float)Lowest)
        / MathF.Log10((float)Highest / Lowest));

    /// <summary>
    /// Y clamps to these, which also keeps zero coins out of the logarithm. 100 lands at the
    /// bottom, 424, and 150,000 at the top, 64; 10,000 is 2 / 3.18 of the way up, at about 197.
    /// Anything dearer runs along the top edge.
    /// </summary>
    const int Lowest = 100, Highest = 150_000;

    /// <summary>
    /// Strokes only, so a circle drawn with it stays hollow. The caller disposes of the paint.
    /// </summary>
    static SKPaint Pen(SKColor color, float width) =>
        new() { Color = color, StrokeWidth = width, IsStroke = true, IsAntialias = true };
}
