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
        scope.Advance(0.25f);
        Assert.Equal(atHalf, piece.Transform.Position.X, 2);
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
        scope.Advance(0.25f);
        Assert.Equal(0.5f, a.Transform.LocalPosition.X, 1);
        scope.Advance(0.1f);
        Assert.Equal(1, a.Transform.LocalPosition.X, 5);

        var fading = new GameObject("f").AddComponent<SpriteRenderer>();
        fading.FadeTo(0, 1);
        GameObject.Destroy(fading.GameObject);
        scope.Frame();
        Assert.Equal(0, scope.Host.RunningTweens);
    }
}
