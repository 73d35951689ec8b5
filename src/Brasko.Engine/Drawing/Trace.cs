using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Brasko.Engine;

/// <summary>
/// What one graphic would draw, without drawing it: every call and its arguments folded into one number, and the surface
/// pixels that the calls may touch, in a few pieces.
/// </summary>
sealed class Trace
{
    // Antialiased edges, a round cap and the letters' overhang reach a little beyond the shapes that they are asked for.
    const float Margin = 3;
    // A sprite has no soft edge of its own: it covers the pixels whose centres lie within it, and its own clear rim fades
    // it out. A pixel more covers a wedge's edge, the one sprite that is drawn antialiased.
    public const float SpriteMargin = 1;
    // A graphic of many small parts far apart, such as sparkles or the falling petals and snow over the map, stays in
    // pieces: joined into a few, they would take in most of the screen between them.
    const int MostPieces = 64;

    readonly Areas pieces = new(MostPieces);
    ulong signature;
    SKRectI hidden;

    public ulong Signature => signature;

    /// <summary>Whole pixels that hold everything drawn; none when nothing is.</summary>
    public ReadOnlySpan<SKRectI> Pieces => pieces.All;

    /// <param name="hidden">Whole pixels that an opaque cover, drawn later in the frame, hides.</param>
    public void Start(SKRect hidden)
    {
        signature = 0xcbf29ce484222325;
        pieces.Clear();
        this.hidden = hidden.IsEmpty ? SKRectI.Empty : SKRectI.Round(hidden);
        Fold(hidden);
    }

    public void Fold(ulong value) => signature = (signature ^ value) * 0x100000001b3 ^ (signature >> 29);

    public void Fold(float value) => Fold(BitConverter.SingleToUInt32Bits(value));

    public void Fold(SKRect area)
    {
        Fold(area.Left);
        Fold(area.Top);
        Fold(area.Right);
        Fold(area.Bottom);
    }

    public void Fold(in SKMatrix matrix)
    {
        Fold(matrix.ScaleX);
        Fold(matrix.SkewX);
        Fold(matrix.TransX);
        Fold(matrix.SkewY);
        Fold(matrix.ScaleY);
        Fold(matrix.TransY);
    }

    public void Fold(Color color)
    {
        Fold(color.R);
        Fold(color.G);
        Fold(color.B);
        Fold(color.A);
    }

    /// <summary>
    /// An object by identity, with its native handle: a text blob or an image is never changed, only replaced, and a new one
    /// may take a freed one's memory.
    /// </summary>
    public void Fold(object? value, nint handle = 0)
    {
        Fold((ulong)(uint)RuntimeHelpers.GetHashCode(value));
        Fold((ulong)handle);
    }

    /// <summary>Takes in an area in the space of the matrix, as far as the clip lets it show.</summary>
    /// <param name="margin">Surface pixels round the area that drawing it may touch.</param>
    /// <param name="within">Surface pixels that are known to hold all that the area draws, as a turned wheel's round.</param>
    public void Grow(SKRect area, in SKMatrix matrix, SKRect clip, float margin = Margin, SKRect? within = null)
    {
        SKRect shown = SKRect.Intersect(matrix.MapRect(area), clip);
        if (within is { } bound) shown = SKRect.Intersect(shown, bound);
        if (shown.IsEmpty) return;
        var piece = new SKRectI((int)MathF.Floor(shown.Left - margin), (int)MathF.Floor(shown.Top - margin),
            (int)MathF.Ceiling(shown.Right + margin), (int)MathF.Ceiling(shown.Bottom + margin));
        if (!piece.IntersectsWith(hidden))
        {
            pieces.Add(piece);
            return;
        }
        // What the cover hides changes no pixel: only the bands round it count.
        SKRectI covered = SKRectI.Intersect(piece, hidden);
        AddBand(piece.Left, piece.Top, piece.Right, covered.Top);
        AddBand(piece.Left, covered.Bottom, piece.Right, piece.Bottom);
        AddBand(piece.Left, covered.Top, covered.Left, covered.Bottom);
        AddBand(covered.Right, covered.Top, piece.Right, covered.Bottom);
    }

    void AddBand(int left, int top, int right, int bottom)
    {
        if (right > left && bottom > top) pieces.Add(new SKRectI(left, top, right, bottom));
    }
}
