using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Brasko.Game.Tests;

/// <summary>Archives of art stored as the content build stores them, every checksum right, saying what a test needs.</summary>
static class ArtArchive
{
    /// <summary>The cake shop's archive as shipped.</summary>
    public static byte[] CakeShop => File.ReadAllBytes(DownloadAsset.ShippedPathOf(Restaurant.CakeShop));

    /// <summary>A copy of an archive whose index is edited, with entries added.</summary>
    public static byte[] Edited(byte[] archive, Action<JsonObject> index, params (string Name, byte[] Content)[] added) =>
        Rewritten(archive, (name, content) =>
        {
            if (name != "index.json") return content;
            var json = JsonNode.Parse(content)!.AsObject();
            index(json);
            return System.Text.Encoding.UTF8.GetBytes(json.ToJsonString());
        }, added);

    /// <summary>A copy of an archive with one entry changed; its checksum is made anew, so that only the content is wrong.</summary>
    public static byte[] WithEntry(byte[] archive, string name, Func<byte[], byte[]> change) =>
        Rewritten(archive, (entry, content) => entry == name ? change(content) : content);

    /// <summary>A copy of an archive with each entry passed through the change, and entries added after them.</summary>
    static byte[] Rewritten(byte[] archive, Func<string, byte[], byte[]> change, params (string Name, byte[] Content)[] added)
    {
        using var output = new MemoryStream();
        using (var source = new ZipArchive(new MemoryStream(archive)))
        using (var zip = new ZipArchive(output, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (ZipArchiveEntry entry in source.Entries)
            {
                using var content = new MemoryStream();
                using (Stream stream = entry.Open()) stream.CopyTo(content);
                Write(zip, entry.FullName, change(entry.FullName, content.ToArray()));
            }
            foreach (var (name, content) in added) Write(zip, name, content);
        }
        return output.ToArray();
    }

    /// <summary>
    /// A picture whose header says it is that many rows tall, with its pixels as they were: it decodes whole, to the rows
    /// its header gives.
    /// </summary>
    public static byte[] WithHeight(byte[] png, int height) =>
        WithChunk(png, "IHDR", header => BinaryPrimitives.WriteInt32BigEndian(header[4..], height));

    /// <summary>A picture whose pixels are garbled halfway through: its header is sound, and only decoding it shows.</summary>
    public static byte[] Garbled(byte[] png) => WithChunk(png, "IDAT", pixels => pixels.Slice(pixels.Length / 2, 64).Fill(0xA5));

    /// <summary>
    /// A copy of a picture with the first chunk of that type changed in place. Its checksum is made anew, so that only what
    /// the chunk says is wrong.
    /// </summary>
    static byte[] WithChunk(byte[] png, string type, SpanAction change)
    {
        byte[] changed = [.. png];
        // After the 8-byte signature, each chunk is its length, its type, what it holds and the checksum of the last two.
        for (int at = 8; at + 12 <= changed.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(changed.AsSpan(at));
            if (System.Text.Encoding.ASCII.GetString(changed, at + 4, 4) == type)
            {
                change(changed.AsSpan(at + 8, length));
                uint checksum = Crc32.HashToUInt32(changed.AsSpan(at + 4, length + 4));
                BinaryPrimitives.WriteUInt32BigEndian(changed.AsSpan(at + 8 + length), checksum);
                return changed;
            }
            at += length + 12;
        }
        throw new ArgumentException($"The picture has no {type}.");
    }

    delegate void SpanAction(Span<byte> chunk);

    /// <summary>The width and height that a picture's header gives.</summary>
    public static (int Width, int Height) SizeOf(byte[] png) =>
        (BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20)));

    /// <summary>The size that the header of an archive's page gives.</summary>
    public static (int Width, int Height) SizeOf(byte[] archive, string page)
    {
        using var zip = new ZipArchive(new MemoryStream(archive));
        using Stream content = zip.GetEntry(page)!.Open();
        byte[] header = new byte[24];
        content.ReadExactly(header);
        return SizeOf(header);
    }

    /// <summary>A bank of one sprite a page, each page a plain picture of the size given.</summary>
    public static byte[] OfPages(params (int Width, int Height)[] pages)
    {
        var sprites = new JsonObject();
        var files = new List<(string, byte[])>();
        foreach (var (page, i) in pages.Select((page, i) => (page, i)))
        {
            sprites[$"Sprite{i}"] = new JsonObject
            {
                ["page"] = $"page-{i}.png",
                ["rect"] = new JsonArray(0, 0, page.Width, page.Height),
                ["size"] = new JsonArray(page.Width / 2f, page.Height / 2f),
            };
            files.Add(($"page-{i}.png", Picture(page.Width, page.Height)));
        }
        using var output = new MemoryStream();
        using (var zip = new ZipArchive(output, ZipArchiveMode.Create, leaveOpen: true))
        {
            Write(zip, "index.json", System.Text.Encoding.UTF8.GetBytes(new JsonObject { ["sprites"] = sprites }.ToJsonString()));
            // Packed, as a hostile host would: plain pictures pack again to almost nothing.
            foreach (var (name, content) in files) Write(zip, name, content, CompressionLevel.SmallestSize);
        }
        return output.ToArray();
    }

    /// <summary>An archive with one entry more that no index names, so that the whole comes to that many bytes.</summary>
    public static byte[] Padded(byte[] archive, int totalBytes)
    {
        byte[] With(int padding) => Edited(archive, _ => { }, ("padding.bin", new byte[padding]));
        // Stored, the padding adds to the file byte for byte.
        int headers = With(0).Length;
        return With(totalBytes - headers);
    }

    static readonly Dictionary<(int, int), byte[]> pictures = [];

    /// <summary>A picture of one colour, which compresses to little whatever its size.</summary>
    static byte[] Picture(int width, int height)
    {
        lock (pictures)
        {
            if (pictures.TryGetValue((width, height), out byte[]? png)) return png;
            using var pixels = new SKBitmap(width, height);
            pixels.Erase(SKColors.Orange);
            using SKData encoded = pixels.Encode(SKEncodedImageFormat.Png, 100);
            return pictures[(width, height)] = encoded.ToArray();
        }
    }

    static void Write(ZipArchive zip, string name, byte[] content, CompressionLevel level = CompressionLevel.NoCompression)
    {
        using Stream entry = zip.CreateEntry(name, level).Open();
        entry.Write(content);
    }
}
