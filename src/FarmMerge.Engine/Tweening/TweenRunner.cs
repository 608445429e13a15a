namespace FarmMerge.Engine;

/// <summary>Runs the independent tweens of one host in game time.</summary>
internal sealed class TweenRunner(Clock clock)
{
    private readonly List<Tween> running = [];
    private readonly ListSnapshot<Tween> snapshot = new();

    public int Count => running.Count;

    public T Add<T>(T tween) where T : Tween
    {
        running.Add(tween);
        return tween;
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

    public void RunAll()
    {
        foreach (var tween in snapshot.Take(running))
        {
            if (tween.InSequence)
            {
                continue; // its sequence runs it
            }

            if (!tween.TargetsAlive())
            {
                tween.Kill();
                continue;
            }

            tween.Advance(clock.DeltaTime);
        }

        snapshot.Release();
        running.RemoveAll(static t => !t.IsActive || t.InSequence);
    }
}
