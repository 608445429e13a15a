/*
 * Checks when scheduled work runs by stepping the host's frames and comparing the list that the
 * callbacks fill.
 */
using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

public sealed class SchedulerTests : IDisposable
{
    private readonly EngineScope scope = new();
    private readonly List<string> ran = [];

    public void Dispose() => scope.Dispose();

    private Scheduler Scheduler => scope.Host.Scheduler;

    [Fact]
    public void Work_runs_in_a_later_frame_never_inside_the_call_and_what_it_asks_for_waits_for_the_next()
    {
        Scheduler.After(0, () =>
        {
            ran.Add("first");
            // Already due when asked for, yet it must wait a frame; otherwise work that asks for
            // itself again could keep one frame from ending.
            Scheduler.After(0, () => ran.Add("asked by the first"));
        });
        Assert.Empty(ran);

        scope.Frame();
        Assert.Equal(["first"], ran);
        scope.Frame();
        Assert.Equal(["first", "asked by the first"], ran);
        Assert.Equal(0, Scheduler.Count);
    }

    [Fact]
    public void Work_waits_its_seconds_of_real_time_while_the_game_is_paused_and_work_due_together_runs_in_the_order_asked()
    {
        Time.TimeScale = 0;
        Scheduler.After(1, () => ran.Add("b"));
        Scheduler.After(0.5, () => ran.Add("a"));
        Scheduler.After(1, () => ran.Add("c"));

        // The steps add up to 0.49, 0.51, 0.99 and 1.01 seconds, just before and after each due
        // time; "a" was asked for second but is due first.
        scope.Advance(0.49f);
        Assert.Empty(ran);
        scope.Advance(0.02f);
        Assert.Equal(["a"], ran);
        scope.Advance(0.48f);
        Assert.Equal(["a"], ran);
        scope.Advance(0.02f);
        Assert.Equal(["a", "b", "c"], ran);
    }
}
