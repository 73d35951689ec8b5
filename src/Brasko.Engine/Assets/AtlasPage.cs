using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brasko.Engine;

sealed class AtlasPage(string source, string file, Func<SKData> read)
{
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

    /// <summary>A new copy of the pixels. Any thread may call it.</summary>
    public SKImage? Decode()
    {
        try
        {
            using SKData encoded = read();
            using SKCodec codec = SKCodec.Create(encoded) ?? throw new InvalidDataException("not a picture");
            using SKBitmap pixels = SKBitmap.Decode(codec, new SKImageInfo(codec.Info.Width, codec.Info.Height))
                ?? throw new InvalidDataException("a damaged picture");
            pixels.SetImmutable();
            return SKImage.FromBitmap(pixels);
        }
        catch (Exception exception) when (Bank.IsReadFailure(exception))
        {
            Log.Warning($"Cannot read {file} of {source}", exception);
            isUnreadable = true;
            return null;
        }
    }
}
