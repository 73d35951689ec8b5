/*
 * Renders a score into a looping track that lasts as long as the chords of all its sections. For
 * each player, Mix groups the sections by instrument, renders each group to a stem, scales the
 * stem to the player's level and adds it; reverb and mastering then work on the whole. Times stay
 * in bars until SecondsAt turns them into seconds.
 */
namespace Brasko.ContentBuild;

/// <summary>Plays a score into a loop. What still rings at the end sounds under the beginning, so there is no seam.</summary>
sealed class Performance
{
    const int Rate = 32000;
    const double Level = -26;
    const double LoudnessWindow = 1;

    /// <summary>A note lets go a little before the next, as a player's would.</summary>
    const double HeldShare = 0.9;

    const double OffBeatGain = 0.85;
    const double SoftGain = 0.5;

    readonly Score score;
    readonly Orchestra orchestra;
    readonly Random random = new(1);
    readonly double seconds;

    Performance(Score score, Orchestra orchestra)
    {
        (this.score, this.orchestra) = (score, orchestra);
        seconds = SecondsAt(score.Sections.Values.Sum(section => section.Chords.Bars));
    }

    public static Track Render(Score score, Orchestra orchestra) => new Performance(score, orchestra).Mix();

    Track Mix()
    {
        var mix = new Track(Rate, seconds);
        foreach (var player in score.Players.Values)
        {
            // Each instrument is measured on its own, so a score states the balance and need not know how loud they come.
            foreach (var turns in Turns(player).GroupBy(turn => turn.Instrument))
            {
                var stem = Stem(orchestra.Find(turns.Key, player.At), turns.SelectMany(turn => turn.Strokes));
                mix.Add(stem.Samples, 0, stem.GainFor(player.Level, LoudnessWindow));
            }
        }
        mix.AddReverb(score.Room);
        mix.Master(Level, LoudnessWindow, score.At);
        return mix;
    }

    Track Stem(Instrument instrument, IEnumerable<Stroke> strokes)
    {
        var stem = new Track(Rate, seconds);
        // Equal notes are rendered once and added at each of their strokes. Notes compare by
        // value, which is why Strokes rounds their lengths.
        foreach (var alike in strokes.GroupBy(stroke => stroke.Note))
        {
            float[] sound = instrument.Play(alike.Key, Rate, random);
            foreach (var stroke in alike)
                stem.Add(sound, stroke.At, stroke.Gain);
        }
        return stem;
    }

    IEnumerable<(string Instrument, IEnumerable<Stroke> Strokes)> Turns(Player player)
    {
        int firstBar = 0;
        foreach (var section in score.Sections.Values)
        {
            string instrument = section.Instruments.GetValueOrDefault(player.Part, player.Instrument);
            if (section.Patterns.ContainsKey(player.Part))
                yield return (instrument, Strokes(player, section, firstBar));
            // Counts the section even when the player has no pattern in it, so that later sections
            // keep their place.
            firstBar += section.Chords.Bars;
        }
    }

    IEnumerable<Stroke> Strokes(Player player, Section section, int firstBar)
    {
        var chords = section.Chords.Events(section.Chords.Bars);
        foreach (var (word, start, end, at) in section.Patterns[player.Part].Events(section.Chords.Bars))
        {
            // Takes the last chord begun by the time the note starts. Rests are no events, so a
            // chord also holds through a rest after it. Before the first chord the default "."
            // applies, which Chord.Parse rejects with the note's own line.
            var named = chords.LastOrDefault(chord => chord.Start <= start, (Word: ".", Start: 0, End: 0, At: at));
            var chord = Chord.Parse(named.Word, named.At);
            int[] keys = word switch
            {
                "c" => chord.Voicing(player.Lowest),
                "x" or "o" => [player.Lowest],
                _ => [Pitch.Key(word) ?? chord.Degree(word, player.Lowest) ?? throw at.Error($"'{word}' is no note")],
            };
            double length = Math.Round((SecondsAt(end) - SecondsAt(start)) * HeldShare, 3);
            // With 4 beats, a start of 0.25 bars is beat 1 and gets full gain, while 0.125 is beat
            // 0.5 and is played at 0.85. Rounding absorbs the error of starts such as thirds of a
            // bar.
            double gain = word == "o" ? SoftGain : double.IsInteger(Math.Round(start * score.Beats, 3)) ? 1 : OffBeatGain;
            foreach (var (index, hertz) in keys.Select(Pitch.Hertz).Index())
                yield return new Stroke(new Note(hertz, hertz, length), SecondsAt(firstBar + start) + index * player.Strum, gain);
        }
    }

    /// <summary>
    /// Swing adds nothing on a beat and most at its middle. With a swing of a third, beat 0.5 moves
    /// to 0.667 and beat 0.25 to 0.333, so time never jumps between beats.
    /// </summary>
    double SecondsAt(double bar)
    {
        double beat = bar * score.Beats, within = beat % 1;
        return (beat + score.Swing * Math.Min(within, 1 - within)) * score.BeatSeconds;
    }

    readonly record struct Stroke(Note Note, double At, double Gain);
}
