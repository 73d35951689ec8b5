using SkiaSharp;

namespace Brasko.ContentBuild;

/// <summary>Lays boxes out in rows, left to right, and starts a new page when one is full.</summary>
sealed class Shelves(int width, int height)
{
    readonly List<SKSizeI> pages = [SKSizeI.Empty];
    SKPointI next;

    /// <summary>The used size of each page.</summary>
    public IReadOnlyList<SKSizeI> Pages => pages;

    public (int Page, SKRectI Box) Place(SKSizeI size)
    {
        if (next.X + size.Width > width)
            next = new SKPointI(0, pages[^1].Height);
        if (next.Y + size.Height > height)
        {
            pages.Add(SKSizeI.Empty);
            next = SKPointI.Empty;
        }

        var box = SKRectI.Create(next, size);
        next.X = box.Right;
        pages[^1] = new SKSizeI(Math.Max(pages[^1].Width, box.Right), Math.Max(pages[^1].Height, box.Bottom));
        return (pages.Count - 1, box);
    }
}
