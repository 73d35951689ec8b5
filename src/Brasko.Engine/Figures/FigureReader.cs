/*
 * Turns a figure's JSON into a FigureData. Read lists the part names in file order, and that order
 * ties the rest together: ReadPart turns a parent's name into its index there, and ReadClip lays
 * out tracks to match, so Tracks[i] moves Parts[i]. Optional members fall back to defaults, while
 * a missing required one throws.
 */
using System.Text.Json;

namespace Brasko.Engine;

/// <summary>Reads a figure's JSON, which the content build has already checked.</summary>
static class FigureReader
{
    static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static FigureData Read(string path, Stream json)
    {
        using JsonDocument document = JsonDocument.Parse(json, Lenient);
        JsonElement root = document.RootElement;
        JsonElement[] parts = [.. root.GetProperty("parts").EnumerateArray()];
        string?[] names = [.. parts.Select(part => part.GetProperty("name").GetString())];
        // The arrays are filled here, before the document is disposed; a lazy query kept in the
        // result would read dead elements.
        return new FigureData(path,
            root.Member("skins")?.EnumerateArray().Select(skin => skin.GetString()!).ToArray() ?? [],
            [.. parts.Select(part => ReadPart(part, names))],
            root.Member("clips")?.EnumerateObject().ToDictionary(clip => clip.Name, clip => ReadClip(clip.Value, names)) ?? []);
    }

    /// <summary>
    /// With names body, arm, a parent of "body" gives 0; a name not in the list gives -1.
    /// </summary>
    static FigureData.Part ReadPart(JsonElement part, string?[] names) => new(
        part.GetProperty("name").GetString()!,
        Array.IndexOf(names, part.Member("parent")?.GetString()),
        part.Member("sprite")?.GetString() ?? "",
        new Vector2(part.Member("x")?.GetSingle() ?? 0, part.Member("y")?.GetSingle() ?? 0),
        part.Member("pivot")?.Pair() ?? Anchors.Center,
        part.Member("rotation")?.GetSingle() ?? 0,
        part.Member("scale")?.Pair() ?? Vector2.One,
        part.Member("alpha")?.GetSingle() ?? 1);

    /// <summary>
    /// Goes by the parts, so a track whose name matches no part is dropped.
    /// </summary>
    static FigureData.Clip ReadClip(JsonElement clip, string?[] names) => new(
        clip.GetProperty("duration").GetSingle(),
        [.. names.Select(name => clip.Member("tracks")?.Member(name!) is { } track ? ReadTrack(track) : null)]);

    static FigureData.Track ReadTrack(JsonElement track)
    {
        return new(Curve("x"), Curve("y"), Curve("rotation"), Curve("scaleX"), Curve("scaleY"), Curve("alpha"),
            track.Member("sprite")?.EnumerateArray().Select(key => (key[0].GetSingle(), key[1].GetString()!)).ToArray() ?? []);

        // An absent channel gives null, not an empty curve, since Curve.At needs at least one key.
        FigureData.Curve? Curve(string channel) =>
            track.Member(channel) is { } keys ? new([.. keys.EnumerateArray().Select(key => key.Pair())]) : null;
    }
}
