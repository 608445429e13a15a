using FarmMerge.Engine;

namespace FarmMerge.Tests;

/// <summary>
/// How a picture looks to a player who sees no colour, or with one of the three common colour-vision
/// deficiencies (Machado, Oliveira and Fernandes 2009, full severity), applied in linear RGB.
/// </summary>
internal static class ColourVision
{
    private static readonly float[] Protanopia = [0.152286f, 1.052583f, -0.204868f, 0.114503f, 0.786281f, 0.099216f, -0.003882f, -0.048116f, 1.051998f];
    private static readonly float[] Deuteranopia = [0.367322f, 0.860646f, -0.227968f, 0.280085f, 0.672501f, 0.047413f, -0.011820f, 0.042940f, 0.968881f];
    private static readonly float[] Tritanopia = [1.255528f, -0.076749f, -0.178779f, -0.078411f, 0.930809f, 0.147602f, 0.004733f, 0.691367f, 0.303900f];

    // After the matrices, which it reads as it is made.
    public static readonly (string Name, Func<Rgba, Rgba> See)[] Views =
    [
        ("full colour", c => c),
        ("grayscale", Grayscale),
        ("protanopia", c => Simulate(c, Protanopia)),
        ("deuteranopia", c => Simulate(c, Deuteranopia)),
        ("tritanopia", c => Simulate(c, Tritanopia)),
    ];

    /// <summary>The mean distance of two same-sized opaque pictures, pixel by pixel, in sRGB units (0 … 441).</summary>
    public static double Distance(Rgba[] a, Rgba[] b)
    {
        var sum = 0.0;
        for (var i = 0; i < a.Length; i++)
        {
            double r = a[i].R - b[i].R, g = a[i].G - b[i].G, bl = a[i].B - b[i].B;
            sum += Math.Sqrt((r * r) + (g * g) + (bl * bl));
        }

        return sum / a.Length;
    }

    /// <summary>WCAG's relative luminance, 0 (black) … 1 (white).</summary>
    public static double Luminance(Rgba c) => (0.2126 * Linear(c.R)) + (0.7152 * Linear(c.G)) + (0.0722 * Linear(c.B));

    /// <summary>WCAG's contrast ratio of two colours, 1 … 21.</summary>
    public static double Contrast(Rgba a, Rgba b)
    {
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static Rgba Grayscale(Rgba c)
    {
        var level = Encode(Luminance(c));
        return new Rgba(level, level, level, c.A);
    }

    private static Rgba Simulate(Rgba c, float[] m)
    {
        double r = Linear(c.R), g = Linear(c.G), b = Linear(c.B);
        return new Rgba(
            Encode((m[0] * r) + (m[1] * g) + (m[2] * b)),
            Encode((m[3] * r) + (m[4] * g) + (m[5] * b)),
            Encode((m[6] * r) + (m[7] * g) + (m[8] * b)),
            c.A);
    }

    private static double Linear(byte channel)
    {
        var s = channel / 255.0;
        return s <= 0.04045 ? s / 12.92 : Math.Pow((s + 0.055) / 1.055, 2.4);
    }

    private static byte Encode(double linear)
    {
        linear = Math.Clamp(linear, 0, 1);
        var s = linear <= 0.0031308 ? linear * 12.92 : (1.055 * Math.Pow(linear, 1 / 2.4)) - 0.055;
        return (byte)Math.Round(s * 255);
    }
}
