/*
 * Plays a note by rendering one voice per layer and summing them from time 0, in a track that
 * grows to the longest voice. With returns a changed copy.
 */
namespace Brasko.ContentBuild;

/// <summary>Layers that sound together on every note.</summary>
sealed class Instrument(Layer[] layers)
{
    public Instrument With(Statement line) => new([.. layers.Select(layer => layer.With(line))]);

    public float[] Play(Note note, int rate, Random random)
    {
        var voices = Array.ConvertAll(layers, layer => new Voice(layer, note, rate, random).Render());
        var sum = new Track(rate);
        foreach (float[] voice in voices)
            sum.Add(voice, 0);
        return sum.Samples;
    }
}
