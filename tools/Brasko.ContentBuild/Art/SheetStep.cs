using System.Globalization;
using SkiaSharp;
using Svg.Skia;

namespace Brasko.ContentBuild;

/// <summary>Rasterises each SVG sheet onto atlas pages of its own, so that an edit redraws one sheet only.</summary>
static class SheetStep
{
    /// <summary>Raise this when a change to the code alters the pages. Other changes then need not redraw all art.</summary>
    const int Revision = 7;

    // The game refuses a page with a longer side (AtlasPage.LargestSide), as no page of ours has one.
    const int PageSize = 4096;

    // A popup's pages are uploaded one a frame while it opens, and a page's upload takes about as long as its size: one
    // of this many pixels stays within a few frames' time. A larger sprite still gets a page, of its own.
    const int MostPixels = 1600 * 1000;
    const int Padding = 4;
    const int Extrusion = 2;

    public static IEnumerable<Job> Plan(Folders folders) => folders.Sources("art", "*.svg").Select(file =>
        new Job([file], [CacheOf(folders, file)], problems => Build(SvgSheet.Read(file, problems), CacheOf(folders, file)))
        {
            Version = $"{Revision} {typeof(SKSvg).Assembly.GetName().Version} {typeof(SKImage).Assembly.GetName().Version}",
        });

    public static string CacheOf(Folders folders, string sheet) =>
        folders.Relative("art", sheet).Split('/') is [var bank, var name]
            ? folders.Cache($"sheets/{bank}/{name}.zip")
            : throw new SourceLine(sheet).Error("a sheet must lie at art/<bank>/<sheet>.svg");

    static void Build(SvgSheet sheet, string output)
    {
        using var bank = new Bank(output);
        if (sheet.Symbols.Count == 0)
            return;

        // A page of one scale only: a window that draws the art at half its size or less keeps such a page at half, which
        // would blur a sprite of fewer pixels that shared it.
        foreach (var group in sheet.Symbols.GroupBy(symbol => (symbol.Group, symbol.Scale)))
        {
            string scale = group.Key.Scale == Symbol.DefaultScale ? "" : $"x{group.Key.Scale.ToString(CultureInfo.InvariantCulture)}";
            Pack(sheet, string.Join('-', new[] { group.Key.Group, scale }.Where(part => part != "")), [.. group], bank);
        }
    }

    static void Pack(SvgSheet sheet, string group, List<Symbol> symbols, Bank bank)
    {
        symbols = [.. symbols.OrderByDescending(symbol => Padded(symbol).Height)];
        int width = TightestWidth(symbols.ConvertAll(Padded));
        var shelves = new Shelves(width, PageHeight(width, symbols.ConvertAll(Padded)));
        string prefix = Path.GetFileNameWithoutExtension(sheet.File) + (group == "" ? "" : $"-{group}");
        foreach (var page in symbols.ConvertAll(s => (Symbol: s, Place: shelves.Place(Padded(s)))).GroupBy(s => s.Place.Page))
        {
            string name = $"{prefix}-{page.Key}.png";
            var size = shelves.Pages[page.Key];
            using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));
            foreach (var (symbol, place) in page)
            {
                var box = SKRectI.Inflate(place.Box, -Padding, -Padding);
                using var sprite = Rasteriser.Draw(sheet, symbol, symbol.Scale);
                using var alpha = AlphaOf(sprite);
                DrawExtruded(surface.Canvas, sprite, box);
                bank.Sprites[symbol.Id] = new Bank.Sprite(
                    name, [box.Left, box.Top, box.Width, box.Height], [symbol.Size.Width, symbol.Size.Height],
                        symbol.Slice, Ink(alpha), IsSolid(alpha, symbol) ? true : null, Shown(alpha));
            }
            bank.Add(name, Png.Encode(surface));
        }
    }

    static SKBitmap AlphaOf(SKImage sprite)
    {
        var alpha = new SKBitmap(sprite.Width, sprite.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        sprite.ReadPixels(alpha.PeekPixels());
        return alpha;
    }

    /// <summary>The box round all that is mostly opaque, which leaves out margins and soft shadows.</summary>
    static int[] Ink(SKBitmap alpha) => Around(alpha, 128) ?? [0, 0, alpha.Width, alpha.Height];

    /// <summary>
    /// The box round every pixel that shows at all, soft shadows included; null when that is the whole sprite. The parts of
    /// a figure share one canvas, so that their pivots line up, and most of each part's canvas is empty.
    /// </summary>
    static int[]? Shown(SKBitmap alpha)
    {
        int[]? shown = Around(alpha, 1);
        return shown is null || shown.SequenceEqual([0, 0, alpha.Width, alpha.Height]) ? null : shown;
    }

    /// <returns>The left, top, right and bottom edge of the pixels of at least that alpha; null when there are none.</returns>
    static int[]? Around(SKBitmap alpha, byte least)
    {
        int left = alpha.Width, top = alpha.Height, right = 0, bottom = 0;
        for (int y = 0; y < alpha.Height; y++)
        {
            var row = alpha.GetPixelSpan().Slice(y * alpha.RowBytes, alpha.Width);
            if (row.IndexOfAnyInRange(least, byte.MaxValue) is not (>= 0 and var first))
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyInRange(least, byte.MaxValue) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        return bottom == 0 ? null : [left, top, right, bottom];
    }

    /// <summary>
    /// Whether every pixel of what stretches is opaque: the middle of a nine-slice sprite, or all of any other. What
    /// lies under such a sprite need not be drawn.
    /// </summary>
    static bool IsSolid(SKBitmap alpha, Symbol symbol)
    {
        // A pixel more on each side, which smooth scaling reads along with the middle.
        float[] border = symbol.Slice ?? [0, 0, 0, 0];
        int left = Math.Max(0, (int)(border[0] * symbol.Scale) - 1), top = Math.Max(0, (int)(border[1] * symbol.Scale) - 1);
        int right = Math.Min(alpha.Width, alpha.Width - (int)(border[2] * symbol.Scale) + 1);
        int bottom = Math.Min(alpha.Height, alpha.Height - (int)(border[3] * symbol.Scale) + 1);
        if (right <= left || bottom <= top) return false;
        for (int y = top; y < bottom; y++)
        {
            if (alpha.GetPixelSpan().Slice(y * alpha.RowBytes + left, right - left).IndexOfAnyExcept(byte.MaxValue) >= 0)
                return false;
        }
        return true;
    }

    static SKSizeI Padded(Symbol symbol)
    {
        var size = symbol.PixelsAt(symbol.Scale) + new SKSizeI(2 * Padding, 2 * Padding);
        return Math.Max(size.Width, size.Height) <= PageSize
            ? size
            : throw symbol.At.Error($"'{symbol.Id}' is too large for a {PageSize}-pixel page: split it or lower its data-scale");
    }

    /// <summary>Tries a range of page widths for the one that needs the fewest pages and then the least memory.</summary>
    static int TightestWidth(List<SKSizeI> sizes)
    {
        const int Stride = 64;
        int widest = sizes.Max(size => size.Width), tallest = sizes.Max(size => size.Height);
        int widestWithinPixels = Math.Clamp(MostPixels / tallest, widest, PageSize);
        return Enumerable.Sequence(widest, widestWithinPixels, Stride).MinBy(width =>
        {
            var shelves = new Shelves(width, PageHeight(width, sizes));
            sizes.ForEach(size => shelves.Place(size));
            return (shelves.Pages.Count, shelves.Pages.Sum(page => (long)page.Width * page.Height));
        });
    }

    static int PageHeight(int width, List<SKSizeI> sizes) =>
        Math.Clamp(MostPixels / width, sizes.Max(size => size.Height), PageSize);

    /// <summary>Repeats the edge pixels outwards, so that filtering at a sprite's border does not blend in emptiness.</summary>
    static void DrawExtruded(SKCanvas canvas, SKImage sprite, SKRectI box)
    {
        using var shader = sprite.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(box.Left, box.Top));
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        canvas.DrawRect(SKRectI.Inflate(box, Extrusion, Extrusion), paint);
    }
}
