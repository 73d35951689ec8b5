/*
 * Builds sounds from text recipes and scores and measures the resulting WAV files, since a test
 * cannot listen. Pitch is checked within short windows inside each note, away from its attack and
 * release, and bad lines must be reported where they stand.
 */
namespace Brasko.ContentBuild.Tests;

public sealed class SynthesisTests : IDisposable
{
    readonly Workshop shop = new();

    public void Dispose() => shop.Dispose();

    [Fact]
    public void A_recipe_plays_its_notes_in_turn_at_its_level_without_clicks()
    {
        shop.With("sounds/ui/all.txt", "clip beep level=-12\n  0 tone A2 220 step=1 length=.903").Build();

        var beep = Wav.Read(shop.Folders.Output("sounds/ui/beep.wav"));
        // A2 is 110 Hz. With step=1 the second note starts one second after the first.
        Assert.Equal(110, beep.Between(0.1, 0.9).Hertz, tolerance: 2);
        Assert.Equal(220, beep.Between(1.1, 1.9).Hertz, tolerance: 2);
        Assert.Equal(-12, beep.Between(0.1, 0.9).Decibels, tolerance: 0.2);
        // A click would show as a step steeper than the tone itself makes. The higher note is the
        // measure, as its wave is the steeper one.
        Assert.InRange(beep.SteepestStep, 0, 1.1 * beep.Between(1.1, 1.8).SteepestStep);
    }

    [Fact]
    public void A_score_follows_its_chords_and_rings_on_into_its_own_beginning()
    {
        shop.With("instruments/all.txt", "instrument pure\n  tone release=.3").With("music/tune.txt", """
            tune tempo=60 beats=2 room=0
            part bass pure low=A3
              usually . 3
            section one
              chords Am | F#
            section two like=one
              bass A4 - | . 5,
            """).Build();

        var tune = Wav.Read(shop.Folders.Output("music/tune.wav"));
        // At tempo 60 a beat lasts a second; two sections of two bars with two beats each make
        // eight.
        Assert.Equal(8, tune.Seconds);
        (double Start, double Hertz)[] heard = [(1, 262), (3, 466), (4, 440), (5, 440), (7, 277)];
        // The root lies at or above A3: Am gives the third C4 (262), F# gives A#4 (466). In
        // section two A4 is held through second 5, and "5," is the fifth C#5 lowered an octave to
        // 277.
        Assert.All(heard, note => Assert.Equal(note.Hertz, tune.Between(note.Start + 0.3, note.Start + 0.8).Hertz, tolerance: 3));
        // The first beat is a rest, so what sounds here is the release of the last note, wrapped
        // round to the start.
        Assert.Equal(277, tune.Between(0, 0.15).Hertz, tolerance: 8);
    }

    [Theory]
    [InlineData("sounds/a.txt", "clip a\n  0 kazoo C4", 2, "no instrument 'kazoo'")]
    [InlineData("sounds/a.txt", "clip a\n  0 tone H4", 2, "'H4'")]
    [InlineData("sounds/a.txt", "clip a\n  0 tone C4 lenght=1", 2, "'lenght'")]
    [InlineData("sounds/a.txt", "# Quiet\nclip a\n  0 tone C4 gain=0", 2, "no sound")]
    [InlineData("music/a.txt", "tune\npart a tone\nsection s\n  chords C\n  a C4 D4 E4", 5, "4 beats")]
    [InlineData("music/a.txt", "tune\npart a tone\nsection s\n  chords C | F | G\n  a 1 | 5", 5, "do not fill")]
    [InlineData("music/a.txt", "tune\npart a tone\nsection s\n  chords Cx\n  a 1", 4, "no chord")]
    public void A_bad_recipe_or_score_fails_with_its_line(string file, string text, int line, string words) =>
        shop.With(file, text).AssertFailsAt(file, line, words);
}
