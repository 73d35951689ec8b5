using SkiaSharp;

namespace Brasko.Engine;

sealed class AtlasPage(Bank bank, string file)
{
    SKImage? image;
    bool isUnreadable;

    /// <summary>Null when the page cannot be read; its sprites then draw nothing.</summary>
    public SKImage? Image => isUnreadable ? null : image ??= Decode();

    /// <summary>Frees the pixels. A sprite that is still on screen reads them again.</summary>
    public void Release()
    {
        image?.Dispose();
        image = null;
    }

    SKImage? Decode()
    {
        try
        {
            using SKImage encoded = SKImage.FromEncodedData(bank.Read(file)) ?? throw new InvalidDataException("not a picture");
            return encoded.ToRasterImage(ensurePixelData: true) ?? throw new InvalidDataException("a damaged picture");
        }
        catch (Exception exception) when (Bank.IsReadFailure(exception))
        {
            Log.Warning($"Cannot read {file} of {bank.Name}", exception);
            isUnreadable = true;
            return null;
        }
    }
}
