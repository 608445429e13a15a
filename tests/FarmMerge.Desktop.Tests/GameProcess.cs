using System.Diagnostics;
using System.Reflection;

namespace FarmMerge.Desktop.Tests;

/// <summary>The real program, started as a child process on the test display.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly string Dll = typeof(GameProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(a => a.Key == "FarmMergeDll").Value!;

    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    /// <param name="args">the flags; without a --scene of their own the game opens straight into "level1", as most tests want</param>
    /// <param name="atDefaultScene">leave out the --scene the tests add, so the program opens where a player's start does</param>
    private GameProcess(IEnumerable<string> args, string? display, IReadOnlyDictionary<string, string>? environment = null, string? workingDirectory = null, bool atDefaultScene = false, string? program = null, string[]? unset = null)
    {
        if (!atDefaultScene && !args.Contains("--scene"))
        {
            args = ["--scene", "level1", .. args];
        }

        var start = new ProcessStartInfo(program ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = workingDirectory ?? "",
        };
        if (program == null)
        {
            start.ArgumentList.Add(Path.GetFullPath(Dll));
        }

        foreach (var name in unset ?? [])
        {
            start.Environment.Remove(name);
        }

        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }

        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display == null)
        {
            start.Environment.Remove("DISPLAY");
        }
        else
        {
            start.Environment["DISPLAY"] = display;
        }

        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    public static GameProcess Start(params string[] args) => new(args, VirtualDisplay.Display);

    /// <summary>On the test display, with these variables added to its environment.</summary>
    public static GameProcess Start(IReadOnlyDictionary<string, string> environment, params string[] args) => new(args, VirtualDisplay.Display, environment);

    /// <summary>On the test display, started from <paramref name="workingDirectory"/>; at the default scene (no --scene) if asked.</summary>
    public static GameProcess StartIn(string workingDirectory, IReadOnlyDictionary<string, string> environment, string[] args, bool atDefaultScene = false) =>
        new(args, VirtualDisplay.Display, environment, workingDirectory, atDefaultScene);

    /// <summary>On the test display, with <paramref name="unset"/> taken out of its environment.</summary>
    public static GameProcess StartWithout(string[] unset, params string[] args) => new(args, VirtualDisplay.Display, unset: unset);

    public static GameProcess StartWithoutDisplay(params string[] args) => new(args, null, atDefaultScene: true);

    /// <summary>On another display than the test display (one of a test's own, or one that cannot be opened), with these variables added.</summary>
    public static GameProcess StartOn(string display, IReadOnlyDictionary<string, string> environment, params string[] args) => new(args, display, environment);

    /// <summary>A published program (no dotnet before it) on the test display, from <paramref name="workingDirectory"/>, with <paramref name="unset"/> taken out of its environment.</summary>
    public static GameProcess StartProgram(string program, string workingDirectory, IReadOnlyDictionary<string, string> environment, string[] unset, params string[] args) =>
        new(args, VirtualDisplay.Display, environment, workingDirectory, program: program, unset: unset);

    /// <summary>Waits for the exit; the exit code, what it printed and what it printed as errors.</summary>
    public (int Code, string Output, string Errors) Wait(int seconds = 60)
    {
        if (!process.WaitForExit(seconds * 1000))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"FarmMerge did not exit within {seconds} s");
        }

        return (process.ExitCode, output.Result, errors.Result);
    }

    public static (int Code, string Output, string Errors) Run(params string[] args)
    {
        using var game = Start(args);
        return game.Wait();
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        process.Dispose();
    }
}
