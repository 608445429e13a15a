/*
 * Turns a sprite into the bytes of a complete PNG in memory. Encode enlarges the pixels into raw
 * rows, compresses them as one zlib stream, then has Chunk write header, pixel data and end marker
 * after the signature. Chunk frames each block with its length, type and checksum, which Crc
 * computes from a table built once.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using FarmMerge.Engine;

namespace FarmMerge.Icon;

/// <summary>Writes a sprite as an 8-bit RGBA PNG, each sprite pixel a square of <c>scale</c> pixels (pixel art stays sharp).</summary>
internal static class PngFile
{
    private static readonly uint[] CrcTable = MakeCrcTable();

    public static byte[] Encode(Sprite sprite, int scale)
    {
        int width = sprite.Width * scale, height = sprite.Height * scale;
        // A row is one filter byte plus four bytes a pixel: a width of 256 takes 1025 bytes.
        var rows = new byte[height * (1 + (width * 4))];
        for (var y = 0; y < height; y++)
        {
            var at = y * (1 + (width * 4)); // filter byte 0: the row as it is
            for (var x = 0; x < width; x++)
            {
                // Integer division repeats source pixels: at scale 8, x from 0 to 7 reads column
                // 0, and 8 to 15 column 1.
                var c = sprite[x / scale, y / scale];
                rows[at + 1 + (x * 4)] = c.R;
                rows[at + 2 + (x * 4)] = c.G;
                rows[at + 3 + (x * 4)] = c.B;
                rows[at + 4 + (x * 4)] = c.A;
            }
        }

        // The last three bytes stay zero: deflate compression, the standard filter set, no
        // interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteUInt32BigEndian(header, (uint)width);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(4), (uint)height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA

        using var compressed = new MemoryStream();
        // Closed before the buffer is read, as disposal writes out the last compressed data and
        // the checksum.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true))
        {
            zlib.Write(rows);
        }

        using var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0d, 0x0a, 0x1a, 0x0a]);
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", compressed.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void Chunk(Stream png, string type, byte[] data)
    {
        var typeBytes = Encoding.ASCII.GetBytes(type);
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(number, (uint)data.Length);
        png.Write(number);
        png.Write(typeBytes);
        png.Write(data);
        // Covers type and data but not the length. The inner result seeds the outer call, as if
        // both arrays were one; the start value and final inversion are applied here, since Crc
        // does neither.
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(Crc(uint.MaxValue, typeBytes), data) ^ uint.MaxValue);
        png.Write(number);
    }

    private static uint Crc(uint crc, byte[] bytes)
    {
        foreach (var b in bytes)
        {
            crc = CrcTable[(crc ^ b) & 0xff] ^ (crc >> 8);
        }

        return crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xedb88320 ^ (c >> 1) : c >> 1;
            }

            table[n] = c;
        }

        return table;
    }
}
