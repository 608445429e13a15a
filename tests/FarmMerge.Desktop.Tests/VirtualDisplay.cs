using System.Diagnostics;
using System.Runtime.InteropServices;

namespace FarmMerge.Desktop.Tests;

/// <summary>
/// The display the window tests use: the session's own, or an Xvfb started for the test run.
/// Without either, the tests are skipped with the reason.
/// </summary>
public static class VirtualDisplay
{
    private const int StartSeconds = 30;
    private const int SignalTerminate = 15;

    private static readonly Lazy<(string? Display, string? Problem)> Shared = new(Find);

    public static string? Display => Shared.Value.Display;

    /// <summary>Why no display can be had, or null when one can.</summary>
    public static string? Problem => Shared.Value.Problem;

    private static (string?, string?) Find()
    {
        if (!OperatingSystem.IsLinux())
        {
            return (null, "window tests drive the program under X11 and run on Linux only");
        }

        var own = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(own))
        {
            return (own, null);
        }

        if (!Tools.OnPath("Xvfb"))
        {
            return (null, "no DISPLAY is set and Xvfb is not installed (apt-get install xvfb)");
        }

        // Xvfb picks a free display itself and writes its number once it takes connections, so two test
        // runs never race for one, and a lock left by a server that was killed does not hold a number.
        var xvfb = Process.Start(new ProcessStartInfo("Xvfb")
        {
            ArgumentList = { "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" },
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        })!;
        _ = xvfb.StandardError.ReadToEndAsync(); // drained, so that its warnings never fill the pipe
        var number = xvfb.StandardOutput.ReadLineAsync();
        if (!number.Wait(TimeSpan.FromSeconds(StartSeconds)) || string.IsNullOrWhiteSpace(number.Result))
        {
            Stop(xvfb);
            return (null, $"Xvfb did not start within {StartSeconds} s");
        }

        AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop(xvfb);
        return (":" + number.Result.Trim(), null);
    }

    /// <summary>Ends the server with SIGTERM, on which it removes its lock and socket, and kills it if it lingers.</summary>
    internal static void Stop(Process server)
    {
        if (server.HasExited)
        {
            return;
        }

        _ = Terminate(server.Id, SignalTerminate);
        if (!server.WaitForExit(2000))
        {
            server.Kill();
        }
    }

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Terminate(int pid, int signal);
}

/// <summary>The window tests share one display, its pointer and its keyboard focus, so they run one at a time.</summary>
[Xunit.CollectionDefinition(nameof(TestDisplay))]
public sealed class TestDisplay;

/// <summary>A fact that needs a display (and, for clicks, xdotool): skipped with the reason where there is none.</summary>
public sealed class DisplayFactAttribute : Xunit.FactAttribute
{
    public bool Clicks { get; set; }

    public override string? Skip
    {
        get => base.Skip ?? DisplayNeeds.Problem(Clicks);
        set => base.Skip = value;
    }
}

/// <summary>A theory that needs a display, like <see cref="DisplayFactAttribute"/>.</summary>
public sealed class DisplayTheoryAttribute : Xunit.TheoryAttribute
{
    public bool Clicks { get; set; }

    public override string? Skip
    {
        get => base.Skip ?? DisplayNeeds.Problem(Clicks);
        set => base.Skip = value;
    }
}

internal static class DisplayNeeds
{
    public static string? Problem(bool clicks) =>
        VirtualDisplay.Problem
        ?? (!clicks ? null
            : !Tools.OnPath("xdotool") ? "xdotool is not installed (apt-get install xdotool)"
            : Tools.PythonWithXlib == null ? "python3 with Xlib is not installed (apt-get install python3-xlib)"
            : null);
}

public static class Tools
{
    private static readonly Lazy<string?> Python = new(() =>
        new[] { "/usr/bin/python3", "python3" }.FirstOrDefault(candidate =>
        {
            try
            {
                using var check = Process.Start(new ProcessStartInfo(candidate, ["-c", "import Xlib.display"]) { RedirectStandardError = true })!;
                check.WaitForExit();
                return check.ExitCode == 0;
            }
            catch (System.ComponentModel.Win32Exception)
            {
                return false; // not there
            }
        }));

    /// <summary>A python3 that can import Xlib (Debian's python3-xlib), or null.</summary>
    public static string? PythonWithXlib => Python.Value;

    /// <summary>Runs a tool to its end with these variables added to its environment: its exit code and what it printed.</summary>
    public static (int Code, string Output, string Errors) Run(string name, IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        var start = new ProcessStartInfo(name) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        foreach (var (variable, value) in environment)
        {
            start.Environment[variable] = value;
        }

        using var tool = Process.Start(start)!;
        var errors = tool.StandardError.ReadToEndAsync();
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return (tool.ExitCode, output, errors.Result);
    }

    public static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(dir => File.Exists(Path.Combine(dir, tool)));
}
