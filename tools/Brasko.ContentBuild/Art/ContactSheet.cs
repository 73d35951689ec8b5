/*
 * Draws the chosen symbols of one sheet at a given zoom and writes them to a PNG, each with its id
 * beneath. CellSize measures a cell for each symbol, Shelves places the cells in rows, and
 * Rasteriser then draws each sprite into its place. CellSize and Rasteriser both take their pixels
 * from PixelsAt with the same zoom, which is why a sprite fits its cell.
 */
using SkiaSharp;

namespace Brasko.ContentBuild;

/// <summary>A labelled picture of a sheet's symbols, for looking at while drawing.</summary>
static class ContactSheet
{
    const int Width = 1500;
    const int Gap = 8;
    const int CaptionHeight = 18;

    static readonly SKColor Backdrop = new(0xff6f8794);
    static readonly SKColor ViewBox = new(0xff8aa0ab);

    public static void Save(SvgSheet sheet, string[]? only, float zoom, string file)
    {
        if (sheet.Symbols.Count == 0)
            throw new SourceLine(sheet.File).Error("there is no symbol to draw");
        if (only?.Except(sheet.Symbols.Select(symbol => symbol.Id)).FirstOrDefault() is { } unknown)
            throw new SourceLine(sheet.File).Error($"there is no symbol '{unknown}'");

        using var font = new SKFont(SKTypeface.FromFile(Fonts.Bold), 12);
        var symbols = sheet.Symbols.Where(symbol => only?.Contains(symbol.Id) ?? true).ToList();
        // A height without limit keeps all cells on page 0, the only page read below, and the row
        // width grows to hold the widest cell.
        var shelves = new Shelves(Math.Max(Width, symbols.Max(symbol => CellSize(symbol).Width)), int.MaxValue);
        var cells = symbols.ConvertAll(symbol => (Symbol: symbol, shelves.Place(CellSize(symbol)).Box));

        using var surface = SKSurface.Create(new SKImageInfo(shelves.Pages[0].Width + Gap, shelves.Pages[0].Height));
        using var boxPaint = new SKPaint { Color = ViewBox };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(Backdrop);
        foreach (var (symbol, cell) in cells)
        {
            using var sprite = Rasteriser.Draw(sheet, symbol, zoom);
            var box = SKRect.Create(cell.Left + Gap, cell.Top + Gap, sprite.Width, sprite.Height);
            surface.Canvas.DrawRect(box, boxPaint);
            surface.Canvas.DrawImage(sprite, box, SKSamplingOptions.Default);
            surface.Canvas.DrawText(symbol.Id, box.Left, box.Bottom + font.Size + 1, SKTextAlign.Left, font, ink);
        }
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, Png.Encode(surface));

        // A cell has its gap on the left and top only, so the surface adds one more on the right.
        // A sprite of 100 by 50 with a short id takes 108 by 76.
        SKSizeI CellSize(Symbol symbol)
        {
            var pixels = symbol.PixelsAt(zoom);
            int width = Math.Max(pixels.Width, (int)font.MeasureText(symbol.Id));
            return new SKSizeI(width + Gap, pixels.Height + Gap + CaptionHeight);
        }
    }
}
