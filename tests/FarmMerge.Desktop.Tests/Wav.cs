/*
 * Turns a recording into figures a test can assert on: its length, its loudness and the share of
 * its energy in a frequency band. Read walks the file's chunks, takes the layout from "fmt " and
 * builds the instance from the first "data" chunk through Mono, so "fmt " has to come before
 * "data". Rms works on the samples directly, while ShareBetween copies windowed blocks into
 * scratch arrays that Fft overwrites.
 */
using System.Buffers.Binary;
using System.Text;

namespace FarmMerge.Desktop.Tests;

/// <summary>A 16-bit PCM WAV file, such as parecord writes, as mono samples in −1 … 1 (the channels averaged).</summary>
public sealed class Wav
{
    private Wav(int sampleRate, float[] samples)
    {
        SampleRate = sampleRate;
        Samples = samples;
    }

    public int SampleRate { get; }

    public float[] Samples { get; }

    public double Seconds => Samples.Length / (double)SampleRate;

    public static Wav Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (bytes.Length < 12 || Encoding.ASCII.GetString(bytes, 0, 4) != "RIFF" || Encoding.ASCII.GetString(bytes, 8, 4) != "WAVE")
        {
            throw new InvalidDataException($"{path} is not a WAV file");
        }

        int channels = 0, sampleRate = 0;
        // Starts past the 12-byte RIFF header and goes on while a whole 8-byte chunk header (type
        // and length) is left.
        for (var at = 12; at + 8 <= bytes.Length;)
        {
            var type = Encoding.ASCII.GetString(bytes, at, 4);
            var length = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at + 4));
            var body = bytes.AsSpan(at + 8);
            if (type == "fmt ")
            {
                var (format, bits) = (BinaryPrimitives.ReadInt16LittleEndian(body), BinaryPrimitives.ReadInt16LittleEndian(body[14..]));
                if (format != 1 || bits != 16)
                {
                    throw new NotSupportedException($"only 16-bit PCM WAV, not format {format} with {bits} bits");
                }

                channels = BinaryPrimitives.ReadInt16LittleEndian(body[2..]);
                sampleRate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
            }
            else if (type == "data")
            {
                // A recording cut short may leave the length unwritten: the data then runs to the end.
                var size = length <= 0 || length > body.Length ? body.Length : length;
                return new Wav(sampleRate, Mono(body[..size], channels));
            }

            // Chunks are padded to an even size, so a 5-byte body moves on by 8 + 5 + 1 = 14.
            at += 8 + length + (length & 1);
        }

        throw new InvalidDataException($"{path} has no data");
    }

    private static float[] Mono(ReadOnlySpan<byte> data, int channels)
    {
        // Whole frames only: 10 bytes of stereo give 10 / 4 = 2 frames, and the odd bytes are
        // dropped.
        var frames = data.Length / (2 * channels);
        var samples = new float[frames];
        for (var f = 0; f < frames; f++)
        {
            var sum = 0;
            for (var c = 0; c < channels; c++)
            {
                sum += BinaryPrimitives.ReadInt16LittleEndian(data[(((f * channels) + c) * 2)..]);
            }

            // Averages and scales in one division: stereo 16384 and 0 give 16384 / 65536 = 0.25.
            samples[f] = sum / (channels * 32768f);
        }

        return samples;
    }

    /// <summary>The RMS of the samples from <paramref name="start"/> seconds on, for <paramref name="seconds"/>.</summary>
    public double Rms(double start = 0, double seconds = double.PositiveInfinity)
    {
        var from = (int)(start * SampleRate);
        // Min comes before the cast, so the default infinite length becomes the samples that
        // remain. The start must not lie past the end; exactly at the end the count is 0 and so is
        // the result.
        var count = (int)Math.Min(Samples.Length - from, seconds * SampleRate);
        var sum = 0.0;
        foreach (var s in Samples.AsSpan(from, count))
        {
            sum += s * s;
        }

        return count > 0 ? Math.Sqrt(sum / count) : 0;
    }

    /// <summary>The share of the energy between two frequencies, over Hann-windowed blocks of 4096 samples.</summary>
    public double ShareBetween(double lowHz, double highHz)
    {
        const int block = 4096;
        var (inBand, total) = (0.0, 0.0);
        var re = new double[block];
        var im = new double[block];
        // Whole blocks only: a tail under 4096 samples is left out, and a recording shorter than
        // one block gives 0.
        for (var start = 0; start + block <= Samples.Length; start += block)
        {
            for (var i = 0; i < block; i++)
            {
                // The window fades each block to zero at its edges (weight 0 at i = 0, 1 at i =
                // 2048), so that the cut does not smear a tone's energy over other frequencies.
                re[i] = Samples[start + i] * (0.5 - (0.5 * Math.Cos(2 * Math.PI * i / block)));
                im[i] = 0;
            }

            Fft(re, im);
            // Bin 0 is the constant offset, not sound, and the bins above the middle mirror those
            // below for real input.
            for (var k = 1; k < block / 2; k++)
            {
                var power = (re[k] * re[k]) + (im[k] * im[k]);
                // At 48000 Hz bins are about 11.72 Hz apart, so bin 100 stands for about 1172 Hz.
                var hz = k * (double)SampleRate / block;
                total += power;
                inBand += hz >= lowHz && hz <= highHz ? power : 0;
            }
        }

        return total > 0 ? inBand / total : 0;
    }

    /// <summary>In-place radix-2 transform; the length is a power of two.</summary>
    private static void Fft(double[] re, double[] im)
    {
        var n = re.Length;
        // Puts the input in bit-reversed order, which the in-place passes below rely on; j is i
        // with its bits reversed. With n = 8, index 1 swaps with 4 and 3 with 6, and i < j keeps a
        // pair from being swapped back.
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }

        for (var length = 2; length <= n; length <<= 1)
        {
            var angle = -2 * Math.PI / length;
            for (var i = 0; i < n; i += length)
            {
                for (var k = 0; k < length / 2; k++)
                {
                    var (wr, wi) = (Math.Cos(angle * k), Math.Sin(angle * k));
                    var (a, b) = (i + k, i + k + (length / 2));
                    // Held in locals because both outputs need the product after re[b] and im[b]
                    // are overwritten.
                    var tr = (re[b] * wr) - (im[b] * wi);
                    var ti = (re[b] * wi) + (im[b] * wr);
                    (re[b], im[b]) = (re[a] - tr, im[a] - ti);
                    (re[a], im[a]) = (re[a] + tr, im[a] + ti);
                }
            }
        }
    }
}
