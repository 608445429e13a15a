using System.Diagnostics;
using System.Globalization;
using Xunit;

namespace FarmMerge.Desktop.Tests;

/// <summary>
/// An Xvfb of a test's own, for a screen of another size or scale than the shared display's. It is
/// started with -noreset, so that X resources merged into it (a doubled scale) outlive the client that
/// merged them, and ended when the test ends.
/// </summary>
internal sealed class OwnDisplay : IDisposable
{
    private readonly Process server;

    /// <param name="extra">further arguments for Xvfb, such as -auth FILE</param>
    public OwnDisplay(int width, int height, params string[] extra)
    {
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var arg in (string[])["-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", .. extra])
        {
            start.ArgumentList.Add(arg);
        }

        server = Process.Start(start)!;
        _ = server.StandardError.ReadToEndAsync();
        var number = server.StandardOutput.ReadLineAsync();
        Assert.True(number.Wait(TimeSpan.FromSeconds(30)) && !string.IsNullOrWhiteSpace(number.Result), "Xvfb did not start");
        Name = ":" + number.Result!.Trim();
    }

    /// <summary>The display's name, as DISPLAY takes it.</summary>
    public string Name { get; }

    public IReadOnlyDictionary<string, string> Environment => new Dictionary<string, string> { ["DISPLAY"] = Name };

    /// <summary>Runs an X tool against this display; what it printed.</summary>
    public string Tool(string name, params string[] args)
    {
        var (code, output, errors) = Tools.Run(name, Environment, args);
        Assert.True(code == 0, $"{name} failed: {errors}");
        return output;
    }

    /// <summary>Merges X resources into the server's, as a desktop's settings do (Xft.dpi: 192 doubles the scale).</summary>
    public void MergeResources(string resources)
    {
        var file = Path.GetTempFileName();
        File.WriteAllText(file, resources + "\n");
        try
        {
            Tool("xrdb", "-merge", file);
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>The window's place and size in pixels, once it is shown.</summary>
    public (int X, int Y, int Width, int Height) Geometry(string window)
    {
        var fields = Tool("xdotool", "getwindowgeometry", "--shell", window).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (fields["X"], fields["Y"], fields["WIDTH"], fields["HEIGHT"]);
    }

    public void Dispose()
    {
        VirtualDisplay.Stop(server);
        server.Dispose();
    }
}
