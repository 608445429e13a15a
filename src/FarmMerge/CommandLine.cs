using System.Globalization;
using System.Reflection;
using FarmMerge.Engine;
using FarmMerge.Game;

namespace FarmMerge;

/// <summary>
/// What the flags asked for: options to start with, or else what to do instead (help, or a usage error,
/// whose one line is <paramref name="Error"/>).
/// </summary>
internal sealed record CommandLineOutcome(DesktopOptions? Options, string? Error, Func<int> Instead);

/// <summary>The program's flags; a wrong flag or value ends the program with status 2 and one line saying what is wrong.</summary>
/// <remarks>
/// Written by hand rather than with a parsing library: the flags are few, and a library's first use under
/// a fresh just-in-time compiler cost the start more than all the rest of reading the save.
/// </remarks>
internal static class CommandLine
{
    public const int UsageError = 2;

    private const int SmallestSide = DesktopOptions.SmallestSide;
    private const int LargestSide = DesktopOptions.LargestSide;

    private static readonly string[] HelpNames = ["-?", "-h", "--help", "/h", "/?"];
    private const string VersionName = "--version";

    private static readonly Flag DataDir = new("--data-dir", "DIR", "Folder of the save and the log (default: the user's local application data under FarmMerge)", "DIR (the folder for the save and the log)", Written);
    private static readonly Flag Seed = new("--seed", "N", "One seed for every random draw", $"N (a whole number from {int.MinValue} to {int.MaxValue})", text => TryParseWhole(text, out _));
    private static readonly Flag Window = new("--window", "WxH", "Window size in points, such as 540x960 (default: as the last start left it, else 540x960); the window can be resized", $"WxH (a width and a height from {SmallestSide} to {LargestSide} points, such as 540x960)", text => TryParseSize(text, out _));
    private static readonly Flag Fullscreen = Flag.Switch("--fullscreen", "Start in a borderless full-screen window (F11 and Alt+Enter toggle; the last start's choice is kept)");
    private static readonly Flag Mute = Flag.Switch("--mute", "Do not open the audio device");
    private static readonly Flag SelfPlay = Flag.Switch("--self-play", "The game plays itself with random taps");
    private static readonly Flag Scene = new("--scene", "NAME", "The scene to open (default: the splash, which goes on to the main menu) [default: " + GameScenes.Splash + "]", "NAME (one of: " + string.Join(", ", GameScenes.Names) + ")", text => Array.IndexOf(GameScenes.Names, text) >= 0);
    private static readonly Flag Capture = new("--capture", "FILE", "Write the last frame to this PNG file and exit", "FILE (the PNG file to write)", Written);
    private static readonly Flag Frames = new("--frames", "N", "How many frames to run before the capture", "N (how many frames to run before the capture, from 1 up)", text => TryParseWhole(text, out var count) && count >= 1);
    private static readonly Flag Shots = new("--shots", "DIR", "F12 writes the screen to DIR/shot-1.png, shot-2.png, ...", "DIR (the folder F12 writes screenshots to)", Written);
    private static readonly Flag Overlays = Flag.Switch("--dev-overlays", "Show the developer overlays: the keys and pointer held, name tags over the animals (F3 hides and shows them)");
    private static readonly Flag Lang = new("--lang", string.Join("|", Languages.All.Select(language => language.Code)), $"The language of the texts: {LanguageNames()} (default: the stored choice, else the system's)", "CODE (one of: " + Languages.Codes + ")", text => Languages.ByCode(text) != null);
    private static readonly Flag GalleryDir = new(Gallery.Flag, "DIR", "Write every screen, panel and dialog in every language at 540x960, 400x900 and 1280x720 to DIR, with a contact sheet, and exit (a flag of its own)", "DIR (the folder the gallery's pictures are written to)", Written);

    /// <summary>Every flag, in the order the help lists them.</summary>
    private static readonly Flag[] Flags = [DataDir, Seed, Window, Fullscreen, Mute, SelfPlay, Scene, Capture, Frames, Shots, Overlays, Lang, GalleryDir];

    public static CommandLineOutcome Read(string[] args)
    {
        if (Array.Exists(args, arg => Array.IndexOf(HelpNames, arg) >= 0))
        {
            return new CommandLineOutcome(null, null, PrintHelp);
        }

        var given = new List<string>?[Flags.Length];
        string? unknown = null;
        Flag? lastSwitch = null;
        var version = false;
        var others = false;
        for (var i = 0; i < args.Length; i++)
        {
            var arg = args[i];
            if (arg == "--")
            {
                // Everything after it is a word, and no flag takes one.
                if (i + 1 < args.Length)
                {
                    unknown ??= NotKnown(args[i + 1]);
                    others = true;
                }

                break;
            }

            var (name, attached) = Split(arg);
            if (name == VersionName)
            {
                version = true;
                continue;
            }

            others = true;
            var index = Array.FindIndex(Flags, flag => flag.Name == name);
            if (index < 0)
            {
                // A switch does not take the word after it, so "--mute yes" leaves "yes" over.
                unknown ??= lastSwitch != null && !IsFlag(arg) ? $"{lastSwitch.Name} takes no value, not \"{arg}\"." : NotKnown(arg);
                lastSwitch = null;
                continue;
            }

            var flag = Flags[index];
            var values = given[index] ??= [];
            lastSwitch = null;
            if (attached != null)
            {
                if (attached.Length > 0)
                {
                    values.Add(attached);
                }
            }
            else if (flag.IsSwitch)
            {
                // A switch may be said to be on or off ("--mute false"), as is usual.
                if (i + 1 < args.Length && bool.TryParse(args[i + 1], out _))
                {
                    values.Add(args[++i]);
                }
                else
                {
                    lastSwitch = flag;
                }
            }
            else if (i + 1 < args.Length && !IsName(args[i + 1]))
            {
                values.Add(args[++i]);
            }
            else
            {
                continue; // no value: the next word is a flag, or there is none
            }
        }

        if (version)
        {
            return others
                ? Wrong($"{VersionName} is a flag of its own and takes no other flag.")
                : new CommandLineOutcome(null, null, PrintVersion);
        }

        // An error about a flag comes first: "--capture --frames 3" leaves "3" over because --frames took it.
        for (var index = 0; index < Flags.Length; index++)
        {
            if (given[index] is { } values && Flags[index].Refuses(values) is { } refusal)
            {
                return Wrong(refusal);
            }
        }

        if (unknown != null)
        {
            return Wrong(unknown);
        }

        return Options(given);
    }

    private static CommandLineOutcome Options(List<string>?[] given)
    {
        string? Value(Flag flag) => given[Array.IndexOf(Flags, flag)] is [var value] ? value : null;
        bool On(Flag flag) => given[Array.IndexOf(Flags, flag)] is { } values && (values is not [var value] || bool.Parse(value));

        if (Value(GalleryDir) != null)
        {
            return Wrong($"{Gallery.Flag} DIR is a command of its own and takes no other flag.");
        }

        var captureFile = Value(Capture);
        var frameText = Value(Frames);
        if ((captureFile == null) != (frameText == null))
        {
            return Wrong(captureFile == null ? "--frames N goes together with --capture FILE, the PNG file to write." : "--capture FILE goes together with --frames N, how many frames to run before the capture.");
        }

        var folder = Value(DataDir) ?? DesktopOptions.DefaultDataDir();
        if (captureFile != null && CaptureFolderMissing(captureFile, folder) is { } missing)
        {
            return Wrong($"--capture FILE: the folder {missing} does not exist; the game makes no folder for a capture.");
        }

        var windowText = Value(Window);
        var size = windowText != null && TryParseSize(windowText, out var asked) ? asked : (Width: DesktopOptions.VirtualWidth, Height: DesktopOptions.VirtualHeight);
        var selfPlay = On(SelfPlay);
        return new CommandLineOutcome(
            new DesktopOptions(
                folder,
                Value(Seed) is { } seedText && TryParseWhole(seedText, out var seed) ? seed : Environment.TickCount,
                size.Width,
                size.Height,
                On(Fullscreen),
                On(Mute),
                selfPlay,
                Value(Scene) ?? (selfPlay ? GameScenes.Level1 : GameScenes.Splash), // playing itself, it starts in the game
                captureFile,
                frameText != null && TryParseWhole(frameText, out var frames) ? frames : 0,
                Value(Shots),
                windowText != null,
                On(Overlays),
                Value(Lang)),
            null,
            () => 0);
    }

    /// <summary>The capture's folder when it does not stand (the data folder, which a start makes, counts as standing), else null.</summary>
    private static string? CaptureFolderMissing(string captureFile, string dataDir)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(captureFile))!;
        return Directory.Exists(folder) || folder == Path.GetFullPath(dataDir).TrimEnd(Path.DirectorySeparatorChar) ? null : folder;
    }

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

    /// <summary>"--frames=3" and "--frames:3" are "--frames 3"; a word that is no flag's name is left whole.</summary>
    private static (string Name, string? Attached) Split(string arg)
    {
        var at = arg.StartsWith("--", StringComparison.Ordinal) ? arg.AsSpan().IndexOfAny('=', ':') : -1;
        return at > 0 && IsName(arg[..at]) ? (arg[..at], arg[(at + 1)..]) : (arg, null);
    }

    /// <summary>The name of a flag (or of --help or --version): never taken as another flag's value.</summary>
    private static bool IsName(string text) =>
        text == VersionName || Array.IndexOf(HelpNames, text) >= 0 || Array.Exists(Flags, flag => flag.Name == text);

    // No value starts with two dashes: there the value was left out and the next flag taken for it.
    private static bool IsFlag(string text) => text.StartsWith("--", StringComparison.Ordinal);

    private static string NotKnown(string word) => $"FarmMerge does not know \"{word}\"; --help lists its flags.";

    private static bool Written(string text) => !string.IsNullOrWhiteSpace(text);

    private static bool TryParseWhole(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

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

    private static string LanguageNames() =>
        string.Join(", ", Languages.All.Select(language => $"{language.Code} ({language.EnglishName})"));

    private static int PrintHelp()
    {
        Console.Out.Write(HelpText(Console.IsOutputRedirected ? int.MaxValue : Math.Max(40, Console.WindowWidth)));
        return 0;
    }

    private static int PrintVersion()
    {
        var assembly = typeof(CommandLine).Assembly;
        Console.Out.WriteLine(assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? assembly.GetName().Version?.ToString());
        return 0;
    }

    /// <summary>The help: what the program is, its keys, and every flag with what it does, wrapped to a console of <paramref name="width"/> columns.</summary>
    internal static string HelpText(int width)
    {
        var rows = Flags.Select(flag => (Name: flag.IsSwitch ? flag.Name : $"{flag.Name} <{flag.ValueName}>", flag.Description))
            .Append((Name: string.Join(", ", HelpNames[..3]), Description: "Show help and usage information"))
            .Append((Name: VersionName, Description: "Show version information"))
            .ToArray();
        var column = rows.Max(row => row.Name.Length);
        var text = new System.Text.StringBuilder();
        text.Append("Description:\n");
        var description = "FarmMerge: a farm puzzle of merging plants.\n\nKeys (gamepad):\n" + KeyHelp.EnglishLines("  ");
        foreach (var line in description.Split('\n'))
        {
            var words = line.TrimStart(' ');
            var lead = line[..(line.Length - words.Length)];
            var lines = Wrap(words, width - 2 - lead.Length);
            text.Append("  ").Append(lead).Append(lines[0]).Append('\n');
            foreach (var more in lines.Skip(1))
            {
                text.Append("  ").Append(more).Append('\n');
            }
        }

        text.Append("\nUsage:\n  FarmMerge [options]\n\nOptions:\n");
        var indent = new string(' ', 2 + column + 2);
        foreach (var (name, what) in rows)
        {
            var lines = Wrap(what, width - indent.Length - 1); // the last column left free, so a full line never wraps on its own
            text.Append("  ").Append(name.PadRight(column)).Append("  ").Append(lines[0]).Append('\n');
            foreach (var line in lines.Skip(1))
            {
                text.Append(indent).Append(line).Append('\n');
            }
        }

        return text.Append('\n').ToString();
    }

    /// <summary>Words in lines of at most <paramref name="width"/> characters (a longer word stands alone).</summary>
    private static List<string> Wrap(string text, int width)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' '))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > width)
            {
                lines.Add(line);
                line = word;
            }
            else
            {
                line = line.Length == 0 ? word : line + " " + word;
            }
        }

        lines.Add(line);
        return lines;
    }

    /// <summary>
    /// One flag: its name, the word its value stands for in the help (none for a switch), what it does, and
    /// what it takes, in the words a wrong or missing value is answered with.
    /// </summary>
    private sealed record Flag(string Name, string? ValueName, string Description, string? Takes, Func<string, bool>? Accepts)
    {
        public bool IsSwitch => Takes == null;

        public static Flag Switch(string name, string description) => new(name, null, description, null, null);

        /// <summary>The line that answers the values given, or null when they are right.</summary>
        public string? Refuses(List<string> values)
        {
            var quoted = string.Join(", ", values.Select(value => $"\"{value}\""));
            if (IsSwitch)
            {
                return values.Count == 0 || (values.Count == 1 && bool.TryParse(values[0], out _)) ? null : $"{Name} takes no value, not {quoted}.";
            }

            return values.Count switch
            {
                0 => $"{Name} takes {Takes}, but none was given.",
                1 when IsFlag(values[0]) => $"{Name} takes {Takes}, but none was given.",
                1 when Accepts!(values[0]) => null,
                1 => $"{Name} takes {Takes}, not {quoted}.",
                _ => $"{Name} takes one {Takes}, not {values.Count}: {quoted}.",
            };
        }
    }
}
