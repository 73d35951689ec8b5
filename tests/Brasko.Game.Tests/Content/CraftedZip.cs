using System.IO.Compression;
using System.IO.Hashing;

namespace Brasko.Game.Tests;

/// <summary>
/// Zips written field by field, so that they can say what no zip writer would: several entries over one stream. Every
/// checksum is right, so only where the entries lie and what they unpack to give them away.
/// </summary>
static class CraftedZip
{
    /// <summary>What one packed stream holds, and the entries of the directory that point at it.</summary>
    public sealed record Packed(byte[] Content, params string[] Entries);

    /// <summary>The art's index, with no sprites, so that the archive mounts if nothing refuses it first.</summary>
    public static Packed Index => new("""{ "sprites": {} }"""u8.ToArray(), "index.json");

    public static Packed Zeros(int bytes, params string[] entries) => new(new byte[bytes], entries);

    /// <summary>Many entries over one stream of zeros, which unpacks to far more than the file's size each time.</summary>
    public static byte[] Bomb(int entries, int bytes) =>
        Of(Index, Zeros(bytes, [.. Enumerable.Range(0, entries).Select(i => $"page-{i:D3}.png")]));

    /// <summary>Entries of their own, each unpacking to that many bytes.</summary>
    public static byte[] Apart(int entries, int bytes) =>
        Of([Index, .. Enumerable.Range(0, entries).Select(i => Zeros(bytes, $"page-{i:D3}.png"))]);

    public static byte[] Of(params Packed[] streams)
    {
        using var zip = new MemoryStream();
        using var writer = new BinaryWriter(zip);
        var directory = new List<(string Name, long Offset, Packed Stream, byte[] Deflated, uint Crc)>();
        foreach (var stream in streams)
        {
            byte[] packed = Deflated(stream.Content);
            uint crc = Crc32.HashToUInt32(stream.Content);
            long offset = zip.Position;
            Header(writer, 0x04034b50, stream, packed, crc, stream.Entries[0]);
            writer.Write(packed);
            directory.AddRange(stream.Entries.Select(name => (name, offset, stream, packed, crc)));
        }

        long start = zip.Position;
        foreach (var (name, offset, stream, packed, crc) in directory)
        {
            Header(writer, 0x02014b50, stream, packed, crc, name, offset);
        }
        long end = zip.Position;
        writer.Write(0x06054b50);
        writer.Write(0); // this disk, and the disk where the directory starts
        writer.Write((ushort)directory.Count);
        writer.Write((ushort)directory.Count);
        writer.Write((uint)(end - start));
        writer.Write((uint)start);
        writer.Write((ushort)0); // no comment
        writer.Flush();
        return zip.ToArray();
    }

    /// <summary>A local header, or with an offset an entry of the central directory.</summary>
    static void Header(BinaryWriter writer, int signature, Packed stream, byte[] packed, uint crc, string name,
        long? offset = null)
    {
        writer.Write(signature);
        if (offset is not null) writer.Write((ushort)20); // made by
        writer.Write((ushort)20); // needed to extract
        writer.Write((ushort)0); // flags
        writer.Write((ushort)8); // deflated
        writer.Write(0); // time and date
        writer.Write(crc);
        writer.Write((uint)packed.Length);
        writer.Write((uint)stream.Content.Length);
        writer.Write((ushort)name.Length);
        writer.Write((ushort)0); // no extra field
        if (offset is not null)
        {
            writer.Write((ushort)0); // no comment
            writer.Write((ushort)0); // disk
            writer.Write((ushort)0); // internal attributes
            writer.Write(0); // external attributes
            writer.Write((uint)offset);
        }
        writer.Write(System.Text.Encoding.ASCII.GetBytes(name));
    }

    static byte[] Deflated(byte[] content)
    {
        using var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionLevel.SmallestSize)) deflate.Write(content);
        return packed.ToArray();
    }
}
