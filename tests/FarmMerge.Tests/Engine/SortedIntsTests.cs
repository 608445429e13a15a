/*
 * Checks that a list of ints stays sorted and free of duplicates, both when built from unordered
 * values and when values are inserted one at a time.
 */
using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

public class SortedIntsTests
{
    [Theory]
    [InlineData(new int[0], new int[0])]
    [InlineData(new[] { 5 }, new[] { 5 })]
    [InlineData(new[] { 3, 1, 3, 2, 1, 3 }, new[] { 1, 2, 3 })]
    [InlineData(new[] { 0x4E00, 32, 0x4E00, -1, int.MaxValue }, new[] { -1, 32, 0x4E00, int.MaxValue })]
    public void Unique_puts_the_values_in_order_each_once(int[] values, int[] expected) =>
        Assert.Equal(expected, SortedInts.Unique(values));

    [Fact]
    public void Insert_keeps_the_order_and_refuses_a_value_that_is_there()
    {
        var list = SortedInts.Unique([10, 30]);

        // The tuple is evaluated left to right, so each insert sees the list the previous one
        // left; 30 is refused and stays single.
        Assert.Equal((true, true, false, true), (SortedInts.Insert(list, 20), SortedInts.Insert(list, 5), SortedInts.Insert(list, 30), SortedInts.Insert(list, 40)));
        Assert.Equal([5, 10, 20, 30, 40], list);
    }
}
