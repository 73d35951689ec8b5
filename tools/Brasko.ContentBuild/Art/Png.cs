using SkiaSharp;

namespace Brasko.ContentBuild;

static class Png
{
    // Several times faster than the default, which tries every filter on every row, and little larger.
    static readonly SKPngEncoderOptions Quick = new(SKPngEncoderFilterFlags.Up, zLibLevel: 3);

    public static byte[] Encode(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        using var data = pixels.Encode(Quick)!;
        return data.ToArray();
    }
}
