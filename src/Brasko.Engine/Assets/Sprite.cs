using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Brasko.Engine;

/// <summary>A picture in a bank's atlas. Its pixels are read when it is first drawn.</summary>
public sealed class Sprite
{
    internal Sprite(string path, Vector2 size) => (Path, Size) = (path, size);

    /// <summary>Such as "ui/Coin".</summary>
    public string Path { get; }
    public string Name => Path[(Path.IndexOf('/') + 1)..];
    public Vector2 Size { get; }

    /// <summary>What is really drawn, without the margins, counted from the sprite's centre.</summary>
    public Rect Ink { get => field.IsEmpty ? Rect.Around(Vector2.Zero, Size) : field; internal init; }

    internal AtlasPage? Page { get; init; }
    internal SKRect Source { get; init; }

    /// <summary>
    /// The part of <see cref="Source"/> round every pixel that is not wholly clear, for a sprite with empty margins: the
    /// rest, drawn, would change no pixel.
    /// </summary>
    internal SKRect Shown { get => field.IsEmpty ? Source : field; init; }

    /// <summary>The left, top, right and bottom borders that do not stretch.</summary>
    internal Vector4 Slice { get; init; }

    /// <summary>Whether what stretches, the middle of a sliced sprite or all of any other, is wholly opaque.</summary>
    internal bool IsSolid { get; init; }

    /// <summary>
    /// Whether the picture is more opaque than clear at this point, given as shares of its width and height from its top
    /// left. It reads the page's pixels, so it is for telling what hides what, not for drawing.
    /// </summary>
    internal bool IsInkedAt(float across, float down)
    {
        if (Page?.Image is not { } image) return false;
        int x = (int)(Source.Left + Math.Clamp(across, 0, 1) * (Source.Width - 1));
        int y = (int)(Source.Top + Math.Clamp(down, 0, 1) * (Source.Height - 1));
        using var pixel = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        return image.ReadPixels(pixel.PeekPixels(), x, y) && pixel.GetPixel(0, 0).Alpha >= 128;
    }

    [return: NotNullIfNotNull(nameof(path))]
    public static implicit operator Sprite?(string? path) => path is null ? null : Assets.Sprite(path);

    public override string ToString() => Path;
}
