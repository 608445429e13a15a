namespace FarmMerge.Engine;

/// <summary>Runs the independent tweens of one host in game time.</summary>
internal sealed class TweenRunner(Clock clock)
{
    private readonly List<Tween> running = [];
    private Tween[] buffer = new Tween[16];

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
        var count = running.Count;
        if (buffer.Length < count)
        {
            buffer = new Tween[Math.Max(count, buffer.Length * 2)];
        }

        running.CopyTo(buffer);
        for (var i = 0; i < count; i++)
        {
            var tween = buffer[i];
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

        Array.Clear(buffer, 0, count);
        running.RemoveAll(static t => !t.IsActive || t.InSequence);
    }
}
