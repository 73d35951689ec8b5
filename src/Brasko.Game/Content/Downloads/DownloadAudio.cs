using System.Runtime.InteropServices;

namespace Brasko.Game.Content;

/// <summary>
/// Fetches 16-bit WAV tunes one after another and saves the first, the menu's. No scene uses it; its downloads are bound as
/// every other is.
/// </summary>
public sealed class DownloadAudio(params string[] addresses) : Component
{
    const string MenuClip = "MenuMusic";
    const int ChannelsAt = 22, SampleRateAt = 24;

    /// <summary>
    /// The most that one tune may come to. The largest that ships, the map's, is 4,551,156 bytes; 16 MiB is 3.7 times that,
    /// some three minutes of stereo at 22 kHz.
    /// </summary>
    public const long MostBytes = 16 << 20;

    public static List<byte[]> Clips { get; } = [];

    protected override void OnCreate() => Scenes.KeepAcrossScenes(Node);

    protected override void OnFirstFrame() => Fetch(0);

    void Fetch(int index)
    {
        if (index == addresses.Length) return;
        byte[]? clip = null;
        string fetched = Path.Combine(App.DataDir, $"{MenuClip}-{index}.wav");
        // The tune is read and the menu's saved beside the game; what was fetched is not kept besides.
        DownloadFile.Fetch(addresses[index], fetched, MostBytes, path =>
        {
            clip = File.ReadAllBytes(path);
            if (index == 0 && clip.Length > SavWav.HeaderBytes) SaveMenuClip(clip);
            return true;
        }, outcome =>
        {
            if (outcome != DownloadFile.Outcome.Kept || clip is null) return;
            DownloadFile.Discard(fetched);
            Clips.Add(clip);
            Fetch(index + 1);
        });
    }

    static void SaveMenuClip(byte[] wav)
    {
        short[] pcm = MemoryMarshal.Cast<byte, short>(wav.AsSpan(SavWav.HeaderBytes)).ToArray();
        float[] samples = [.. pcm.Select(sample => sample / (float)short.MaxValue)];
        SavWav.Save(MenuClip, samples, BitConverter.ToInt32(wav, SampleRateAt), BitConverter.ToInt16(wav, ChannelsAt));
    }
}
