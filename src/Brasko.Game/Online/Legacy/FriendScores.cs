using System.Text;
using System.Text.Json;

namespace Brasko.Game.Online;

/// <summary>The friends' scores, best first, with each one's picture at the same index. Cached in the data folder.</summary>
public sealed class FriendScores
{
    const string ListFile = "facebookdata.fb";

    public sealed record Friend(string id, string name);

    public sealed record Entry(int score, Friend user);

    FriendScores(Entry[] entries) => (Entries, Pictures) = (entries, new byte[entries.Length][]);

    public Entry[] Entries { get; }

    public byte[]?[] Pictures { get; }

    /// <summary>An unreadable list is an empty one.</summary>
    public static FriendScores Parse(string json)
    {
        try
        {
            var entries = JsonSerializer.Deserialize<Entry?[]>(json) ?? [];
            return new([.. entries.OfType<Entry>().Where(entry => entry.user is { id: not null, name: not null })]);
        }
        catch (JsonException)
        {
            return new([]);
        }
    }

    public static FriendScores LoadCache()
    {
        var scores = Parse(Encoding.UTF8.GetString(DataFiles.Read(ListFile) ?? []));
        for (var i = 0; i < scores.Entries.Length; i++) scores.Pictures[i] = DataFiles.Read(PictureFile(i));
        return scores;
    }

    /// <summary>The last picture to arrive writes the cache.</summary>
    public void SetPicture(int index, byte[] picture)
    {
        Pictures[index] = picture;
        if (Pictures.Contains(null)) return;
        DataFiles.Write(ListFile, JsonSerializer.Serialize(Entries));
        for (var i = 0; i < Pictures.Length; i++) DataFiles.Write(PictureFile(i), Pictures[i]!);
    }

    static string PictureFile(int index) => $"ava{index}.png";
}
