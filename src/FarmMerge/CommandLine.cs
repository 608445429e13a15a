using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using FarmMerge.Engine;
using FarmMerge.Game;

namespace FarmMerge;

/// <summary>
/// What the flags asked for: options to start with, or else what to do instead (help, or a usage error,
/// whose one line is <paramref name="Error"/>).
/// </summary>
internal sealed record CommandLineOutcome(DesktopOptions? Options, string? Error, Func<int> Instead);

/// <summary>The program's flags; a wrong flag or value ends the program with status 2 and one line saying what is wrong.</summary>
internal static class CommandLine
{
    public const int UsageError = 2;

    private const int SmallestSide = DesktopOptions.SmallestSide;
    private const int LargestSide = DesktopOptions.LargestSide;

    // What each flag with a value takes, in the words a wrong or missing value is answered with.
    private static readonly Dictionary<string, string> Takes = new()
    {
        ["--data-dir"] = "DIR (the folder for the save and the log)",
        ["--seed"] = $"N (a whole number from {int.MinValue} to {int.MaxValue})",
        ["--window"] = $"WxH (a width and a height from {SmallestSide} to {LargestSide} points, such as 540x960)",
        ["--scene"] = "NAME (one of: " + string.Join(", ", GameScenes.Names) + ")",
        ["--capture"] = "FILE (the PNG file to write)",
        ["--frames"] = "N (how many frames to run before the capture, from 1 up)",
        ["--shots"] = "DIR (the folder F12 writes screenshots to)",
        [Gallery.Flag] = "DIR (the folder the gallery's pictures are written to)",
        ["--lang"] = "CODE (one of: " + Languages.Codes + ")",
    };

    public static CommandLineOutcome Read(string[] args)
    {
        var dataDir = new Option<string>("--data-dir") { Description = "Folder of the save and the log (default: the user's local application data under FarmMerge)", HelpName = "DIR" };
        RefuseValue(dataDir, string.IsNullOrWhiteSpace);
        var seed = new Option<int?>("--seed") { Description = "One seed for every random draw", HelpName = "N" };
        RefuseValue(seed);
        var window = new Option<string>("--window") { Description = "Window size in points, such as 540x960 (default: as the last start left it, else 540x960); the window can be resized", HelpName = "WxH" };
        RefuseValue(window, text => !TryParseSize(text, out _));
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start in a borderless full-screen window (F11 and Alt+Enter toggle; the last start's choice is kept)" };
        var mute = new Option<bool>("--mute") { Description = "Do not open the audio device" };
        var selfPlay = new Option<bool>("--self-play") { Description = "The game plays itself with random taps" };
        var scene = new Option<string>("--scene") { Description = "The scene to open (default: the splash, which goes on to the main menu)", HelpName = "NAME", DefaultValueFactory = _ => GameScenes.Splash };
        scene.AcceptOnlyFromAmong(GameScenes.Names);
        RefuseValue(scene);
        var capture = new Option<string>("--capture") { Description = "Write the last frame to this PNG file and exit", HelpName = "FILE" };
        RefuseValue(capture, string.IsNullOrWhiteSpace);
        var frames = new Option<int?>("--frames") { Description = "How many frames to run before the capture", HelpName = "N" };
        RefuseValue(frames, text => int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var count) && count < 1);
        var overlays = new Option<bool>("--dev-overlays") { Description = "Show the developer overlays: the keys and pointer held, name tags over the animals (F3 hides and shows them)" };
        var shots = new Option<string>("--shots") { Description = "F12 writes the screen to DIR/shot-1.png, shot-2.png, ...", HelpName = "DIR" };
        RefuseValue(shots, string.IsNullOrWhiteSpace);
        var lang = new Option<string>("--lang") { Description = $"The language of the texts: {string.Join(", ", Languages.All.Select(language => $"{language.Code} ({language.EnglishName})"))} (default: the stored choice, else the system's)", HelpName = string.Join("|", Languages.All.Select(language => language.Code)) };
        lang.AcceptOnlyFromAmong([.. Languages.All.Select(language => language.Code)]);
        RefuseValue(lang);
        var gallery = new Option<string>(Gallery.Flag) { Description = "Write every screen, panel and dialog in every language at 540x960, 400x900 and 1280x720 to DIR, with a contact sheet, and exit (a flag of its own)", HelpName = "DIR" };
        RefuseValue(gallery, string.IsNullOrWhiteSpace);

        var root = new RootCommand("FarmMerge: a farm puzzle of merging plants.\n\nKeys (gamepad):\n" + KeyHelp.EnglishLines("  "))
        {
            dataDir, seed, window, fullscreen, mute, selfPlay, scene, capture, frames, shots, overlays, lang, gallery,
        };
        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            // An error about a flag comes first: "--capture --frames 3" leaves "3" over because --capture took "--frames".
            return Wrong(Describe(parsed, parsed.Errors.FirstOrDefault(error => FlagOf(error) != null) ?? parsed.Errors[0]));
        }

        if (parsed.Action != null)
        {
            return new CommandLineOutcome(null, null, () => parsed.Invoke()); // --help prints the flags
        }

        if (parsed.GetValue(gallery) != null)
        {
            return Wrong($"{Gallery.Flag} DIR is a command of its own and takes no other flag.");
        }

        var captureFile = parsed.GetValue(capture);
        var frameCount = parsed.GetValue(frames);
        if ((captureFile == null) != (frameCount == null))
        {
            return Wrong(captureFile == null ? "--frames N goes together with --capture FILE, the PNG file to write." : "--capture FILE goes together with --frames N, how many frames to run before the capture.");
        }

        var folder = parsed.GetValue(dataDir) ?? DesktopOptions.DefaultDataDir();
        if (captureFile != null && CaptureFolderMissing(captureFile, folder) is { } missing)
        {
            return Wrong($"--capture FILE: the folder {missing} does not exist; the game makes no folder for a capture.");
        }

        var size = parsed.GetValue(window) is { } windowText && TryParseSize(windowText, out var asked) ? asked : (Width: DesktopOptions.VirtualWidth, Height: DesktopOptions.VirtualHeight);
        return new CommandLineOutcome(
            new DesktopOptions(
                folder,
                parsed.GetValue(seed) ?? Environment.TickCount,
                size.Width,
                size.Height,
                parsed.GetValue(fullscreen),
                parsed.GetValue(mute),
                parsed.GetValue(selfPlay),
                StartScene(parsed, scene, parsed.GetValue(selfPlay)),
                captureFile,
                frameCount ?? 0,
                parsed.GetValue(shots),
                parsed.GetValue(window) != null,
                parsed.GetValue(overlays),
                parsed.GetValue(lang)),
            null,
            () => 0);
    }

    /// <summary>The capture's folder when it does not stand (the data folder, which a start makes, counts as standing), else null.</summary>
    private static string? CaptureFolderMissing(string captureFile, string dataDir)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(captureFile))!;
        return Directory.Exists(folder) || folder == Path.GetFullPath(dataDir).TrimEnd(Path.DirectorySeparatorChar) ? null : folder;
    }

    /// <summary>The scene asked for; without one, the splash, or the game itself when it is to play itself.</summary>
    private static string StartScene(ParseResult parsed, Option<string> scene, bool selfPlay) =>
        parsed.GetResult(scene) is { Implicit: false } ? parsed.GetValue(scene)! : selfPlay ? GameScenes.Level1 : GameScenes.Splash;

    /// <summary>The data folder cannot be made or written: a wrong --data-dir, or a broken default.</summary>
    public static CommandLineOutcome Unusable(DesktopOptions options, Exception error)
    {
        var line = $"FarmMerge cannot keep its save in {options.DataDir}: {error.Message}";
        return new(null, line, () =>
        {
            Console.Error.WriteLine(line);
            return options.DataDir == DesktopOptions.DefaultDataDir() ? 1 : UsageError;
        });
    }

    /// <summary>Another game runs on the data folder: one line, status 2, and the folder left as it is.</summary>
    public static CommandLineOutcome InUse(DataFolderInUseException error) => Wrong(error.Message);

    private static CommandLineOutcome Wrong(string line) => new(null, line, () =>
    {
        Console.Error.WriteLine(line);
        return UsageError;
    });

    /// <summary>
    /// One plain line for a parse error. The parser's own texts name .NET types ("System.Nullable`1"), so
    /// every error about a flag is answered with what that flag takes.
    /// </summary>
    private static string Describe(ParseResult parsed, ParseError error)
    {
        var flag = FlagOf(error);
        if (flag != null)
        {
            return Explain(flag.Option.Name, flag.Tokens.Select(token => token.Value).ToList());
        }

        if (parsed.UnmatchedTokens.Count == 0)
        {
            return error.Message;
        }

        // A switch does not take the word after it, so "--mute yes" leaves "yes" over.
        var left = parsed.UnmatchedTokens[0];
        var tokens = parsed.Tokens;
        for (var i = 1; i < tokens.Count; i++)
        {
            if (tokens[i].Value == left && tokens[i - 1].Type == TokenType.Option && !Takes.ContainsKey(tokens[i - 1].Value) && !IsFlag(left))
            {
                return Explain(tokens[i - 1].Value, [left]);
            }
        }

        return $"FarmMerge does not know \"{left}\"; --help lists its flags.";
    }

    private static OptionResult? FlagOf(ParseError error) => error.SymbolResult switch
    {
        OptionResult option => option,
        ArgumentResult { Parent: OptionResult option } => option,
        _ => null,
    };

    /// <summary>What a flag takes (a switch: no value), and what it was given instead.</summary>
    private static string Explain(string flag, IReadOnlyList<string> given)
    {
        var values = string.Join(", ", given.Select(value => $"\"{value}\""));
        if (!Takes.TryGetValue(flag, out var takes))
        {
            return $"{flag} takes no value, not {values}.";
        }

        if (given is [var only] && IsFlag(only))
        {
            given = [];
        }

        return given.Count switch
        {
            0 => $"{flag} takes {takes}, but none was given.",
            1 => $"{flag} takes {takes}, not {values}.",
            _ => $"{flag} takes one {takes}, not {given.Count}: {values}.",
        };
    }

    // No value starts with two dashes: there the value was left out and the next flag taken for it.
    private static bool IsFlag(string text) => text.StartsWith("--", StringComparison.Ordinal);

    /// <summary>Refuses the next flag taken as the value, and a value that parses but is out of bounds; the answer is what the flag takes.</summary>
    private static void RefuseValue(Option option, Func<string, bool>? wrong = null) => option.Validators.Add(result =>
    {
        if (result.Tokens is [var token] && (IsFlag(token.Value) || wrong?.Invoke(token.Value) == true))
        {
            result.AddError(Explain(option.Name, [token.Value]));
        }
    });

    private static bool TryParseSize(string text, out (int Width, int Height) size)
    {
        size = default;
        var parts = text.Split('x', 'X');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            || w is < SmallestSide or > LargestSide || h is < SmallestSide or > LargestSide)
        {
            return false;
        }

        size = (w, h);
        return true;
    }
}
