using System.Collections;

namespace FarmMerge.Engine;

/// <summary>Steps the timed routines of one host; a routine dies with its object.</summary>
internal sealed class CoroutineRunner(Clock clock)
{
    private readonly List<Coroutine> running = [];
    private readonly ListSnapshot<Coroutine> snapshot = new();

    public int Count => running.Count;

    public Coroutine Start(Behaviour owner, string name, IEnumerator routine)
    {
        var coroutine = new Coroutine(owner, name, routine);
        running.Add(coroutine);
        Advance(coroutine);
        return coroutine;
    }

    public void Stop(Behaviour owner, string name)
    {
        foreach (var coroutine in running)
        {
            if (coroutine.Owner == owner && coroutine.Name == name)
            {
                coroutine.Finished = true;
            }
        }

        running.RemoveAll(c => c.Finished);
    }

    public void ForgetObject(GameObject target)
    {
        for (var i = running.Count - 1; i >= 0; i--)
        {
            if (running[i].Owner.GameObject == target)
            {
                running[i].Finished = true;
                running.RemoveAt(i);
            }
        }
    }

    public void RunDue()
    {
        foreach (var coroutine in snapshot.Take(running))
        {
            var due = coroutine.ResumeFrame >= 0
                ? clock.FrameCount > coroutine.ResumeFrame
                : coroutine.ResumeAt <= clock.Time + Clock.Epsilon;
            if (!coroutine.Finished && due)
            {
                Advance(coroutine);
            }
        }

        snapshot.Release();
        running.RemoveAll(static c => c.Finished);
    }

    private void Advance(Coroutine coroutine)
    {
        if (!coroutine.Owner.IsAttached || !coroutine.Owner.GameObject.Exists || !coroutine.Routine.MoveNext())
        {
            coroutine.Finished = true;
            return;
        }

        if (coroutine.Routine.Current is WaitForSeconds wait)
        {
            coroutine.ResumeAt = clock.Time + wait.Seconds;
            coroutine.ResumeFrame = -1;
        }
        else
        {
            // A plain yield waits one frame, even while game time stands still.
            coroutine.ResumeFrame = clock.FrameCount;
        }
    }
}
