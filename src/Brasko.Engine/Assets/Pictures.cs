using SkiaSharp;

namespace Brasko.Engine;

public enum PictureFormat { Png, Jpeg }

/// <summary>Pictures that come or go as files, such as a player's portrait.</summary>
public static class Pictures
{
    const int JpegQuality = 90;

    /// <summary>
    /// Null when the bytes are no picture, or one wider or taller than <paramref name="mostSide"/>, which its header alone
    /// tells before any pixel is set aside. One pixel becomes one unit. The sprite keeps the bytes in native memory, where
    /// they do not weigh on the collector, and reads only the header until it is drawn. Any thread may call it.
    /// </summary>
    /// <param name="whole">
    /// Also null when the pixels do not decode whole, to the last row, which only decoding them tells: drawn, such a
    /// picture would leave a hole. It decodes all of it once, so a picture from outside is best read beside the game.
    /// </param>
    public static Sprite? Decode(byte[]? encoded, int mostSide = AtlasPage.LargestSide, bool whole = false)
    {
        if (encoded is not { Length: > 0 }) return null;
        SKData bytes = SKData.CreateCopy(encoded);
        using SKImage? header = SKImage.FromEncodedData(bytes);
        bool isTooLarge = header is not null && (header.Width > mostSide || header.Height > mostSide);
        if (isTooLarge) Log.Warning($"A picture of {header!.Width} by {header.Height} pixels is larger than wanted.");
        if (header is null || isTooLarge || whole && !DecodesWhole(encoded))
        {
            bytes.Dispose();
            return null;
        }
        return new Sprite("Picture", new Vector2(header.Width, header.Height))
        {
            Page = new AtlasPage("a download", "a picture", () => SKData.CreateCopy(bytes.Span)),
            Source = header.Info.Rect,
        };
    }

    static bool DecodesWhole(byte[] encoded)
    {
        try
        {
            AtlasPage.CheckWhole(new MemoryStream(encoded, writable: false));
            return true;
        }
        catch (InvalidDataException failure)
        {
            Log.Warning($"A picture that does not decode whole is refused: {failure.Message}");
            return false;
        }
    }

    public static byte[]? Encode(this Sprite sprite, PictureFormat format = PictureFormat.Png)
    {
        using SKImage? part = sprite.Page?.Image?.Subset(SKRectI.Round(sprite.Source));
        using SKData? data =
            part?.Encode(format == PictureFormat.Png ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg, JpegQuality);
        return data?.ToArray();
    }
}
