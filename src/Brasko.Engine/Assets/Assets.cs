using System.IO.Compression;

namespace Brasko.Engine;

/// <summary>
/// Built content by path. Sprites and figures are "bank/Name": the shared banks open by themselves, a restaurant's only
/// once it is mounted. Asking for what does not exist is a logged error and gives a blank.
/// </summary>
public static class Assets
{
    static readonly Dictionary<string, Bank> banks = [];
    static readonly Dictionary<string, AudioClip> clips = [];

    /// <summary>Answers false, and leaves the bank as it was, when the archive cannot be read.</summary>
    public static bool Mount(string bank, string zipPath)
    {
        try
        {
            var opened = new Bank(bank, zipPath);
            Unmount(bank);
            banks[bank] = opened;
            return true;
        }
        catch (Exception exception) when (Bank.IsReadFailure(exception))
        {
            Log.Warning($"Cannot open the archive of {bank}", exception);
            return false;
        }
    }

    /// <summary>
    /// The most that a bank's index may hold. The largest we build, the map's, is 24,963 bytes for 201 sprites, and a
    /// restaurant's at most 13,940 (the mexican's); 1 MiB is forty times the map's. Within the bound on what an archive
    /// unpacks to, an index of tens of megabytes, which packs to little, would be read into hundreds of thousands of sprites.
    /// </summary>
    public const int MostIndexBytes = 1 << 20;

    /// <summary>
    /// The pixels that an archive's pages decode to, as their headers say, without decoding any; pages that no sprite
    /// lies on are not counted, as they are never read.
    /// </summary>
    /// <exception cref="InvalidDataException">
    /// When the archive would not mount: its index is missing, larger than <see cref="MostIndexBytes"/> or says anything
    /// amiss, or a page that it names is not there, not a picture or larger than any page. Also when a sprite's box lies
    /// past the edge of its page as the page's header gives it.
    /// </exception>
    public static long DecodedPixels(ZipArchive archive) => Bank.PixelsOf(archive);

    /// <summary>
    /// Whether every page that a sprite of the archive lies on decodes whole. A page cut short keeps its header, and only
    /// decoding it tells: its kitchen would otherwise be drawn with pictures missing. It decodes them all, so it runs beside
    /// the game and never in a frame.
    /// </summary>
    /// <exception cref="InvalidDataException">When the archive would not mount, or a page does not decode whole.</exception>
    public static void CheckPagesWhole(string zipPath) => Bank.CheckPagesWhole(zipPath);

    public static void Unmount(string bank)
    {
        if (banks.Remove(bank, out Bank? removed)) removed.ReleasePixels();
    }

    public static bool IsMounted(string bank) => banks.ContainsKey(bank);

    public static Sprite Sprite(string path) => FindSprite(path) ?? Missing("sprite", path, new Sprite(path, new Vector2(64)));
    public static Sprite? FindSprite(string path) => BankOf(path, out string name)?.Sprites.GetValueOrDefault(name);

    public static FigureData Figure(string path) => FindFigure(path) ?? Missing("figure", path, FigureData.Blank);
    public static FigureData? FindFigure(string path) => BankOf(path, out string name)?.Figure(name);

    /// <param name="path">Such as "sounds/coin_pile" or "music/map_music".</param>
    public static AudioClip Clip(string path)
    {
        if (clips.TryGetValue(path, out AudioClip? clip)) return clip;
        string file = PathOf($"{path}.wav");
        return File.Exists(file) ? clips[path] = new AudioClip(path, file) : Missing("sound", path, new AudioClip(path, null));
    }

    /// <summary>Where a built file such as "config/services.json" lies.</summary>
    public static string PathOf(string relativePath) => Path.Combine(App.ContentDir, relativePath);

    internal static IEnumerable<AtlasPage> PagesOf(string bank) => BankOf($"{bank}/", out _)?.Pages ?? [];

    internal static void UnmountAll()
    {
        foreach (string bank in banks.Keys.ToArray()) Unmount(bank);
    }

    static Bank? BankOf(string path, out string name)
    {
        int slash = path.IndexOf('/');
        name = path[(slash + 1)..];
        if (slash < 0) return null;
        string bank = path[..slash];
        if (!banks.ContainsKey(bank) && PathOf($"banks/{bank}.zip") is var zip && File.Exists(zip)) Mount(bank, zip);
        return banks.GetValueOrDefault(bank);
    }

    static T Missing<T>(string kind, string path, T blank)
    {
        Log.Error($"There is no {kind} \"{path}\".");
        return blank;
    }
}
