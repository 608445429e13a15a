using System.Runtime.InteropServices;
using FarmMerge.Engine;

namespace FarmMerge;

/// <summary>
/// What native code writes straight to standard error while it runs goes to the log file instead of
/// the terminal: libasound prints some 35 "ALSA lib" lines while miniaudio looks for a sound card on a
/// machine that has none.
/// </summary>
internal static partial class NativeStderr
{
    private const int StandardError = 2;

    /// <summary>Runs <paramref name="run"/>; what it printed goes to the log file, each line after <paramref name="mark"/>.</summary>
    public static void ToLog(string mark, Action run)
    {
        foreach (var line in Capture(run))
        {
            Log.Information(mark + line);
        }
    }

    /// <summary>Runs <paramref name="run"/> and returns the lines it printed to standard error instead of printing them.</summary>
    public static List<string> Capture(Action run)
    {
        var printed = new List<string>();
        if (!OperatingSystem.IsLinux())
        {
            run();
            return printed;
        }

        using var capture = new FileStream(Path.GetTempFileName(), FileMode.Open, FileAccess.ReadWrite, FileShare.None, 4096, FileOptions.DeleteOnClose);
        var terminal = dup(StandardError);
        if (terminal < 0 || dup2((int)capture.SafeFileHandle.DangerousGetHandle(), StandardError) < 0)
        {
            _ = terminal >= 0 ? close(terminal) : 0;
            run();
            return printed;
        }

        try
        {
            run();
        }
        finally
        {
            _ = dup2(terminal, StandardError);
            _ = close(terminal);
        }

        capture.Position = 0;
        using var lines = new StreamReader(capture);
        for (var line = lines.ReadLine(); line != null; line = lines.ReadLine())
        {
            printed.Add(line);
        }

        return printed;
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int dup(int descriptor);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int dup2(int descriptor, int replaced);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int close(int descriptor);
}
