using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brasko.ContentBuild;

/// <summary>A zip of atlas pages, figures and the index of its sprites. A single sheet is cached in the same form.</summary>
sealed class Bank(string file) : IDisposable
{
    const string IndexFile = "index.json";

    static readonly DateTime FixedDate = new(2000, 1, 1);
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    readonly ZipArchive zip = ZipFile.Open(file, ZipArchiveMode.Create);

    public Dictionary<string, Sprite> Sprites { get; } = [];

    public static Dictionary<string, Sprite> ReadSprites(string file)
    {
        using var bank = ZipFile.OpenRead(file);
        using var index = bank.GetEntry(IndexFile)!.Open();
        return JsonSerializer.Deserialize<Index>(index, Json)!.Sprites;
    }

    public void Add(string name, byte[] bytes)
    {
        using var entry = Create(name);
        entry.Write(bytes);
    }

    public void AddPagesOf(string otherBank)
    {
        using var other = ZipFile.OpenRead(otherBank);
        foreach (var page in other.Entries.Where(entry => entry.FullName != IndexFile))
        {
            using Stream from = page.Open(), to = Create(page.FullName);
            from.CopyTo(to);
        }
    }

    public void Dispose()
    {
        Add(IndexFile, JsonSerializer.SerializeToUtf8Bytes(new Index(Sprites), Json));
        zip.Dispose();
    }

    // Pages are compressed already, and a fixed date makes equal sources give equal bytes.
    Stream Create(string name)
    {
        var entry = zip.CreateEntry(name, CompressionLevel.NoCompression);
        entry.LastWriteTime = FixedDate;
        return entry.Open();
    }

    /// <param name="Rect">X, y, width and height on the page, in pixels.</param>
    /// <param name="Size">Width and height in logical units, as is <paramref name="Slice"/>.</param>
    /// <param name="Ink">The left, top, right and bottom edge of what is drawn, in pixels from the sprite's corner.</param>
    /// <param name="Solid">Set when what stretches is wholly opaque.</param>
    /// <param name="Shown">As <paramref name="Ink"/>, round every pixel that is not wholly clear; absent when that is all of it.</param>
    public sealed record Sprite(string Page, int[] Rect, float[] Size, float[]? Slice, int[] Ink, bool? Solid = null,
        int[]? Shown = null);

    sealed record Index(Dictionary<string, Sprite> Sprites);
}
