/*
 * Steps enumerator routines against a host's clock. Start runs a routine at once up to its first
 * yield, and RunDue later resumes those whose wait is over. Both go through Advance, which turns
 * the yielded value into a frame or a moment to wait for, kept on the coroutine itself. A routine
 * that ends is only marked Finished and leaves the list in a later sweep, while one stopped or
 * forgotten is marked and removed together.
 */
using System.Collections;

namespace FarmMerge.Engine;

/// <summary>Steps the timed routines of one host; a routine dies with its object or its behaviour.</summary>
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

    public void ForgetObject(GameObject target) => Forget(target, null);

    public void ForgetBehaviour(Behaviour owner) => Forget(null, owner);

    private void Forget(GameObject? target, Behaviour? owner)
    {
        for (var i = running.Count - 1; i >= 0; i--)
        {
            if (running[i].Owner == owner || (target != null && running[i].Owner.GameObject == target))
            {
                running[i].Finished = true;
                running.RemoveAt(i);
            }
        }
    }

    public void RunDue()
    {
        // Resumed routines may start or stop others, so the pass walks a snapshot of the list, and
        // the Finished mark skips those ended meanwhile.
        foreach (var coroutine in snapshot.Take(running))
        {
            if (coroutine.Finished)
            {
                continue;
            }

            if (coroutine.ResumeFrame >= 0)
            {
                if (clock.FrameCount > coroutine.ResumeFrame)
                {
                    Advance(coroutine);
                }

                continue;
            }

            // A wait due at 2.0 and seen at 2.03 is 0.03 late; during Advance new waits count from
            // 2.0, so a following one-second wait falls due at 3.0, not 3.03.
            var late = clock.Now(coroutine.ResumeUnscaled) - coroutine.ResumeAt;
            if (late + Clock.Epsilon >= 0)
            {
                // What the routine waits for next counts from the moment it was due, not from this frame.
                var previous = clock.BeginLate(late, coroutine.ResumeUnscaled);
                try
                {
                    Advance(coroutine);
                }
                finally
                {
                    clock.EndLate(previous);
                }
            }
        }

        snapshot.Release();
        running.RemoveAll(static c => c.Finished);
    }

    private void Advance(Coroutine coroutine)
    {
        // The owner is checked first, so that a routine whose owner is gone runs no further code.
        if (!coroutine.Owner.Exists || !coroutine.Routine.MoveNext())
        {
            coroutine.Finished = true;
            return;
        }

        switch (coroutine.Routine.Current)
        {
            case WaitForSeconds wait:
                Schedule(coroutine, wait.Seconds, unscaled: false);
                break;
            case WaitForSecondsRealtime wait:
                Schedule(coroutine, wait.Seconds, unscaled: true);
                break;
            // A yielded enumerator or coroutine lands here too; it is neither stepped nor waited
            // for.
            default:
                // A plain yield waits one frame, even while game time stands still.
                coroutine.ResumeFrame = clock.FrameCount;
                break;
        }
    }

    private void Schedule(Coroutine coroutine, float seconds, bool unscaled)
    {
        coroutine.ResumeAt = clock.StartMoment(unscaled) + seconds;
        coroutine.ResumeUnscaled = unscaled;
        // Clears an earlier frame wait, which RunDue would otherwise test instead of the time.
        coroutine.ResumeFrame = -1;
    }
}
