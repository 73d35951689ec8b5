/*
 * Holds a colour as four floats, made from hex text or a packed integer and turned into bytes for
 * Skia. Channels may lie outside 0 to 1 until ToSkia clamps them.
 */
using System.Globalization;
using SkiaSharp;

namespace Brasko.Engine;

/// <summary>Channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>From "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string hex) =>
        TryParse(hex, out Color color) ? color : throw new FormatException($"\"{hex}\" is no colour.");

    public static bool TryParse(ReadOnlySpan<char> hex, out Color color)
    {
        hex = hex.TrimStart('#');
        bool parsed = uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out uint bits) && hex.Length is 6 or 8;
        // Eight digits carry alpha last: "ff000080" gives red from the upper 24 bits and 128 / 255
        // as alpha. The colour is set even when parsing fails, so only the result tells.
        color = hex.Length == 8 ? Rgb(bits >> 8).WithAlpha((bits & 255) / 255f) : Rgb(bits);
        return parsed;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// The cast cuts off the fraction, so the added half rounds to the nearest: 0.5 becomes 128.
    /// </summary>
    static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
