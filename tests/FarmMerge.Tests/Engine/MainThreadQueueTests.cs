/*
 * Checks when work posted to a host's main-thread queue runs and on which thread. Posting only
 * stores the action; the next frame runs it between the routines and the tweens. Work posted while
 * the queue is being run is held for the frame after, so an action that posts again can't keep one
 * frame busy forever.
 */
using System.Collections;
using System.Numerics;
using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

public class MainThreadQueueTests
{
    private sealed class Recorder : Behaviour
    {
        public List<string> Events { get; } = [];

        protected internal override void Update() => Events.Add("update");

        public IEnumerator Wait(float seconds)
        {
            yield return new WaitForSeconds(seconds);
            Events.Add("routine");
        }
    }

    [Fact]
    public void Work_posted_from_a_worker_runs_in_the_next_frame_on_the_main_thread_after_the_routines_and_before_the_tweens()
    {
        using var scope = new EngineScope();
        var recorder = new GameObject("recorder").AddComponent<Recorder>();
        // Gets the recorder's first frame out of the way, so the cleared list shows one later
        // frame only.
        scope.Frame();
        recorder.Events.Clear();
        var mainThread = Environment.CurrentManagedThreadId;
        var ranOn = -1;

        recorder.StartCoroutine("wait", recorder.Wait(0.01f));
        recorder.Transform.MoveTo(Vector3.One, 0.01f).OnComplete(() => recorder.Events.Add("tween"));
        var queue = scope.Host.MainThread;
        var worker = new Thread(() => queue.Post(() =>
        {
            ranOn = Environment.CurrentManagedThreadId;
            recorder.Events.Add("posted");
        }));
        worker.Start();
        // Once the worker has ended, the action is certain to be queued. The empty list then shows
        // that posting did not run it.
        worker.Join();
        Assert.Empty(recorder.Events);

        scope.Frame();

        // The wait and the tween both come due in this frame and serve as markers on either side
        // of the posted action.
        Assert.Equal(["update", "routine", "posted", "tween"], recorder.Events);
        Assert.Equal(mainThread, ranOn);
    }

    [Fact]
    public void Work_posted_while_posted_work_runs_waits_for_the_next_frame()
    {
        using var scope = new EngineScope();
        var ran = new List<string>();
        var queue = MainThreadQueue.Current;
        queue.Post(() =>
        {
            ran.Add("first");
            queue.Post(() => ran.Add("second"));
        });

        scope.Frame();
        Assert.Equal(["first"], ran);
        scope.Frame();
        Assert.Equal(["first", "second"], ran);
        // A third frame shows that finished work leaves the queue and is not run again.
        scope.Frame();
        Assert.Equal(["first", "second"], ran);
    }
}
