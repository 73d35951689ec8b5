/*
 * Reads the built effects and tunes once for all tests and holds them to limits on loudness,
 * length and clicks. Each test passes a condition to All, which fails with the names of the clips
 * that break it.
 */
namespace Brasko.ContentBuild.Tests;

/// <summary>Measures the game's own effects and tunes as built.</summary>
public sealed class ShippedAudioTests
{
    static readonly Dictionary<string, Wav> Effects = Load("sounds");
    static readonly Dictionary<string, Wav> Tunes = Load("music");

    [Fact]
    public void Every_clip_is_audible_and_peaks_under_minus_3_dB() =>
        All(Effects.Concat(Tunes), clip => clip.PeakDecibels is > -24 and < -3);

    /// <summary>
    /// A clip that begins or ends away from zero makes the speaker jump. Loops are left out, as
    /// their end runs on into their beginning.
    /// </summary>
    [Fact]
    public void Effects_start_and_end_without_a_click() => All(Effects.Where(effect => !IsLoop(effect.Key)),
        clip => Math.Abs(clip.Samples[0]) < 0.002 && Math.Abs(clip.Samples[^1]) < 0.002);

    [Fact]
    public void Loops_neither_jump_nor_gap_at_their_seam() => All(Tunes.Concat(Effects.Where(e => IsLoop(e.Key))), loop =>
    {
        // The step across the seam may be no steeper than those in the last tenth of a second, and
        // neither side may fall 20 dB below the loop's average.
        Wav before = loop.Between(loop.Seconds - 0.1, loop.Seconds), after = loop.Between(0, 0.1);
        double jump = Math.Abs(loop.Samples[0] - loop.Samples[^1]);
        return jump <= before.SteepestStep && Math.Min(before.Decibels, after.Decibels) > loop.Decibels - 20;
    });

    [Fact]
    public void Tunes_last_half_a_minute_and_lie_under_the_button_click() =>
        All(Tunes.Where(tune => tune.Key != "wheelMusic"),
            tune => tune.Seconds >= 30 && tune.Decibels < Effects["sound_button_click"].Decibels - 3);

    static bool IsLoop(string effect) => effect.Contains("cooking");

    static void All(IEnumerable<KeyValuePair<string, Wav>> clips, Func<Wav, bool> holds)
    {
        // Without this, a missing folder or a filter that matches nothing would pass unnoticed.
        Assert.NotEmpty(clips);
        Assert.Empty(clips.Where(clip => !holds(clip.Value)).Select(clip => clip.Key));
    }

    static Dictionary<string, Wav> Load(string folder) => Folders.FilesIn(Path.Join(AppContext.BaseDirectory, "content", folder))
        .ToDictionary(file => Path.GetFileNameWithoutExtension(file), Wav.Read);
}
