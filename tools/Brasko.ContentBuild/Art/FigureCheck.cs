/*
 * Checks one figure's JSON and reports its faults to the problems it was given. Run first indexes
 * the parts by name, since a parent or a track may name a part that stands later in the file, then
 * checks each part and clip in a Try of its own. Some faults are added and the check goes on;
 * others are thrown and end the check of that part or clip. Run an instance once: the index is not
 * cleared, so a second run would call each name a duplicate.
 */
using System.Text.Json;

namespace Brasko.ContentBuild;

/// <summary>Checks that a figure's parts form a tree, that its clips move those parts and that its sprites exist.</summary>
sealed class FigureCheck(JsonSource json, IReadOnlySet<string> sprites, Problems problems)
{
    const string SkinMark = "{skin}";

    static readonly string[] PartNumbers = ["x", "y", "rotation", "scale", "alpha"];
    /// <summary>
    /// Static fields are set in the order they are written, so PartNumbers must stand before this
    /// line, which spreads it.
    /// </summary>
    static readonly string[] PartMembers = ["name", "parent", "sprite", "pivot", .. PartNumbers];
    static readonly string[] Channels = ["x", "y", "rotation", "scaleX", "scaleY", "alpha", "sprite"];

    readonly Dictionary<string, JsonElement> parts = [];
    /// <summary>
    /// The list is read during construction, so a fault in it surfaces before Run; BankStep
    /// constructs the object inside Try as well.
    /// </summary>
    readonly string[] skins = json.Optional(json.Root, "skins") is { } list ? [.. json.Items(list).Select(json.Text)] : [];

    public void Run()
    {
        AllowOnly(json.Root, ["skins", "parts", "clips"]);
        foreach (var part in json.Items(json.Required(json.Root, "parts")))
        {
            string name = json.Text(json.Required(part, "name"));
            if (!parts.TryAdd(name, part))
                problems.Add(json.At(part), $"two parts are named '{name}'");
        }
        foreach (var part in parts.Values)
            problems.Try(() => CheckPart(part));
        foreach (var clip in json.Optional(json.Root, "clips") is { } clips ? json.Members(clips) : [])
            problems.Try(() => CheckClip(clip.Value));
    }

    void CheckPart(JsonElement part)
    {
        AllowOnly(part, PartMembers);
        foreach (var member in json.Members(part).Where(member => PartNumbers.Contains(member.Name)))
            json.Number(member.Value);
        if (json.Optional(part, "pivot") is { } pivot && json.Items(pivot).Select(json.Number).ToArray().Length != 2)
            problems.Add(json.At(pivot), "a pivot is [x, y]");
        if (json.Optional(part, "sprite") is { } sprite)
            CheckSprite(sprite);

        // Walks up from the part until one has no parent, and a name met twice means a loop. If a
        // has the parent b and b has a, the walk from a adds b, then a, then meets b again and
        // throws.
        HashSet<string> ancestors = [];
        while (json.Optional(part, "parent") is { } parent)
        {
            string name = json.Text(parent);
            if (!parts.TryGetValue(name, out part))
                throw json.At(parent).Error($"there is no part '{name}'");
            if (!ancestors.Add(name))
                throw json.At(parent).Error($"'{name}' is its own ancestor");
        }
    }

    void CheckClip(JsonElement clip)
    {
        AllowOnly(clip, ["duration", "tracks"]);
        if (json.Number(json.Required(clip, "duration")) < 0)
            problems.Add(json.At(clip), "a duration cannot be negative");
        foreach (var track in json.Optional(clip, "tracks") is { } tracks ? json.Members(tracks) : [])
        {
            if (!parts.ContainsKey(track.Name))
                problems.Add(json.At(track.Value), $"there is no part '{track.Name}'");
            AllowOnly(track.Value, Channels);
            foreach (var channel in json.Members(track.Value))
                CheckKeys(channel);
        }
    }

    void CheckKeys(JsonProperty channel)
    {
        if (json.Items(channel.Value) is not { Length: > 0 } keys)
            throw json.At(channel.Value).Error("a channel needs at least one key");

        // Starting from 0 refuses a negative first time. Equal times pass: 0, 0.5, 0.5 is
        // accepted, but 0.4 after 0.5 throws.
        double previous = 0;
        foreach (var key in keys)
        {
            if (json.Items(key) is not [var time, var value] || json.Number(time) < previous)
                throw json.At(key).Error("keys are [time, value], in order of time from 0");
            previous = json.Number(time);
            if (channel.Name == "sprite")
                CheckSprite(value);
            else
                json.Number(value);
        }
    }

    void CheckSprite(JsonElement value)
    {
        string name = json.Text(value);
        // With the skins red and blue, "hero/{skin}-arm" is looked up as "hero/red-arm" and
        // "hero/blue-arm". A name without the mark comes out the same for each skin, so Distinct
        // reports it once. With no skins the name is looked up as written.
        var worn = skins.Select(skin => name.Replace(SkinMark, skin)).DefaultIfEmpty(name);
        foreach (string missing in worn.Distinct().Where(sprite => sprite != "" && !sprites.Contains(sprite)))
            problems.Add(json.At(value), $"there is no sprite '{missing}'");
    }

    void AllowOnly(JsonElement owner, string[] names)
    {
        foreach (var member in json.Members(owner).Where(member => !names.Contains(member.Name)))
            problems.Add(json.At(member.Value), $"\"{member.Name}\" is none of {string.Join(", ", names)}");
    }
}
