using System.ComponentModel;
using System.Diagnostics;

namespace FarmMerge.Engine;

/// <summary>Asks fontconfig's fc-match which font the system has for a pattern ("sans:lang=zh-cn").</summary>
public static class FontConfig
{
    /// <summary>A charset line of the largest font is some tens of kilobytes; an answer far past that is not read.</summary>
    public const int LongestAnswer = 1 << 20;

    // Where the system's packages put it, for a process started without a PATH.
    private static readonly string[] UsualFolders = ["/usr/bin", "/usr/local/bin"];

    /// <summary>fc-match's answer, or none and why; an fc-match that does not answer within <paramref name="limit"/> is ended.</summary>
    public static (FontAnswer? Answer, string Problem) Match(string pattern, TimeSpan limit, string? searchPath)
    {
        if (Find(searchPath) is not { } program)
        {
            return (null, "fontconfig's fc-match is not installed");
        }

        // Its arguments as they are, no shell between.
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in new[] { "-f", FontAnswer.Format, pattern })
        {
            start.ArgumentList.Add(argument);
        }

        Process process;
        try
        {
            process = Process.Start(start)!;
        }
        catch (Win32Exception error)
        {
            return (null, $"{program} cannot be run: {error.Message}");
        }

        using (process)
        {
            var clock = Stopwatch.StartNew();
            var answer = ChildOutput.Read(process.StandardOutput.BaseStream, LongestAnswer);
            _ = ChildOutput.Read(process.StandardError.BaseStream, LongestAnswer); // read, so that it never waits on a full pipe
            var answered = answer.Wait(limit);
            if (answered && answer.Result == null)
            {
                End(process);
                return (null, $"fc-match answered more than {LongestAnswer} bytes");
            }

            if (!answered || !process.WaitForExit(Remaining(limit, clock)))
            {
                End(process);
                return (null, $"fc-match did not answer within {limit.TotalSeconds:0.#} s");
            }

            return process.ExitCode == 0 ? FontAnswer.Parse(answer.Result!) : (null, $"fc-match failed (exit {process.ExitCode})");
        }
    }

    private static TimeSpan Remaining(TimeSpan limit, Stopwatch clock) => limit > clock.Elapsed ? limit - clock.Elapsed : TimeSpan.Zero;

    /// <summary>fc-match on the search path (absolute folders only), else in the system's usual folders.</summary>
    public static string? Find(string? searchPath)
    {
        var folders = (searchPath ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries).Where(Path.IsPathFullyQualified);
        return folders.Concat(UsualFolders).Select(folder => Path.Combine(folder, "fc-match")).FirstOrDefault(IsProgram);
    }

    private static bool IsProgram(string path) =>
        File.Exists(path) && (OperatingSystem.IsWindows() || (File.GetUnixFileMode(path) & (UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute)) != 0);

    private static void End(Process process)
    {
        try
        {
            process.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
            // it ended by itself meanwhile
        }
    }
}
