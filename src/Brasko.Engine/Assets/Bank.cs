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
        using (ZipArchive zip = ZipFile.OpenRead(zipPath)) entries = [.. zip.Entries.Select(entry => entry.FullName)];
        using JsonDocument index = Read("index.json", (json, _) => JsonDocument.Parse(json));
        foreach (JsonProperty sprite in index.RootElement.GetProperty("sprites").EnumerateObject())
            Sprites[sprite.Name] = ReadSprite(sprite.Name, sprite.Value);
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

    Sprite ReadSprite(string name, JsonElement json)
    {
        string file = json.GetProperty("page").GetString()!;
        float[] rect = json.GetProperty("rect").Floats();
        float[] ink = json.Member("ink")?.Floats() ?? [0, 0, rect[2], rect[3]];
        Vector2 size = json.GetProperty("size").Pair();
        Vector2 FromCenter(float x, float y) => new Vector2(x / rect[2] - 0.5f, 0.5f - y / rect[3]) * size;
        if (!pages.TryGetValue(file, out AtlasPage? page)) pages[file] = page = new AtlasPage(this, file);
        page.Count(rect[2], size.X);
        page.Count(rect[3], size.Y);
        return new Sprite($"{Name}/{name}", size)
        {
            Ink = new Rect(FromCenter(ink[0], ink[3]), FromCenter(ink[2], ink[1])),
            Page = page,
            Source = SKRect.Create(rect[0], rect[1], rect[2], rect[3]),
            Shown = json.Member("shown")?.Floats() is [var left, var top, var right, var bottom]
                ? new SKRect(rect[0] + left, rect[1] + top, rect[0] + right, rect[1] + bottom)
                : SKRect.Empty,
            Slice = json.Member("slice") is { } slice ? new Vector4(slice.Floats()) : Vector4.Zero,
            IsSolid = json.Member("solid")?.GetBoolean() ?? false,
        };
    }
}
