using System.Diagnostics;
using System.Globalization;
using FarmMerge.Engine;
using Raylib_cs;

namespace FarmMerge;

/// <summary>
/// The first load of a system font, in a child process of this program: the native loader promises
/// nothing on a malformed font, and a crash there ends only the child.
/// </summary>
internal static unsafe class FontProbeProcess
{
    /// <summary>The hidden flag that makes the program a probe: FLAG PATH FACE SIZE MODIFIED-TICKS CODEPOINTS (hexadecimal, comma-separated).</summary>
    public const string Flag = "--probe-font";

    private const int Loaded = 0;
    private const int Changed = 3;
    private const int Refused = 4;

    // The sizes the game's texts are drawn at, at one and at two screen pixels a point.
    private static readonly int[] SizesProbed = [14, 64];

    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(20);

    // The probe says a line or two; a child that says far more is not listened to.
    private const int SaidLongest = 1 << 16;

    /// <summary>Runs the probe for <paramref name="font"/> in a child process and reads how it ended.</summary>
    public static (FontProbeOutcome, string) Probe(FontFileStamp font, IReadOnlyCollection<int> codePoints)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
        {
            start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "FarmMerge.dll")); // run as `dotnet FarmMerge.dll`
        }

        foreach (var argument in new[] { Flag, font.Path, Number(font.Face), Number(font.Size), Number(font.Modified.Ticks), string.Join(",", codePoints.Select(point => point.ToString("x", CultureInfo.InvariantCulture))) })
        {
            start.ArgumentList.Add(argument);
        }

        try
        {
            using var child = Process.Start(start)!;
            var said = ChildOutput.Read(child.StandardOutput.BaseStream, SaidLongest);
            _ = ChildOutput.Read(child.StandardError.BaseStream, SaidLongest);
            if (!child.WaitForExit(Limit))
            {
                child.Kill(entireProcessTree: true);
                return (FontProbeOutcome.Unknown, $"its load test did not finish within {Limit.TotalSeconds:0} s");
            }

            var last = said.Wait(TimeSpan.FromSeconds(1)) && said.Result is { } text ? text.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? "" : "";
            return child.ExitCode switch
            {
                Loaded => (FontProbeOutcome.Loads, ""),
                Changed => (FontProbeOutcome.Unknown, "the file changed while it was tested"),
                Refused => (FontProbeOutcome.Fails, last),
                var code when code > 128 || code < 0 => (FontProbeOutcome.Fails, $"its load test crashed (exit {code})"),
                var code => (FontProbeOutcome.Fails, $"its load test failed (exit {code}) {last}".TrimEnd()),
            };
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            return (FontProbeOutcome.Unknown, $"its load test could not start: {error.Message}");
        }
    }

    /// <summary>The child's side: loads the font's glyphs as the game would, and says whether it could.</summary>
    public static int Run(string[] args)
    {
        if (args.Length != 6
            || !int.TryParse(args[2], CultureInfo.InvariantCulture, out var face)
            || !long.TryParse(args[3], CultureInfo.InvariantCulture, out var size)
            || !long.TryParse(args[4], CultureInfo.InvariantCulture, out var ticks))
        {
            Console.Error.WriteLine($"usage: {Flag} PATH FACE SIZE MODIFIED-TICKS CODEPOINTS");
            return CommandLine.UsageError;
        }

        var codePoints = args[5].Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(point => int.Parse(point, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture)).ToArray();
        var (stamp, problem) = FontFile.Check(args[1], face);
        if (stamp == null)
        {
            Console.WriteLine(problem);
            return Refused;
        }

        if (stamp != new FontFileStamp(args[1], face, size, new DateTime(ticks, DateTimeKind.Utc)))
        {
            return Changed;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        byte[] bytes;
        try
        {
            bytes = FontFile.FaceBytes(stamp);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Console.WriteLine(error.Message);
            return Refused;
        }

        foreach (var fontSize in SizesProbed)
        {
            if (!Loads(bytes, fontSize, codePoints))
            {
                Console.WriteLine($"the font loader read no glyphs at size {fontSize}");
                return Refused;
            }
        }

        return Loaded;
    }

    /// <summary>What the game's load does but the upload to the graphics card: the glyphs read, drawn and packed.</summary>
    private static bool Loads(byte[] bytes, int fontSize, int[] codePoints)
    {
        fixed (byte* data = bytes)
        fixed (int* points = codePoints)
        {
            var glyphs = Raylib.LoadFontData(data, bytes.Length, fontSize, points, codePoints.Length, FontType.Default);
            if (glyphs == null)
            {
                return false;
            }

            Rectangle* rectangles = null;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &rectangles, codePoints.Length, fontSize, 4, 0);
            Raylib.UnloadImage(atlas);
            Raylib.MemFree(rectangles);
            Raylib.UnloadFontData(glyphs, codePoints.Length);
            return atlas.Data != null;
        }
    }

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}
