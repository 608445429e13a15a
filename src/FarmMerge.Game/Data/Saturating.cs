namespace FarmMerge.Game;

/// <summary>Sums and products of balances, scores and counters that stop at the limits of a 64-bit number instead of wrapping round to the other end.</summary>
public static class Saturating
{
    public static long Add(long a, long b) => Clamp((Int128)a + b);

    public static long Multiply(long a, long b) => Clamp((Int128)a * b);

    private static long Clamp(Int128 exact) => exact > long.MaxValue ? long.MaxValue : exact < long.MinValue ? long.MinValue : (long)exact;
}
