using System.Diagnostics;
using System.Reflection;

namespace FarmMerge.Desktop.Tests;

/// <summary>
/// A PulseAudio server of the test run's own with one null sink (virtual-audio.sh), so that what the
/// program plays can be recorded. Without it the audio tests are skipped with the reason.
/// </summary>
public static class VirtualAudio
{
    private static readonly string Script = typeof(VirtualAudio).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(a => a.Key == "VirtualAudioScript").Value!;

    private static readonly string[] Needed = ["pulseaudio", "pactl", "parec", "parecord", "sox"];

    private static readonly Lazy<(string? Folder, Dictionary<string, string> Environment, string? Problem)> Shared = new(Start);

    /// <summary>Why no server can be had, or null when one can.</summary>
    public static string? Problem => Shared.Value.Problem;

    /// <summary>The variables that send a client's sound to the server.</summary>
    public static IReadOnlyDictionary<string, string> Environment => Shared.Value.Environment;

    /// <summary>Records the sink for the given seconds into a WAV file.</summary>
    public static void Record(double seconds, string file)
    {
        var (code, _, errors) = RunScript("record", Shared.Value.Folder!, seconds.ToString(System.Globalization.CultureInfo.InvariantCulture), file);
        if (code != 0)
        {
            throw new InvalidOperationException($"recording the sink failed: {errors}");
        }
    }

    /// <summary>How many streams are playing into the sink now.</summary>
    public static int PlayingStreams()
    {
        var (code, output, errors) = Tools.Run("pactl", Environment, "list", "short", "sink-inputs");
        return code == 0 ? output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length
            : throw new InvalidOperationException($"pactl failed: {errors}");
    }

    private static (string?, Dictionary<string, string>, string?) Start()
    {
        if (!OperatingSystem.IsLinux())
        {
            return (null, [], "audio tests record a PulseAudio server and run on Linux only");
        }

        var missing = Needed.Where(tool => !Tools.OnPath(tool)).ToArray();
        if (missing.Length > 0)
        {
            return (null, [], $"{string.Join(", ", missing)} not installed (apt-get install pulseaudio pulseaudio-utils sox)");
        }

        // /tmp, not TMPDIR: the server's socket path must stay under 100 characters.
        var folder = Path.Combine("/tmp", "fm-pulse-" + Guid.NewGuid().ToString("N")[..12]);
        var (code, output, errors) = RunScript("start", folder);
        if (code != 0)
        {
            Process.Start(StopCommand(folder))!.WaitForExit();
            return (null, [], $"the PulseAudio server would not start: {errors.Trim()}");
        }

        // The test host is ended soon after it says it is done, so a process of its own stops the server.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Process.Start(StopCommand(folder))?.Dispose();
        return (folder, Exports(output), null);
    }

    /// <summary>The variables of the script's "export A=x B=y" line.</summary>
    private static Dictionary<string, string> Exports(string output)
    {
        var line = output.Split('\n').Single(l => l.StartsWith("export ", StringComparison.Ordinal));
        return line["export ".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => pair[1]);
    }

    /// <summary>Stops the server and removes its folder, in a session apart from the test host.</summary>
    private static ProcessStartInfo StopCommand(string folder) => new("setsid")
    {
        ArgumentList = { "bash", "-c", "exec </dev/null >/dev/null 2>&1; bash \"$0\" stop \"$1\"; rm -rf \"$1\"", Script, folder },
    };

    private static (int Code, string Output, string Errors) RunScript(params string[] args) =>
        Tools.Run("bash", new Dictionary<string, string>(), [Script, .. args]);
}

/// <summary>A theory that needs a display and the audio server: skipped with the reason where either is missing.</summary>
public sealed class AudioTheoryAttribute : Xunit.TheoryAttribute
{
    public override string? Skip
    {
        get => base.Skip ?? DisplayNeeds.Problem(clicks: false) ?? VirtualAudio.Problem;
        set => base.Skip = value;
    }
}

/// <summary>A fact that needs a display with clicks and the audio server: skipped with the reason where any is missing.</summary>
public sealed class AudioFactAttribute : Xunit.FactAttribute
{
    public override string? Skip
    {
        get => base.Skip ?? DisplayNeeds.Problem(clicks: true) ?? VirtualAudio.Problem;
        set => base.Skip = value;
    }
}
