using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Desktop.Tests;

/// <summary>The counters above the board in the real window.</summary>
public sealed partial class WindowTests
{
    private static readonly Rgba CounterGold = Rgba.Hex(0xf2c230);

    /// <summary>The left edge of the "+" beside the coin counter, in virtual-screen pixels.</summary>
    private const int PlusLeft = 492;

    [DisplayTheory]
    [InlineData("999999")]
    [InlineData("9999999")]
    [InlineData("9223372036854775807")]
    public void The_coin_counter_shows_any_balance_whole_before_the_plus(string coins)
    {
        folder.Store(new { firstPlay = 1, coin = coins });

        var png = Png.Read(WindowSession.Capture(folder));

        // The count's last column, with a gap of background before the button's edge.
        var last = Enumerable.Range(400, PlusLeft - 400).Last(x => png.Count(CounterGold, x, 10, x, 40) > 0);
        Assert.True(last < PlusLeft - 3, $"the count reaches column {last}, under the \"+\" from {PlusLeft}");
        Assert.True(png.Count(CounterGold, 400, 10, PlusLeft - 1, 40) > 60, "the count is drawn");
    }
}
