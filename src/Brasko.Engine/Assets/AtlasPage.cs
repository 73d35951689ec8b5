using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brasko.Engine;

sealed class AtlasPage(string source, string file, Func<SKData> read)
{
    /// <summary>The content build packs no page wider or taller, and a sprite that would not fit fails the build.</summary>
    public const int LargestSide = 4096;

    /// <summary>
    /// The most that the file of a page of the largest side can take: four bytes a pixel, as if nothing compressed, with a
    /// filter byte a row and room for the chunks around them.
    /// </summary>
    const long MostEncodedBytes = (long)LargestSide * (LargestSide * 4 + 1) + (1 << 20);

    SKImage? image;
    bool isUnreadable;

    public AtlasPage(Bank bank, string file) : this(bank.Name, file, () => bank.Read(file, ReadNative)) { }

    /// <summary>Null when the page cannot be read; its sprites then draw nothing.</summary>
    public SKImage? Image => isUnreadable ? null : image ??= Decode();

    /// <summary>Frees the pixels. A sprite that is still on screen reads them again.</summary>
    public void Release()
    {
        image?.Dispose();
        image = null;
    }

    /// <summary>
    /// The encoded page goes straight into native memory. Read through a managed stream it would pass through pooled
    /// buffers as large as a megabyte, which a decoding thread allocates anew, and each such large block brings the next
    /// full collection nearer.
    /// </summary>
    static SKData ReadNative(Stream content, long length)
    {
        // The length is what the archive says, and nothing is set aside for more than a page can be.
        if (length > MostEncodedBytes) throw new InvalidDataException($"{length} bytes is larger than any page");
        SKData data = SKData.Create(length);
        try
        {
            content.ReadExactly(MemoryMarshal.CreateSpan(ref MemoryMarshal.GetReference(data.Span), data.Span.Length));
            return data;
        }
        catch
        {
            data.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The fewest texels a logical unit among the page's sprites: art is drawn at twice the logical size, a backdrop's
    /// stretched gradient at less. 0 until a sprite has been counted.
    /// </summary>
    public float Density { get; private set; }

    /// <summary>Counts a sprite that lies on the page, of that many pixels across and logical units wide.</summary>
    public void Count(float pixels, float units)
    {
        if (units > 0) Density = Density > 0 ? Math.Min(Density, pixels / units) : pixels / units;
    }

    /// <summary>The page's size in pixels, once it has been decoded.</summary>
    public SKSizeI Size { get; private set; }

    /// <summary>A new copy of the pixels, at half their size when told. Any thread may call it.</summary>
    public SKImage? Decode(bool halved = false)
    {
        try
        {
            using SKData encoded = read();
            using SKCodec codec = SKCodec.Create(encoded) ?? throw new InvalidDataException("not a picture");
            // The size is what the picture's header says; the pixels are only set aside once it proves to be a page's.
            SKSizeI size = SizeOf(codec);
            using SKBitmap pixels = DecodeWhole(codec, size);
            pixels.SetImmutable();
            Size = size;
            return halved ? Halve(pixels) : SKImage.FromBitmap(pixels);
        }
        catch (Exception exception) when (Bank.IsReadFailure(exception))
        {
            Log.Warning($"Cannot read {file} of {source}", exception);
            isUnreadable = true;
            return null;
        }
    }

    /// <summary>
    /// Whether the page decodes whole, every row of it, to no more than a page can be. It decodes all of it, so it runs
    /// beside the game and never in a frame.
    /// </summary>
    /// <exception cref="InvalidDataException">When it does not.</exception>
    public static void CheckWhole(Stream encoded)
    {
        using SKCodec codec = SKCodec.Create(encoded) ?? throw new InvalidDataException("not a picture");
        using SKBitmap pixels = DecodeWhole(codec, SizeOf(codec));
    }

    /// <summary>
    /// A picture cut short still decodes as far as it goes, and the rest would be drawn as nothing; so only a picture that
    /// decodes to its last row is taken.
    /// </summary>
    static SKBitmap DecodeWhole(SKCodec codec, SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var pixels = new SKBitmap(info);
        SKCodecResult result = codec.GetPixels(info, pixels.GetPixels());
        if (result == SKCodecResult.Success) return pixels;
        pixels.Dispose();
        throw new InvalidDataException($"a damaged picture: {result}");
    }

    /// <summary>The size of a page from its header alone, which is all of it that is read.</summary>
    /// <exception cref="InvalidDataException">When it is not a picture, or larger than any page of ours.</exception>
    public static SKSizeI SizeOf(Stream encoded)
    {
        using SKCodec codec = SKCodec.Create(encoded) ?? throw new InvalidDataException("not a picture");
        return SizeOf(codec);
    }

    static SKSizeI SizeOf(SKCodec codec) => codec.Info.Width <= LargestSide && codec.Info.Height <= LargestSide
        ? codec.Info.Size
        : throw new InvalidDataException($"{codec.Info.Width} by {codec.Info.Height} pixels is larger than any page");

    /// <summary>Each pixel the average of the four that it stands for, as smooth filtering would read them at half the size.</summary>
    static SKImage Halve(SKBitmap pixels)
    {
        var half = new SKBitmap(new SKImageInfo((pixels.Width + 1) / 2, (pixels.Height + 1) / 2, pixels.ColorType, pixels.AlphaType));
        using (SKPixmap to = half.PeekPixels()) pixels.ScalePixels(to, new SKSamplingOptions(SKFilterMode.Linear));
        half.SetImmutable();
        SKImage image = SKImage.FromBitmap(half);
        half.Dispose();
        return image;
    }
}
