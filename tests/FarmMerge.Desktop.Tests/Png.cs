/*
 * Decodes a narrow range of PNG files into one flat RGBA array, so that tests can compare pictures
 * pixel by pixel. Read walks the file's chunks, joins the compressed bodies, inflates them and
 * passes the rows to Unfilter, which undoes the row filters and widens RGB to RGBA. The private
 * constructor keeps that array as it is, and the indexer, Colour, Count and SamePixels work from
 * it.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace FarmMerge.Desktop.Tests;

/// <summary>Reads an 8-bit RGB or RGBA PNG, such as the program's captures, into pixels.</summary>
public sealed class Png
{
    /// <summary>
    /// Four bytes a pixel, rows from the top without padding, so the length is Width * Height * 4.
    /// </summary>
    private readonly byte[] rgba;

    private Png(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        this.rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The pixel at (x, y), y from the top.</summary>
    public (byte R, byte G, byte B, byte A) this[int x, int y]
    {
        get
        {
            // In a picture 540 wide, pixel (2, 1) starts at (540 + 2) * 4 = 2168. Callers keep x
            // below Width, since only the array's own bounds are checked.
            var i = ((y * Width) + x) * 4;
            return (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
        }
    }

    public FarmMerge.Engine.Rgba Colour(int x, int y)
    {
        var (r, g, b, a) = this[x, y];
        return new FarmMerge.Engine.Rgba(r, g, b, a);
    }

    /// <summary>How many pixels of <paramref name="colour"/> lie in the rectangle (corners inclusive, clipped to the picture).</summary>
    public int Count(FarmMerge.Engine.Rgba colour, int left, int top, int right, int bottom)
    {
        var count = 0;
        // A rectangle wholly outside the picture runs no iteration and counts 0.
        for (var y = Math.Max(top, 0); y <= Math.Min(bottom, Height - 1); y++)
        {
            for (var x = Math.Max(left, 0); x <= Math.Min(right, Width - 1); x++)
            {
                count += Colour(x, y) == colour ? 1 : 0;
            }
        }

        return count;
    }

    /// <summary>The same size and every pixel the same.</summary>
    public bool SamePixels(Png other) => Width == other.Width && Height == other.Height && rgba.AsSpan().SequenceEqual(other.rgba);

    public static Png Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var at = 8;
        int width = 0, height = 0, colourType = 0;
        using var data = new MemoryStream();
        while (at < bytes.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            var body = bytes.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(body);
                height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                // Byte 8 is the bit depth and byte 12 the interlace method. Unfilter relies on one
                // byte a channel and on rows stored in order.
                if (body[8] != 8 || body[12] != 0)
                {
                    throw new NotSupportedException("only 8-bit, non-interlaced PNGs");
                }

                colourType = body[9];
            }
            else if (type == "IDAT")
            {
                // One zlib stream may be split across several IDAT chunks at any byte, so the
                // bodies are joined before inflating.
                data.Write(body);
            }

            // The 12 bytes are length, type and checksum: an IHDR at 8 with its 13-byte body leads
            // to 33.
            at += 12 + length;
        }

        var channels = colourType switch
        {
            6 => 4,
            2 => 3,
            _ => throw new NotSupportedException($"PNG colour type {colourType}"),
        };
        // Writing left the position at the end, where the decompressor would find nothing to read.
        data.Position = 0;
        using var inflated = new MemoryStream();
        using (var zlib = new ZLibStream(data, CompressionMode.Decompress))
        {
            zlib.CopyTo(inflated);
        }

        return new Png(width, height, Unfilter(inflated.ToArray(), width, height, channels));
    }

    private static byte[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        var stride = width * channels;
        var pixels = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            // Each raw row has its filter byte in front, hence stride + 1: with a stride of 6,
            // rows start at 0, 7 and 14.
            var filter = raw[y * (stride + 1)];
            for (var i = 0; i < stride; i++)
            {
                // Left, above and above left are taken from the finished pixels, not from raw, so
                // rows and bytes must be decoded in order. Outside the picture they count as 0.
                int a = i >= channels ? pixels[(y * stride) + i - channels] : 0;
                int b = y > 0 ? pixels[((y - 1) * stride) + i] : 0;
                int c = i >= channels && y > 0 ? pixels[((y - 1) * stride) + i - channels] : 0;
                int x = raw[(y * (stride + 1)) + 1 + i];
                // The cast keeps the low 8 bits, as PNG filters count modulo 256: 200 + 100 gives
                // 44.
                pixels[(y * stride) + i] = (byte)(filter switch
                {
                    0 => x,
                    1 => x + a,
                    2 => x + b,
                    3 => x + ((a + b) / 2),
                    4 => x + Paeth(a, b, c),
                    _ => throw new InvalidDataException($"PNG filter {filter}"),
                });
            }
        }

        if (channels == 4)
        {
            return pixels;
        }

        var rgba = new byte[width * height * 4];
        for (var p = 0; p < width * height; p++)
        {
            rgba[p * 4] = pixels[p * 3];
            rgba[(p * 4) + 1] = pixels[(p * 3) + 1];
            rgba[(p * 4) + 2] = pixels[(p * 3) + 2];
            rgba[(p * 4) + 3] = 255;
        }

        return rgba;
    }

    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        // Ties go to a, then b. With a = 10, b = 20, c = 15, p is 15 and the distances are 5, 5
        // and 0, so c is taken.
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
