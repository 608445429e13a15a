/*
 * Checks the command line at two levels: CommandLine.Read called directly, and the program itself
 * started without a display. The WrongFlags table feeds a test at each level, so every row fixes
 * both the parser's Error and what the process prints. Expected messages are compared whole, so a
 * change of wording in the program has to be made here too. The other tests cover accepted flags,
 * their defaults, the help text and a start that finds no display.
 */
using Xunit;

namespace FarmMerge.Desktop.Tests;

public class CommandLineTests
{
    /// <summary>
    /// This and the constants below are the openings of the messages; a row completes one with the
    /// rejected value, as in ", not \"abc\".", or with NoneGiven.
    /// </summary>
    private const string Frames = "--frames takes N (how many frames to run before the capture, from 1 up)";
    private const string Capture = "--capture takes FILE (the PNG file to write)";
    private const string Seed = "--seed takes N (a whole number from -2147483648 to 2147483647)";
    private const string Window = "--window takes WxH (a width and a height from 100 to 10000 points, such as 540x960)";
    /// <summary>
    /// Built from the game's own scene list, so a new scene needs no change here, whereas the
    /// language codes below are spelled out.
    /// </summary>
    private static readonly string Scene = "--scene takes NAME (one of: " + string.Join(", ", FarmMerge.Game.GameScenes.Names) + ")";
    private const string DataDir = "--data-dir takes DIR (the folder for the save and the log)";
    private const string Shots = "--shots takes DIR (the folder F12 writes screenshots to)";
    private const string Lang = "--lang takes CODE (one of: en, zh, es)";
    private const string NoneGiven = ", but none was given.";

    /// <summary>Every flag with a missing or wrong value, and the one line that answers it.</summary>
    public static TheoryData<string[], string> WrongFlags => new()
    {
        { ["--frames", "abc", "--capture", "x.png"], Frames + ", not \"abc\"." },
        { ["--frames=abc", "--capture", "x.png"], Frames + ", not \"abc\"." },
        { ["--frames", "0", "--capture", "x.png"], Frames + ", not \"0\"." },
        { ["--frames", "-3", "--capture", "x.png"], Frames + ", not \"-3\"." },
        { ["--frames", "1.5", "--capture", "x.png"], Frames + ", not \"1.5\"." },
        { ["--capture", "x.png", "--frames"], Frames + NoneGiven },
        { ["--frames", "--capture", "x.png"], Frames + NoneGiven },
        { ["--frames", "5"], "--frames N goes together with --capture FILE, the PNG file to write." },
        { ["--capture"], Capture + NoneGiven },
        { ["--capture", "--frames", "3"], Capture + NoneGiven },
        { ["--capture", "", "--frames", "3"], Capture + ", not \"\"." },
        { ["--capture", "x.png"], "--capture FILE goes together with --frames N, how many frames to run before the capture." },
        { ["--capture", "/no/such/dir/c.png", "--frames", "3"], "--capture FILE: the folder /no/such/dir does not exist; the game makes no folder for a capture." },
        { ["--seed"], Seed + NoneGiven },
        { ["--seed", "abc"], Seed + ", not \"abc\"." },
        { ["--seed", "2147483648"], Seed + ", not \"2147483648\"." },
        { ["--seed", "1", "--seed", "2"], "--seed takes one N (a whole number from -2147483648 to 2147483647), not 2: \"1\", \"2\"." },
        { ["--window"], Window + NoneGiven },
        { ["--window", "0x0"], Window + ", not \"0x0\"." },
        { ["--window", "540x10"], Window + ", not \"540x10\"." },
        { ["--window", "wide"], Window + ", not \"wide\"." },
        { ["--window", "540x960x2"], Window + ", not \"540x960x2\"." },
        { ["--scene"], Scene + NoneGiven },
        { ["--scene", "nowhere"], Scene + ", not \"nowhere\"." },
        { ["--scene", "--mute"], Scene + NoneGiven },
        { ["--data-dir"], DataDir + NoneGiven },
        { ["--data-dir", " "], DataDir + ", not \" \"." },
        { ["--shots"], Shots + NoneGiven },
        { ["--shots", "--mute"], Shots + NoneGiven },
        { ["--shots", ""], Shots + ", not \"\"." },
        { ["--lang"], Lang + NoneGiven },
        { ["--lang", "fr"], Lang + ", not \"fr\"." },
        { ["--lang", "ZH"], Lang + ", not \"ZH\"." },
        { ["--lang", "es_ES"], Lang + ", not \"es_ES\"." },
        { ["--lang", "--mute"], Lang + NoneGiven },
        { ["--fullscreen", "yes"], "--fullscreen takes no value, not \"yes\"." },
        { ["--mute=loud"], "--mute takes no value, not \"loud\"." },
        { ["--self-play", "3"], "--self-play takes no value, not \"3\"." },
        { ["--bogus"], "FarmMerge does not know \"--bogus\"; --help lists its flags." },
        { ["--mute", "--bogus"], "FarmMerge does not know \"--bogus\"; --help lists its flags." },
        { ["--seed", "1", "2"], "FarmMerge does not know \"2\"; --help lists its flags." },
        { ["--", "--mute"], "FarmMerge does not know \"--mute\"; --help lists its flags." },
        { ["--version", "--mute"], "--version is a flag of its own and takes no other flag." },
    };

    /// <summary>
    /// The rows also settle what counts as a value. A known flag is not taken as one: "--frames
    /// --capture x.png" reports that --frames was given none. A negative number is: "--frames -3"
    /// is refused as "-3", out of range.
    /// </summary>
    [Theory]
    [MemberData(nameof(WrongFlags))]
    public void A_wrong_flag_or_value_is_answered_with_what_the_flag_takes(string[] args, string line)
    {
        var outcome = CommandLine.Read(args);

        // A refused command line yields no options at all, not a partly filled set.
        Assert.Null(outcome.Options);
        Assert.Equal(line, outcome.Error);
    }

    /// <summary>
    /// The same rows through the real process, which shows that the error is reported before the
    /// program looks for a display; otherwise the complaint about the display would appear instead.
    /// </summary>
    [Theory]
    [MemberData(nameof(WrongFlags))]
    public void A_wrong_flag_or_value_exits_with_status_2_and_one_line_before_any_display_is_needed(string[] args, string line)
    {
        using var game = GameProcess.StartWithoutDisplay(args);
        var (code, output, errors) = game.Wait();

        // Compared as a whole, so a second line or a stack trace on the error stream fails the
        // test as surely as a wrong status does.
        Assert.Equal((2, line + Environment.NewLine), (code, errors));
        Assert.Empty(output);
    }

    [Fact]
    public void Right_flags_become_the_options()
    {
        var options = CommandLine.Read(["--data-dir", "saves", "--seed", "-7", "--window", "800x600", "--fullscreen", "--mute", "--self-play", "--scene", "level1", "--capture", "x.png", "--frames", "3", "--shots", "shots", "--dev-overlays", "--lang", "zh"]).Options;

        // The seed -7 is read as a value despite its dash, and WindowAsked is true because
        // --window was given.
        Assert.Equal(new DesktopOptions("saves", -7, 800, 600, true, true, true, "level1", "x.png", 3, "shots", WindowAsked: true, DevOverlays: true, Lang: "zh"), options);
    }

    /// <summary>
    /// WindowAsked is what tells these default sizes from a 540x960 the player typed.
    /// </summary>
    [Fact]
    public void Without_window_the_size_is_the_default_and_left_to_the_last_start()
    {
        var options = CommandLine.Read([]).Options!;
        Assert.Equal((540, 960, false, false), (options.WindowWidth, options.WindowHeight, options.WindowAsked, options.Fullscreen));
    }

    /// <summary>
    /// --self-play changes only the default scene; an explicit --scene wins over it, as the
    /// MainMenu row shows.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "splash")]
    [InlineData(new[] { "--self-play" }, "level1")] // playing itself, it starts in the game
    [InlineData(new[] { "--self-play", "--scene", "MainMenu" }, "MainMenu")]
    [InlineData(new[] { "--scene", "store" }, "store")]
    [InlineData(new[] { "--scene", "level20" }, "level20")]
    public void The_first_scene_is_the_splash_unless_another_is_asked_for(string[] args, string scene) =>
        Assert.Equal(scene, CommandLine.Read(args).Options!.Scene);

    /// <summary>
    /// The codes must match exactly: the table of wrong flags has "ZH" and "es_ES" refused.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    [InlineData("es")]
    public void Lang_takes_the_code_of_every_language_there_is_a_table_of(string code) =>
        Assert.Equal(code, CommandLine.Read(["--lang", code]).Options!.Lang);

    /// <summary>
    /// A switch's value may follow a space, "=" or ":", and "True" counts as well as "true". The
    /// last row checks that the flag after such a value is still read.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--mute" }, true)]
    [InlineData(new[] { "--mute", "false" }, false)]
    [InlineData(new[] { "--mute=True" }, true)]
    [InlineData(new[] { "--mute:false", "--seed", "1" }, false)]
    public void A_switch_may_be_said_to_be_on_or_off(string[] args, bool mute) =>
        Assert.Equal(mute, CommandLine.Read(args).Options!.Mute);

    [Theory]
    [InlineData(50)]
    [InlineData(80)]
    public void Help_fits_the_console_it_is_shown_in(int width)
    {
        var help = CommandLine.HelpText(width);

        Assert.All(help.Split('\n'), line => Assert.True(line.Length <= width, line));
        // Splitting at spaces and line breaks and dropping empty entries leaves only the words, so
        // the narrow text must hold the same words in the same order as the unwrapped one.
        // Wrapping may move words to other lines but not cut or lose them.
        Assert.Equal(CommandLine.HelpText(int.MaxValue).Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries), help.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void Help_lists_every_flag()
    {
        using var game = GameProcess.StartWithoutDisplay("--help");
        var (code, output, _) = game.Wait();
        Assert.Equal(0, code);
        // The list is kept by hand: a new flag is checked here only once its name is added.
        foreach (var flag in new[] { "--data-dir", "--seed", "--window", "--fullscreen", "--mute", "--self-play", "--scene", "--capture", "--frames", "--shots", "--dev-overlays", "--lang" })
        {
            Assert.Contains(flag, output, StringComparison.Ordinal);
        }

        // and the keys of the game, and every language --lang takes
        Assert.All(FarmMerge.Game.KeyHelp.Table, row => Assert.Contains(row.Keys.En, output, StringComparison.Ordinal));
        Assert.Contains("en (English), zh (Chinese), es (Spanish)", output, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_display_the_program_says_so_and_exits_with_status_1()
    {
        // The folder is named but not created here, so its absence at the end shows that the
        // program gave up before making its data folder.
        var folder = Path.Combine(Path.GetTempPath(), "fm-nodisplay-" + Guid.NewGuid().ToString("N"));
        using var game = GameProcess.StartWithoutDisplay("--data-dir", folder);
        var (code, _, errors) = game.Wait();
        // Status 1 sets a missing display apart from a wrong command line, which ends with 2.
        Assert.Equal(1, code);
        Assert.Contains("display", errors, StringComparison.Ordinal);
        Assert.False(Directory.Exists(folder));
    }
}
