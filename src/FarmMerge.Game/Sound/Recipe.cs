namespace FarmMerge.Game;

/// <summary>
/// How one clip is made: its length, whether it loops, what is played into its mix and the peak it is
/// scaled to. The length is known without rendering, so a clip can be timed before its samples exist.
/// </summary>
internal sealed record Recipe(double Seconds, double Peak, Action<Mix> Compose, bool Loops = false)
{
    public int SampleCount => Mix.SamplesIn(Seconds);

    /// <param name="exact">every sample worked out on its own, as the definition has it, instead of by the fast recurrences</param>
    public float[] Render(bool exact = false)
    {
        var mix = new Mix(Seconds, Loops, exact);
        Compose(mix);
        return mix.Finish(Peak);
    }
}
