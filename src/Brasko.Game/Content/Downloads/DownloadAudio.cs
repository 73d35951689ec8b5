using System.Runtime.InteropServices;

namespace Brasko.Game.Content;

/// <summary>Fetches 16-bit WAV tunes one after another and saves the first, the menu's. No scene uses it.</summary>
public sealed class DownloadAudio(params string[] addresses) : Component
{
    const string MenuClip = "MenuMusic";
    const int ChannelsAt = 22, SampleRateAt = 24;

    public static List<byte[]> Clips { get; } = [];

    protected override void OnCreate() => Scenes.KeepAcrossScenes(Node);

    protected override void OnFirstFrame() => Fetch(0);

    void Fetch(int index)
    {
        if (index == addresses.Length) return;
        Outside.FileServer.Download(addresses[index], Keep, failed: error => Log.Warning($"The music downloads stop: {error}"));

        void Keep(byte[] clip)
        {
            Clips.Add(clip);
            if (index == 0 && clip.Length > SavWav.HeaderBytes) SaveMenuClip(clip);
            Fetch(index + 1);
        }
    }

    static void SaveMenuClip(byte[] wav)
    {
        short[] pcm = MemoryMarshal.Cast<byte, short>(wav.AsSpan(SavWav.HeaderBytes)).ToArray();
        float[] samples = [.. pcm.Select(sample => sample / (float)short.MaxValue)];
        SavWav.Save(MenuClip, samples, BitConverter.ToInt32(wav, SampleRateAt), BitConverter.ToInt16(wav, ChannelsAt));
    }
}
