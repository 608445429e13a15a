namespace FarmMerge.Engine;

/// <summary>Runs the free-standing tweens of one host, each on its own kind of time.</summary>
internal sealed class TweenRunner(Clock clock)
{
    private readonly List<Tween> running = [];
    private readonly ListSnapshot<Tween> snapshot = new();

    public int Count => running.Count;

    public Clock Clock => clock;

    public T Add<T>(T tween) where T : Tween
    {
        Adopt(tween);
        return tween;
    }

    /// <summary>Takes the tween over from whichever runner had it; it counts from now on this host's clock.</summary>
    public void Adopt(Tween tween)
    {
        tween.BindTo(this);
        running.Add(tween);
    }

    public void ForgetObject(GameObject target)
    {
        foreach (var tween in running)
        {
            if (!tween.TargetsAlive() || tween.Target == target)
            {
                tween.Kill();
            }
        }
    }

    /// <summary>
    /// Brings every tween to the present. One made during this pass (in a completion callback) runs from
    /// the next pass on, from the moment it was made, so no time is lost.
    /// </summary>
    public void RunAll()
    {
        foreach (var tween in snapshot.Take(running))
        {
            if (!RunsHere(tween))
            {
                continue;
            }

            if (!tween.TargetsAlive())
            {
                tween.Kill();
                continue;
            }

            tween.RunTo(clock);
        }

        snapshot.Release();
        DropFinished();
    }

    // A tween in a sequence is run by its sequence; one adopted by another host is run there.
    private bool RunsHere(Tween tween) => tween.IsActive && !tween.InSequence && tween.Runner == this;

    // By hand: RemoveAll would need a delegate that captures this runner, an allocation every frame.
    private void DropFinished()
    {
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            if (RunsHere(running[i]))
            {
                running[kept++] = running[i];
            }
        }

        running.RemoveRange(kept, running.Count - kept);
    }
}
