using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using FarmMerge.Game;

namespace FarmMerge;

/// <summary>What the flags asked for: options to start with, or else what to do instead (help, or errors).</summary>
internal sealed record CommandLineOutcome(DesktopOptions? Options, Func<int> Instead);

/// <summary>The program's flags; a wrong flag or value ends the program with status 2.</summary>
internal static class CommandLine
{
    public const int UsageError = 2;

    public static CommandLineOutcome Read(string[] args)
    {
        var dataDir = new Option<string>("--data-dir") { Description = "Folder of the save and the log (default: the user's local application data under FarmMerge)", HelpName = "DIR" };
        var seed = new Option<int?>("--seed") { Description = "One seed for every random draw", HelpName = "N" };
        var window = new Option<string>("--window") { Description = "Window size in points, such as 540x960", HelpName = "WxH", DefaultValueFactory = _ => "540x960" };
        window.Validators.Add(result => CheckSize(result));
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start in a borderless full-screen window (F11 toggles)" };
        var mute = new Option<bool>("--mute") { Description = "Do not open the audio device" };
        var selfPlay = new Option<bool>("--self-play") { Description = "The game plays itself with random taps" };
        var scene = new Option<string>("--scene") { Description = "The scene to open", HelpName = "NAME", DefaultValueFactory = _ => GameScenes.Level1 };
        scene.AcceptOnlyFromAmong(GameScenes.Names);
        var capture = new Option<string>("--capture") { Description = "Write the last frame to this PNG file and exit", HelpName = "FILE" };
        var frames = new Option<int?>("--frames") { Description = "How many frames to run before the capture", HelpName = "N" };
        frames.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int?>() is < 1)
            {
                result.AddError("--frames must be at least 1.");
            }
        });

        var root = new RootCommand("FarmMerge: a farm puzzle of merging plants.")
        {
            dataDir, seed, window, fullscreen, mute, selfPlay, scene, capture, frames,
        };
        root.Validators.Add(result =>
        {
            if ((result.GetValue(capture) == null) != (result.GetValue(frames) == null))
            {
                result.AddError("--capture and --frames go together.");
            }
        });

        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            return new CommandLineOutcome(null, () =>
            {
                foreach (var error in parsed.Errors)
                {
                    Console.Error.WriteLine(error.Message);
                }

                Console.Error.WriteLine("Try --help.");
                return UsageError;
            });
        }

        if (parsed.Action != null)
        {
            return new CommandLineOutcome(null, () => parsed.Invoke()); // --help prints the flags
        }

        var (width, height) = ParseSize(parsed.GetValue(window)!);
        return new CommandLineOutcome(
            new DesktopOptions(
                parsed.GetValue(dataDir) ?? DesktopOptions.DefaultDataDir(),
                parsed.GetValue(seed) ?? Environment.TickCount,
                width,
                height,
                parsed.GetValue(fullscreen),
                parsed.GetValue(mute),
                parsed.GetValue(selfPlay),
                parsed.GetValue(scene)!,
                parsed.GetValue(capture),
                parsed.GetValue(frames) ?? 0),
            () => 0);
    }

    /// <summary>The data folder cannot be made or written: a wrong --data-dir, or a broken default.</summary>
    public static CommandLineOutcome Unusable(DesktopOptions options, Exception error) => new(null, () =>
    {
        Console.Error.WriteLine($"FarmMerge cannot keep its save in {options.DataDir}: {error.Message}");
        return options.DataDir == DesktopOptions.DefaultDataDir() ? 1 : UsageError;
    });

    private static void CheckSize(OptionResult result)
    {
        var text = result.GetValueOrDefault<string>();
        if (text != null && !TryParseSize(text, out _))
        {
            result.AddError($"--window takes WIDTHxHEIGHT with each from 100 to 10000, such as 540x960, not \"{text}\".");
        }
    }

    private static (int, int) ParseSize(string text) => TryParseSize(text, out var size) ? size : (DesktopOptions.VirtualWidth, DesktopOptions.VirtualHeight);

    private static bool TryParseSize(string text, out (int Width, int Height) size)
    {
        size = default;
        var parts = text.Split('x', 'X');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            || w is < 100 or > 10000 || h is < 100 or > 10000)
        {
            return false;
        }

        size = (w, h);
        return true;
    }
}
