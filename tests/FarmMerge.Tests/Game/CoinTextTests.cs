/*
 * Pins the text CoinText.Format gives a coin count in English and in Chinese, mostly at the
 * amounts where the unit or the number of decimals changes.
 */
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

public class CoinTextTests
{
    /// <summary>
    /// Surplus digits are cut, not rounded: 1,239,999 gives 1.23M and 9,999,999 stays at 9.99M.
    /// long.MinValue is a case of its own because its positive counterpart does not fit in a long.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(1000, "1000")]
    [InlineData(999_999, "999999")]
    [InlineData(1_000_000, "1M")]
    [InlineData(1_500_000, "1.5M")]
    [InlineData(1_239_999, "1.23M")]
    [InlineData(9_999_999, "9.99M")]
    [InlineData(12_345_678, "12.3M")]
    [InlineData(999_999_999, "999M")]
    [InlineData(1_000_000_000, "1B")]
    [InlineData(4_294_967_296, "4.29B")]
    [InlineData(123_456_789_012_345, "123T")]
    [InlineData(1_000_000_000_000_000, "1Qa")]
    [InlineData(long.MaxValue, "9.22Qi")]
    [InlineData(-42, "-42")]
    [InlineData(-2_500_000, "-2.5M")]
    [InlineData(long.MinValue, "-9.22Qi")]
    public void A_coin_count_is_plain_below_a_million_and_cut_to_three_digits_and_a_letter_above(long coins, string shown) =>
        Assert.Equal(shown, CoinText.Format(coins, TestLanguages.English));

    /// <summary>
    /// Units grow by ten thousand, so up to four whole digits appear: 1,234,567 / 10,000 is cut to
    /// 123万, and 9999万 is followed by 1亿.
    /// </summary>
    [Theory]
    [InlineData(999_999, "999999")]
    [InlineData(1_000_000, "100万")]
    [InlineData(1_234_567, "123万")]
    [InlineData(99_999_999, "9999万")]
    [InlineData(100_000_000, "1亿")]
    [InlineData(123_456_789, "1.23亿")]
    [InlineData(999_999_999_999, "9999亿")]
    [InlineData(1_000_000_000_000, "1万亿")]
    [InlineData(long.MaxValue, "922亿亿")]
    [InlineData(-1_500_000, "-150万")]
    [InlineData(long.MinValue, "-922亿亿")]
    public void In_Chinese_a_coin_count_is_plain_below_a_million_and_counted_in_ten_thousands_above(long coins, string shown) =>
        Assert.Equal(shown, CoinText.Format(coins, TestLanguages.Chinese));
}
