using Xunit;

namespace FarmMerge.Desktop.Tests;

public class CommandLineTests
{
    [Fact]
    public void Help_lists_every_flag()
    {
        var (code, output, _) = GameProcess.StartWithoutDisplay("--help").Wait();
        Assert.Equal(0, code);
        foreach (var flag in new[] { "--data-dir", "--seed", "--window", "--fullscreen", "--mute", "--self-play", "--scene", "--capture", "--frames" })
        {
            Assert.Contains(flag, output, StringComparison.Ordinal);
        }
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("--window", "wide")]
    [InlineData("--window", "540x10")]
    [InlineData("--seed", "abc")]
    [InlineData("--scene", "nowhere")]
    [InlineData("--frames", "0", "--capture", "x.png")]
    [InlineData("--capture", "x.png")]
    public void A_wrong_flag_or_value_says_what_is_wrong_and_exits_with_status_2(params string[] args)
    {
        var (code, _, errors) = GameProcess.StartWithoutDisplay(args).Wait();
        Assert.Equal(2, code);
        Assert.False(string.IsNullOrWhiteSpace(errors));
    }

    [Fact]
    public void Without_a_display_the_program_says_so_and_exits_with_status_1()
    {
        var folder = Path.Combine(Path.GetTempPath(), "fm-nodisplay-" + Guid.NewGuid().ToString("N"));
        var (code, _, errors) = GameProcess.StartWithoutDisplay("--data-dir", folder).Wait();
        Assert.Equal(1, code);
        Assert.Contains("display", errors, StringComparison.Ordinal);
        Assert.False(Directory.Exists(folder));
    }
}
