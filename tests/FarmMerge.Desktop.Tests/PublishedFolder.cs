using System.Diagnostics;
using System.Reflection;

namespace FarmMerge.Desktop.Tests;

/// <summary>
/// The game published once per test run, ahead of time, for this machine (linux-x64), into a temporary
/// folder; or why it cannot be (the ahead-of-time toolchain, clang, is missing).
/// </summary>
internal static class PublishedFolder
{
    private const int PublishMinutes = 8;

    private static readonly string Project = typeof(PublishedFolder).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(a => a.Key == "FarmMergeProject").Value!;

    private static readonly Lazy<(string? Dir, string? Problem)> Published = new(Publish);

    /// <summary>The folder; a publish that failed fails every test that asks, with what the publish printed.</summary>
    public static string Dir => Published.Value.Dir ?? throw new InvalidOperationException(Published.Value.Problem);

    /// <summary>Why there is no published folder, or null when there is one.</summary>
    public static string? Problem => !OperatingSystem.IsLinux() || !Environment.Is64BitProcess || System.Runtime.InteropServices.RuntimeInformation.OSArchitecture != System.Runtime.InteropServices.Architecture.X64
        ? "the published program is checked on linux-x64 only"
        : !Tools.OnPath("clang") ? "clang is not installed, which publishing ahead of time needs (apt-get install clang zlib1g-dev)"
        : VirtualDisplay.Problem;

    private static (string?, string?) Publish()
    {
        var dir = Path.Combine(Path.GetTempPath(), "fm-published-" + Guid.NewGuid().ToString("N"));
        var start = new ProcessStartInfo("dotnet", ["publish", Project, "-c", "Release", "-r", "linux-x64", "-o", dir, "-nologo"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var publish = Process.Start(start)!;
        var output = publish.StandardOutput.ReadToEndAsync();
        var errors = publish.StandardError.ReadToEndAsync();
        if (!publish.WaitForExit(PublishMinutes * 60 * 1000))
        {
            publish.Kill(entireProcessTree: true);
            return (null, $"dotnet publish did not finish within {PublishMinutes} minutes");
        }

        if (publish.ExitCode != 0)
        {
            return (null, $"dotnet publish failed ({publish.ExitCode}):\n{output.Result}\n{errors.Result}");
        }

        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(dir, recursive: true);
        return (dir, null);
    }
}

/// <summary>A fact about the published program: skipped with the reason where it cannot be published or shown.</summary>
public sealed class PublishedFactAttribute : Xunit.FactAttribute
{
    public override string? Skip
    {
        get => base.Skip ?? PublishedFolder.Problem;
        set => base.Skip = value;
    }
}
