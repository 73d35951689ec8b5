using SkiaSharp;

namespace Brasko.Harness;

/// <summary>
/// Draws into a PNG the campaign's wallet at each level, beside the price and unlock level of every coin upgrade and each
/// restaurant's upgrades and decorations together.
/// </summary>
static class CoinsPlot
{
    const float Left = 64, Top = 48, PerLevel = 4, Height = 360, Scale = 2;
    static readonly SKColor Paper = new(0xfffff6e0), Ink = new(0xff7a4420), Rules = new(0xffe6d3ae), WalletColor = new(0xff2b8fe0),
        PriceColor = new(0xffe0392f), TotalColor = new(0xff4db524);

    public static void Save(Wallet wallet, int lastLevel, string file)
    {
        int[] levels = [.. Enumerable.Range(1, lastLevel)];
        (Restaurant Restaurant, int Total)[] totals = [.. Restaurant.All
            .Select(r => (r, Wallet.CostOfUpgrades(r) + Wallet.CostOfDecorations(r)))];
        int highest = Math.Max(levels.Max(wallet.Coins), totals.Max(t => t.Total));
        int step = highest > 40_000 ? 20_000 : 10_000, top = (highest / step + 1) * step;
        float right = X(Restaurant.IceCream.LastLevel + 1);
        float Y(int coins) => Top + Height * (1 - (float)coins / top);

        var info = new SKImageInfo((int)((right + 16) * Scale), (int)((Top + Height + 40) * Scale));
        using var surface = SKSurface.Create(info);
        SKCanvas canvas = surface.Canvas;
        canvas.Scale(Scale);
        canvas.Clear(Paper);
        using var typeface = SKTypeface.FromFile(Path.Combine(App.ContentDir, "fonts", "OpenSans-Bold.ttf"))
            ?? SKTypeface.Default;
        using var font = new SKFont(typeface, 12);
        using var rule = Pen(Rules, 1);

        for (int coins = 0; coins <= top; coins += step)
        {
            canvas.DrawLine(Left, Y(coins), right, Y(coins), rule);
            Write($"{coins / 1000}k", 8, Y(coins) + 4, Ink);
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
            canvas.DrawLine(X(restaurant.FirstLevel), Y(total / 2), X(restaurant.LastLevel + 1), Y(total / 2), half);
        }

        using var dot = new SKPaint { Color = PriceColor, IsAntialias = true };
        foreach (Wallet.Offer offer in Restaurant.All.SelectMany(Wallet.Offers))
            canvas.DrawCircle(X(offer.UnlockLevel), Y(offer.Coins), 2.5f, dot);

        using var line = Pen(WalletColor, 2);
        canvas.DrawPoints(SKPointMode.Polygon, [.. levels.Select(level => new SKPoint(X(level), Y(wallet.Coins(level))))], line);

        float x = Left;
        foreach ((string text, SKColor color) in (ReadOnlySpan<(string, SKColor)>)[("Coins:", Ink),
            ("the campaign's wallet on reaching each level", WalletColor), ("an upgrade's price, at its unlock level", PriceColor),
            ("a restaurant's upgrades and decorations, and half of them (dashed)", TotalColor)])
        {
            Write(text, x, 26, color);
            x += font.MeasureText(text) + 16;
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

    static float X(int level) => Left + (level - 1) * PerLevel;

    static SKPaint Pen(SKColor color, float width) =>
        new() { Color = color, StrokeWidth = width, IsStroke = true, IsAntialias = true };
}
