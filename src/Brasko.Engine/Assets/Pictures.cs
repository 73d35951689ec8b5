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
    public static Sprite? Decode(byte[]? encoded, int mostSide = AtlasPage.LargestSide)
    {
        if (encoded is not { Length: > 0 }) return null;
        SKData bytes = SKData.CreateCopy(encoded);
        using SKImage? header = SKImage.FromEncodedData(bytes);
        if (header is null || header.Width > mostSide || header.Height > mostSide)
        {
            if (header is not null) Log.Warning($"A picture of {header.Width} by {header.Height} pixels is larger than wanted.");
            bytes.Dispose();
            return null;
        }
        return new Sprite("Picture", new Vector2(header.Width, header.Height))
        {
            Page = new AtlasPage("a download", "a picture", () => SKData.CreateCopy(bytes.Span)),
            Source = header.Info.Rect,
        };
    }

    public static byte[]? Encode(this Sprite sprite, PictureFormat format = PictureFormat.Png)
    {
        using SKImage? part = sprite.Page?.Image?.Subset(SKRectI.Round(sprite.Source));
        using SKData? data =
            part?.Encode(format == PictureFormat.Png ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg, JpegQuality);
        return data?.ToArray();
    }
}
