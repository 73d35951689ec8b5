using System.IO.Compression;
using System.Text.Json;

namespace Brasko.Engine;

/// <summary>
/// What a bank's index says of each sprite, read whole before any of it is used. An index that does not say it as the
/// content build writes it, or that puts a sprite on a page the bank does not hold, makes the whole bank unreadable:
/// a downloaded one may say anything, and one sprite read wrong would otherwise break off the reading halfway, or leave
/// a kitchen without pictures.
/// </summary>
sealed class BankIndex
{
    const string FileName = "index.json";

    /// <summary>One sprite: the boxes in pixels on its page, its size and slice in logical units.</summary>
    public sealed record Entry(string Name, string Page, float[] Rect, Vector2 Size, float[]? Ink, float[]? Shown,
        Vector4 Slice, bool IsSolid);

    BankIndex(List<Entry> sprites) => Sprites = sprites;

    public IReadOnlyList<Entry> Sprites { get; }

    public IEnumerable<string> Pages => Sprites.Select(sprite => sprite.Page).Distinct();

    /// <exception cref="InvalidDataException">
    /// When the index is missing, larger than <see cref="Assets.MostIndexBytes"/>, is not JSON, or says anything amiss.
    /// </exception>
    public static BankIndex Read(ZipArchive zip)
    {
        ZipArchiveEntry file = zip.GetEntry(FileName) ?? throw new InvalidDataException($"There is no {FileName}.");
        // The length is what the archive says; a downloaded one has been checked to unpack to no more than that.
        if (file.Length > Assets.MostIndexBytes)
            throw new InvalidDataException($"{FileName} is {file.Length} bytes, more than any art's.");
        try
        {
            using Stream content = file.Open();
            using JsonDocument index = JsonDocument.Parse(content);
            JsonElement root = index.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || root.Member("sprites") is not { ValueKind: JsonValueKind.Object } sprites)
                throw new InvalidDataException($"{FileName} lists no sprites.");
            return new([.. sprites.EnumerateObject().Select(sprite => ReadSprite(sprite.Name, sprite.Value, zip))]);
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException($"{FileName} is not JSON: {failure.Message}", failure);
        }
    }

    static Entry ReadSprite(string name, JsonElement json, ZipArchive zip)
    {
        InvalidDataException Amiss(string what) => new($"The sprite {name} has {what}.");

        if (json.ValueKind != JsonValueKind.Object) throw Amiss("no members");
        string page = json.Member("page") is { ValueKind: JsonValueKind.String } named
            ? named.GetString()!
            : throw Amiss("no page");
        if (zip.GetEntry(page) is null) throw Amiss($"its page {page} missing");
        float[] rect = Box(json, "rect") ?? throw Amiss("no rect");
        // Its size is divided by the box's.
        if (rect[2] <= 0 || rect[3] <= 0) throw Amiss("an empty rect");
        Vector2 size = json.Member("size") switch
        {
            { ValueKind: JsonValueKind.Number } both => new Vector2(Number(both) ?? throw Amiss("a size out of range")),
            { } pair when Numbers(pair, 2) is { } axes => new Vector2(axes),
            _ => throw Amiss("no size of one number or two"),
        };
        float[]? slice = Box(json, "slice");
        return new Entry(name, page, rect, size, Box(json, "ink"), Box(json, "shown"),
            slice is null ? Vector4.Zero : new Vector4(slice),
            json.Member("solid") switch
            {
                null => false,
                { ValueKind: JsonValueKind.True } => true,
                { ValueKind: JsonValueKind.False } => false,
                _ => throw Amiss("a solid that is not true or false"),
            });

        // Left out, or four numbers.
        float[]? Box(JsonElement sprite, string member) => sprite.Member(member) is not { } box ? null
            : Numbers(box, 4) ?? throw Amiss($"a {member} that is not four numbers");
    }

    static float[]? Numbers(JsonElement array, int count)
    {
        if (array.ValueKind != JsonValueKind.Array || array.GetArrayLength() != count) return null;
        float[] numbers = new float[count];
        int i = 0;
        foreach (JsonElement item in array.EnumerateArray())
        {
            if (Number(item) is not { } number) return null;
            numbers[i++] = number;
        }
        return numbers;
    }

    static float? Number(JsonElement json) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetSingle(out float number) && float.IsFinite(number) ? number : null;
}
