namespace FarmMerge.Engine;

/// <summary>Tweens run one after the other; each captures its start value when its turn comes.</summary>
public sealed class Sequence() : Tween(null, 0)
{
    private readonly List<Tween> steps = [];
    private int current;

    public Sequence Append(Tween tween)
    {
        tween.InSequence = true;
        steps.Add(tween);
        Duration += tween.Duration;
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

    protected override void Begin() => current = 0;

    protected override float Step(float time)
    {
        // The sequence hands out the whole delta itself; the base clock only counts loops.
        var left = time - StepsElapsed;
        while (current < steps.Count)
        {
            left = steps[current].Advance(left);
            if (steps[current].IsActive)
            {
                StepsElapsed = time;
                return -1;
            }

            current++;
        }

        StepsElapsed = 0;
        return left;
    }

    private float StepsElapsed { get; set; }

    protected override void Apply(float eased)
    {
    }

    protected override void JumpToEnd()
    {
        for (; current < steps.Count; current++)
        {
            steps[current].Complete(withCallbacks: true);
        }
    }

    protected override void Restart()
    {
        throw new NotSupportedException("Looping sequences are not used.");
    }
}
