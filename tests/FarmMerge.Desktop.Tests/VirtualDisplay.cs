using System.Diagnostics;

namespace FarmMerge.Desktop.Tests;

/// <summary>
/// The display the window tests use: the session's own, or an Xvfb started for the test run.
/// Without either, the tests are skipped with the reason.
/// </summary>
public static class VirtualDisplay
{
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

        for (var n = 90; n < 200; n++)
        {
            if (File.Exists($"/tmp/.X11-unix/X{n}") || File.Exists($"/tmp/.X{n}-lock"))
            {
                continue;
            }

            var xvfb = Process.Start(new ProcessStartInfo("Xvfb")
            {
                ArgumentList = { $":{n}", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" },
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            })!;
            for (var wait = 0; wait < 100 && !xvfb.HasExited; wait++)
            {
                if (File.Exists($"/tmp/.X11-unix/X{n}"))
                {
                    AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop(xvfb);
                    return ($":{n}", null);
                }

                Thread.Sleep(50);
            }

            Stop(xvfb);
        }

        return (null, "Xvfb would not start on any display from :90 to :199");
    }

    private static void Stop(Process process)
    {
        try
        {
            process.Kill();
        }
        catch (InvalidOperationException)
        {
        }
    }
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

    public static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(dir => File.Exists(Path.Combine(dir, tool)));
}
