namespace FarmMerge.Engine;

/// <summary>
/// Tweens run one after the other; each captures its start value when its turn first comes, and each
/// loop of the sequence plays them again from those values.
/// </summary>
public sealed class Sequence() : Tween(null, 0)
{
    private readonly List<Tween> steps = [];
    private int current;

    // Of the current cycle, the time already handed to the steps.
    private double handedOut;

    public Sequence Append(Tween tween)
    {
        if (steps.Count == 0 && !Started && tween.Runner is { } home && home != Runner)
        {
            home.Adopt(this); // a sequence runs on the host of what it moves
        }

        tween.InSequence = true;
        tween.FollowClockOf(this);
        steps.Add(tween);
        Duration += tween.Loops < 0 ? float.PositiveInfinity : tween.Duration * tween.Loops;
        return this;
    }

    internal override bool TargetsAlive()
    {
        foreach (var step in steps)
        {
            if (!step.TargetsAlive())
            {
                return false;
            }
        }

        return true;
    }

    protected override void Begin()
    {
        current = 0;
        handedOut = 0;
    }

    protected override double ShowAt(double time)
    {
        var left = time - handedOut;
        while (current < steps.Count)
        {
            left = steps[current].Advance(left);
            if (steps[current].IsActive)
            {
                handedOut = time;
                return -1;
            }

            current++;
        }

        return left;
    }

    protected override void Apply(float eased)
    {
    }

    protected override void JumpToEnd(bool withCallbacks)
    {
        for (; current < steps.Count; current++)
        {
            steps[current].Complete(withCallbacks);
        }
    }

    protected override void Restart()
    {
        // Last to first, so that where two steps move one value, the first step's start shows.
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            steps[i].Rewind();
        }

        current = 0;
        handedOut = 0;
    }

    protected override void OnClockChosen()
    {
        foreach (var step in steps)
        {
            step.FollowClockOf(this);
        }
    }
}
