/*
 * Finds the glyph and advance of a character, first in the shipped face of the wanted weight, then
 * in a system face that has it. Find caches each answer for Letter.Parse, which asks character by
 * character. Create sets up the font both for measuring here and for the runs in TextLayout, so
 * that widths and drawing agree.
 */
using System.Text;
using SkiaSharp;

namespace Brasko.Engine;

/// <summary>
/// The member names are part of the font file names: Bold loads OpenSans-Bold.ttf.
/// </summary>
public enum FontWeight { Bold, ExtraBold }

/// <summary>The two shipped faces, and the system's for every character that those lack.</summary>
public static class Fonts
{
    /// <param name="Advance">At font size 1.</param>
    internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

    /// <summary>
    /// An advance of 60 at this size is stored as 0.6, which makes 14.4 at font size 24.
    /// </summary>
    const float MeasuringSize = 100;

    static readonly Dictionary<FontWeight, SKTypeface> faces = [];
    static readonly Dictionary<(FontWeight, int), Glyph> glyphs = [];

    /// <summary>A tag such as "ja": Chinese and Japanese draw some shared characters differently.</summary>
    public static string Language { get; set { field = value; glyphs.Clear(); } } = "en";

    public static bool CanDraw(string text) =>
        text.EnumerateRunes().All(rune => Rune.IsWhiteSpace(rune) || Find(FontWeight.Bold, rune.Value).Id != 0);

    internal static Glyph Find(FontWeight weight, int character)
    {
        if (glyphs.TryGetValue((weight, character), out Glyph known)) return known;
        Glyph glyph = Measure(Face(weight), character);
        // Id 0 means that the face lacks the character. If no system face is found either, the 0
        // is cached and LacksGlyphs reports it.
        if (glyph.Id == 0 && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [Language], character) is { } fallback)
            glyph = Measure(fallback, character);
        return glyphs[(weight, character)] = glyph;
    }

    internal static SKFont Create(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    static SKTypeface Face(FontWeight weight)
    {
        if (faces.TryGetValue(weight, out SKTypeface? face)) return face;
        return faces[weight] = SKTypeface.FromFile(Path.Combine(App.ContentDir, "fonts", $"OpenSans-{weight}.ttf"))
            ?? SKTypeface.Default;
    }

    static Glyph Measure(SKTypeface face, int character)
    {
        using SKFont font = Create(face, MeasuringSize);
        ushort id = font.GetGlyph(character);
        return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }
}
