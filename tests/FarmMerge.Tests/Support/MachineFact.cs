using System.Diagnostics;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>A fact that needs this machine to make its fault for real; where it cannot, it is skipped, saying why.</summary>
public sealed class MachineFactAttribute : FactAttribute
{
    public MachineFactAttribute(string needs) => Skip = Machine.Lacks(needs);
}

internal static class Machine
{
    public const string Strace = "strace";

    /// <summary>Mounting a tiny tmpfs, as root may.</summary>
    public const string Tmpfs = "tmpfs";

    private static readonly Lazy<string?> TmpfsRefusal = new(TryTmpfs);

    public static string? Lacks(string needs) => needs switch
    {
        Strace => Run("strace", "-V").Code == 0 ? null : "strace is not installed",
        Tmpfs => TmpfsRefusal.Value,
        _ => throw new ArgumentException($"no such need: {needs}", nameof(needs)),
    };

    /// <summary>Runs a program to its end: its status (-1 when it cannot start) and what it wrote.</summary>
    public static (int Code, string Output) Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return (process.ExitCode, output.Result + errors);
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            return (-1, error.Message);
        }
    }

    private static string? TryTmpfs()
    {
        if (!OperatingSystem.IsLinux())
        {
            return "tmpfs is Linux's";
        }

        var folder = Directory.CreateTempSubdirectory("fm-mount-probe-").FullName;
        try
        {
            var (code, output) = Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", folder);
            if (code != 0)
            {
                return $"mounting a tmpfs is refused here: {output.Trim()}";
            }

            Run("umount", folder);
            return null;
        }
        finally
        {
            Directory.Delete(folder);
        }
    }
}
