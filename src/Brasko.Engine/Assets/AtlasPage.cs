using SkiaSharp;

namespace Brasko.Engine;

sealed class AtlasPage(string source, string file, Func<byte[]> read)
{
    SKImage? image;
    bool isUnreadable;

    public AtlasPage(Bank bank, string file) : this(bank.Name, file, () => bank.Read(file)) { }

    /// <summary>Null when the page cannot be read; its sprites then draw nothing.</summary>
    public SKImage? Image => isUnreadable ? null : image ??= Decode();

    /// <summary>Frees the pixels. A sprite that is still on screen reads them again.</summary>
    public void Release()
    {
        image?.Dispose();
        image = null;
    }

    /// <summary>A new copy of the pixels. Any thread may call it.</summary>
    public SKImage? Decode()
    {
        try
        {
            using SKImage encoded = SKImage.FromEncodedData(read()) ?? throw new InvalidDataException("not a picture");
            return encoded.ToRasterImage(ensurePixelData: true) ?? throw new InvalidDataException("a damaged picture");
        }
        catch (Exception exception) when (Bank.IsReadFailure(exception))
        {
            Log.Warning($"Cannot read {file} of {source}", exception);
            isUnreadable = true;
            return null;
        }
    }
}
