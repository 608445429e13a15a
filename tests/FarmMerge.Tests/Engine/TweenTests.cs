/*
 * Checks the tween engine by moving a host's clock by known amounts and comparing positions,
 * scales and callback counts with values worked out by hand. An EngineScope supplies the host;
 * tweens are started on objects made under it and change only when that host advances. The cases
 * cover easing, sequences, loops, early ends and which of two hosts drives a tween.
 */
using System.Numerics;
using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

public class TweenTests
{
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    public void A_tween_follows_its_ease_and_ends_on_its_value(Ease ease, float atHalf)
    {
        using var scope = new EngineScope();
        var piece = new GameObject("p");
        piece.Transform.MoveTo(new Vector3(1, 0, 0), 0.5f).SetEase(ease);
        // Half of the 0.5 s. Linear gives 0.5 there, and OutQuad gives 1 - (1 - 0.5)² = 0.75.
        scope.Advance(0.25f);
        Assert.Equal(atHalf, piece.Transform.Position.X, 2);
        // Goes on to 0.55 s, past the end, where the value must rest on the target and not
        // overshoot it.
        scope.Advance(0.3f);
        Assert.Equal(1, piece.Transform.Position.X, 5);
    }

    [Fact]
    public void Each_step_of_a_sequence_starts_from_where_the_previous_left_off()
    {
        using var scope = new EngineScope();
        var piece = new GameObject("p");
        var done = 0;
        Tweens.Sequence()
            .Append(piece.Transform.ScaleTo(new Vector3(0.7f, 0.7f, 1), 0.5f).SetEase(Ease.Linear))
            .Append(piece.Transform.ScaleTo(Vector3.One, 0.5f).SetEase(Ease.Linear).OnComplete(() => done++));
        // The first step ended at 0.5 s with scale 0.7, and the second is halfway from there to 1,
        // so 0.85. Had it taken its start when it was appended, at scale 1, the scale would now be
        // 1.
        scope.Advance(0.75f);
        Assert.Equal(0.85f, piece.Transform.LocalScale.X, 2);
        scope.Advance(0.3f);
        Assert.Equal(1, piece.Transform.LocalScale.X, 5);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Complete_jumps_to_the_end_and_kill_stops_where_it_stands()
    {
        using var scope = new EngineScope();
        var a = new GameObject("a");
        var b = new GameObject("b");
        var called = 0;
        var first = a.Transform.MoveTo(new Vector3(2, 0, 0), 1).OnComplete(() => called++);
        var second = b.Transform.MoveTo(new Vector3(2, 0, 0), 1).SetEase(Ease.Linear);
        scope.Advance(0.5f);

        first.Complete(withCallbacks: true);
        second.Kill();
        // One more second would finish both moves if they were still running: first would call
        // back a second time, and b would go on from 1 to 2.
        scope.Advance(1);

        Assert.Equal(2, a.Transform.Position.X, 5);
        Assert.Equal(1, called);
        Assert.Equal(1, b.Transform.Position.X, 1);
    }

    [Fact]
    public void A_tween_loops_and_dies_with_its_target()
    {
        using var scope = new EngineScope();
        var a = new GameObject("a");
        a.Transform.LocalMoveXTo(1, 0.1f).SetEase(Ease.Linear).SetLoops(3);
        // Two loops of 0.1 s are over and the third is half done, so X is 0.5; a further 0.1 s
        // ends it on 1.
        scope.Advance(0.25f);
        Assert.Equal(0.5f, a.Transform.LocalPosition.X, 1);
        scope.Advance(0.1f);
        Assert.Equal(1, a.Transform.LocalPosition.X, 5);

        var fading = new GameObject("f").AddComponent<SpriteRenderer>();
        fading.FadeTo(0, 1);
        GameObject.Destroy(fading.GameObject);
        // The fade had a full second to go, so only the loss of its target can bring the count of
        // running tweens to 0.
        scope.Frame();
        Assert.Equal(0, scope.Host.RunningTweens);
    }

    [Theory]
    [InlineData(-1, 1 / 60f)]
    [InlineData(-1, 1 / 45f)]
    [InlineData(3, 1 / 45f)]
    public void A_looping_sequence_replays_its_steps_with_an_exact_period(int loops, float step)
    {
        using var scope = new EngineScope();
        var piece = new GameObject("p");
        var ends = 0;
        var sequence = Tweens.Sequence()
            .Append(piece.Transform.LocalMoveXTo(1, 0.3f).SetEase(Ease.Linear))
            .Append(piece.Transform.LocalMoveXTo(0, 0.2f).SetEase(Ease.Linear).OnComplete(() => ends++))
            .SetLoops(loops);

        // Each loop goes 0 → 1 in 0.3 s and back in 0.2 s; sampled deep into the run, the phase has not drifted.
        for (var loop = 0; loop < (loops < 0 ? 8 : loops); loop++)
        {
            // Advances to the middle of the loop's first step. At 45 frames a second, 0.3 s is
            // 13.5 frames, so steps end between frames and the excess time must carry over into
            // the next.
            scope.Host.Advance((loop * 0.5f) + 0.15f - (float)scope.Host.Clock.Time, step);
            // Taken from the clock and not from the 0.15 asked for, because whole frames may stop
            // slightly off that time.
            var phase = scope.Host.Clock.Time - (loop * 0.5);
            Assert.Equal(phase / 0.3, piece.Transform.LocalPosition.X, 4);
        }

        // 8.1 s holds 16 full periods of 0.5 s, so the endless sequence has ended its second step
        // 16 times and still runs; the other stopped after 3.
        scope.Host.Advance(8.1f - (float)scope.Host.Clock.Time, step);
        Assert.Equal(loops < 0 ? 16 : loops, ends);
        Assert.Equal(loops < 0, sequence.IsActive);
    }

    [Fact]
    public void A_tween_runs_and_dies_on_the_host_of_its_target_whichever_host_is_current()
    {
        using var a = new EngineScope();
        var piece = new GameObject("p");
        var other = new GameObject("q");
        using var b = new EngineScope(); // made last, so current
        var move = piece.Transform.MoveTo(new Vector3(1, 0, 0), 0.5f).SetEase(Ease.Linear);
        Tweens.Sequence().Append(other.Transform.ScaleTo(Vector3.Zero, 0.5f).SetEase(Ease.Linear));

        // Long enough to finish both tweens, had they been started on the current host b and not
        // on a, which owns their targets.
        b.Advance(0.5f);
        Assert.Equal(0, piece.Transform.Position.X);
        Assert.Equal(1, other.Transform.LocalScale.X);
        Assert.Equal(0, b.Host.RunningTweens);

        a.Advance(0.25f);
        Assert.Equal(0.5f, piece.Transform.Position.X, 4);
        Assert.Equal(0.5f, other.Transform.LocalScale.X, 4);

        a.Host.MakeCurrent();
        GameObject.Destroy(piece);
        GameObject.Destroy(other);
        // The tween is inactive as soon as its target is destroyed, before a runs another frame.
        Assert.False(move.IsActive);
        a.Frame();
        Assert.Equal(0, a.Host.RunningTweens);
    }
}
