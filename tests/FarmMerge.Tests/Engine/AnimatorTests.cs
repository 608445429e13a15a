/*
 * Checks that an Animator shows a triggered state's pictures on its parent's SpriteRenderer and
 * then returns to idle, loops or holds. `Animal` builds a piece with the idle picture and a child
 * that carries the animator; the tests fire `SetTrigger`, move time on through an `EngineScope`
 * and read the result with `Shown`. Each test opens its scope before it makes a GameObject. The
 * expected pictures follow from four frames over 0.5 s, which is 0.125 s each.
 */
using System.Numerics;
using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

public class AnimatorTests
{
    private static readonly Sprite Idle = Picture("idle");
    private static readonly Sprite[] Walk = [Picture("w0"), Picture("w1"), Picture("w2"), Picture("w3")];

    private static Sprite Picture(string name) => new(name, 1, 1, [Rgba.White], 1);

    /// <summary>An animal as the board has it: the picture on the piece, the animator on its walking child.</summary>
    private static (GameObject Piece, Animator Animator) Animal(bool loop = false, bool hold = false)
    {
        var piece = new GameObject("jew_2_3");
        piece.AddComponent<SpriteRenderer>().Sprite = Idle;
        var walker = new GameObject("walker");
        walker.Transform.SetParent(piece.Transform, keepWorldPosition: false);
        var animator = walker.AddComponent<Animator>();
        animator.AddState("walk", Walk, 0.5f, loop, hold);
        return (piece, animator);
    }

    /// <summary>
    /// Reads the renderer on the piece, not on the walker, so the animator has to reach up to its
    /// parent's picture.
    /// </summary>
    private static string Shown(GameObject piece) => piece.GetComponent<SpriteRenderer>()!.Sprite!.Name;

    [Fact]
    public void A_trigger_plays_its_frames_over_its_time_then_the_idle_picture_returns()
    {
        using var scope = new EngineScope();
        var (piece, animator) = Animal();
        scope.Frame();

        animator.SetTrigger("walk");
        Assert.Equal("w0", Shown(piece)); // at once, in the frame that fired it
        var seen = new List<string>();
        // The thirtieth frame completes the 0.5 s, so after 29 the animation must still be
        // playing.
        for (var i = 0; i < 29; i++)
        {
            scope.Frame();
            seen.Add(Shown(piece));
        }

        // `Distinct` keeps the order of first appearance, so this checks the sequence as well as
        // the set.
        Assert.Equal(["w0", "w1", "w2", "w3"], seen.Distinct());
        Assert.Equal("walk", animator.Playing);
        scope.Frame();
        Assert.Equal("idle", Shown(piece));
        Assert.Null(animator.Playing);
    }

    [Theory]
    [InlineData(false, false, "idle")]
    [InlineData(true, false, "w0")]
    [InlineData(false, true, "w3")]
    public void After_its_time_an_animation_returns_to_idle_loops_or_holds(bool loop, bool hold, string shownAt0_6)
    {
        using var scope = new EngineScope();
        var (piece, animator) = Animal(loop, hold);
        animator.SetTrigger("walk");
        // This is 0.1 s past the end: a loop is back within its first 0.125 s (w0), while a hold
        // keeps w3.
        scope.Advance(0.6f);
        Assert.Equal(shownAt0_6, Shown(piece));
    }

    [Fact]
    public void A_trigger_fired_again_starts_over_and_an_unknown_one_changes_nothing_and_is_logged_once()
    {
        using var scope = new EngineScope();
        var (piece, animator) = Animal();
        animator.SetTrigger("walk");
        scope.Advance(0.3f);
        animator.SetTrigger("walk");
        Assert.Equal("w0", Shown(piece));

        animator.SetTrigger("jump");
        animator.SetTrigger("jump");
        // Counted from the second "walk", 0.45 / 0.125 = 3.6 gives w3; without the restart 0.75 s
        // would have passed and idle would show.
        scope.Advance(0.45f);
        Assert.Equal("w3", Shown(piece));
        Assert.Single(scope.Log.Lines, l => l.Contains("\"jump\"", StringComparison.Ordinal));
    }

    [Fact]
    public void A_copy_animates_its_own_picture()
    {
        using var scope = new EngineScope();
        var (original, _) = Animal();
        var copy = GameObject.Instantiate(original, Vector3.Zero);
        copy.GetComponentInChildren<Animator>()!.SetTrigger("walk");
        // 0.3 / 0.125 = 2.4 falls in the third picture, w2.
        scope.Advance(0.3f);
        Assert.Equal("idle", Shown(original));
        Assert.Equal("w2", Shown(copy));
    }
}
