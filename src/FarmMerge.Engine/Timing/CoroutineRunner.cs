using System.Collections;

namespace FarmMerge.Engine;

/// <summary>Steps the timed routines of one host; a routine dies with its object.</summary>
internal sealed class CoroutineRunner(Clock clock)
{
    private readonly List<Coroutine> running = [];
    private Coroutine[] buffer = new Coroutine[16];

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
        var count = running.Count;
        if (buffer.Length < count)
        {
            buffer = new Coroutine[Math.Max(count, buffer.Length * 2)];
        }

        running.CopyTo(buffer);
        for (var i = 0; i < count; i++)
        {
            var coroutine = buffer[i];
            var due = coroutine.ResumeFrame >= 0
                ? clock.FrameCount > coroutine.ResumeFrame
                : coroutine.ResumeAt <= clock.Time + Clock.Epsilon;
            if (!coroutine.Finished && due)
            {
                Advance(coroutine);
            }
        }

        Array.Clear(buffer, 0, count);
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
