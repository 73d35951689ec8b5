using SkiaSharp;

namespace Brasko.Engine;

public enum PictureFormat { Png, Jpeg }

/// <summary>Pictures that come or go as files, such as a player's portrait.</summary>
public static class Pictures
{
    const int JpegQuality = 90;

    /// <summary>Null when the bytes are no picture. One pixel becomes one unit.</summary>
    public static Sprite? Decode(byte[]? encoded)
    {
        if (encoded is not { Length: > 0 } || SKImage.FromEncodedData(encoded) is not { } image) return null;
        return new Sprite("Picture", new Vector2(image.Width, image.Height))
        {
            Page = new AtlasPage("a download", "a picture", () => SKData.CreateCopy(encoded)),
            Source = image.Info.Rect,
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
