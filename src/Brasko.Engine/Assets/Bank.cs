using System.IO.Compression;
using System.Text.Json;
using SkiaSharp;

namespace Brasko.Engine;

/// <summary>A zip of atlases and figures under one name. Entries are only ever read into memory.</summary>
sealed class Bank
{
    const string FigureFolder = "figures/";

    readonly string zipPath;
    readonly Dictionary<string, AtlasPage> pages = [];
    readonly Dictionary<string, FigureData> figures = [];
    readonly HashSet<string> entries;

    public Bank(string name, string zipPath)
    {
        (Name, this.zipPath) = (name, zipPath);
        using ZipArchive zip = ZipFile.OpenRead(zipPath);
        entries = [.. zip.Entries.Select(entry => entry.FullName)];
        foreach (BankIndex.Entry sprite in BankIndex.Read(zip).Sprites) Sprites[sprite.Name] = ToSprite(sprite);
    }

    public string Name { get; }
    public Dictionary<string, Sprite> Sprites { get; } = [];

    public IEnumerable<AtlasPage> Pages => pages.Values;

    public static bool IsReadFailure(Exception exception) => exception is IOException or InvalidDataException or JsonException
        or UnauthorizedAccessException or KeyNotFoundException or InvalidOperationException;

    public FigureData? Figure(string name)
    {
        if (figures.TryGetValue(name, out FigureData? figure)) return figure;
        string file = $"{FigureFolder}{name}.json";
        return entries.Contains(file) ? figures[name] = Read(file, (json, _) => FigureReader.Read($"{Name}/{name}", json)) : null;
    }

    /// <param name="consume">Gets the entry and its length.</param>
    public T Read<T>(string file, Func<Stream, long, T> consume)
    {
        using ZipArchive zip = ZipFile.OpenRead(zipPath);
        ZipArchiveEntry entry = zip.GetEntry(file) ?? throw new FileNotFoundException($"{Name} has no {file}.");
        using Stream content = entry.Open();
        return consume(content, entry.Length);
    }

    public void ReleasePixels()
    {
        foreach (AtlasPage page in pages.Values) page.Release();
    }

    /// <summary>
    /// The pixels that a bank's pages decode to, as their headers say, without decoding any; and each sprite's box within
    /// its page as that header gives its size.
    /// </summary>
    /// <exception cref="InvalidDataException">
    /// When the bank would not be read (see <see cref="BankIndex"/>), or a sprite lies past the edge of its page.
    /// </exception>
    public static long PixelsOf(ZipArchive zip)
    {
        BankIndex index = BankIndex.Read(zip);
        var sizes = new Dictionary<string, SKSizeI>();
        foreach (string page in index.Pages)
        {
            using Stream content = zip.GetEntry(page)!.Open();
            sizes[page] = AtlasPage.SizeOf(content);
        }
        // A page whose header gives fewer rows or columns than were drawn decodes whole, to its header's size, and the
        // sprites beyond it would be drawn as nothing.
        foreach (BankIndex.Entry sprite in index.Sprites)
        {
            SKSizeI size = sizes[sprite.Page];
            if (!(sprite.Rect is [>= 0, >= 0, var width, var height] && sprite.Rect[0] + width <= size.Width
                && sprite.Rect[1] + height <= size.Height))
                throw new InvalidDataException(
                    $"The sprite {sprite.Name} lies past the edge of {sprite.Page}, of {size.Width} by {size.Height} pixels.");
        }
        return sizes.Values.Sum(size => (long)size.Width * size.Height);
    }

    /// <summary>
    /// Four pages at a time decode a restaurant's in about a hundredth of a second, and hold at most four pages' pixels at
    /// once, some 20 MB.
    /// </summary>
    const int PagesDecodedAtOnce = 4;

    /// <summary>Decodes every page that a sprite lies on, each whole, a few at a time; the pixels are dropped at once.</summary>
    /// <exception cref="InvalidDataException">When the bank would not be read, or a page does not decode whole.</exception>
    public static void CheckPagesWhole(string zipPath)
    {
        string[] pages;
        using (ZipArchive zip = ZipFile.OpenRead(zipPath)) pages = [.. BankIndex.Read(zip).Pages];
        try
        {
            // Each thread opens the archive for itself, as one zip cannot be read from two threads.
            Parallel.ForEach(pages, new ParallelOptions { MaxDegreeOfParallelism = PagesDecodedAtOnce }, page =>
            {
                using ZipArchive zip = ZipFile.OpenRead(zipPath);
                using Stream content = zip.GetEntry(page)!.Open();
                try
                {
                    AtlasPage.CheckWhole(content);
                }
                catch (InvalidDataException failure)
                {
                    throw new InvalidDataException($"{page}: {failure.Message}", failure);
                }
            });
        }
        catch (AggregateException failures)
        {
            throw failures.InnerExceptions[0];
        }
    }

    Sprite ToSprite(BankIndex.Entry sprite)
    {
        float[] rect = sprite.Rect, ink = sprite.Ink ?? [0, 0, rect[2], rect[3]];
        Vector2 size = sprite.Size;
        Vector2 FromCenter(float x, float y) => new Vector2(x / rect[2] - 0.5f, 0.5f - y / rect[3]) * size;
        if (!pages.TryGetValue(sprite.Page, out AtlasPage? page)) pages[sprite.Page] = page = new AtlasPage(this, sprite.Page);
        page.Count(rect[2], size.X);
        page.Count(rect[3], size.Y);
        return new Sprite($"{Name}/{sprite.Name}", size)
        {
            Ink = new Rect(FromCenter(ink[0], ink[3]), FromCenter(ink[2], ink[1])),
            Page = page,
            Source = SKRect.Create(rect[0], rect[1], rect[2], rect[3]),
            Shown = sprite.Shown is [var left, var top, var right, var bottom]
                ? new SKRect(rect[0] + left, rect[1] + top, rect[0] + right, rect[1] + bottom)
                : SKRect.Empty,
            Slice = sprite.Slice,
            IsSolid = sprite.IsSolid,
        };
    }
}
