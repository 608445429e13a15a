/*
 * Checks what happens within a frame and how scaled time governs waits, tweens, delayed destroys
 * and invokes. A Recorder component writes its lifecycle calls, routine steps and messages into a
 * list, and the tests read order and counts from it. Each test makes its own EngineScope first,
 * since game objects need a current host, then moves time on with Frame for a single step or
 * Advance for a span of seconds.
 */
using System.Collections;
using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

public class FrameTests
{
    private sealed class Recorder : Behaviour
    {
        /// <summary>
        /// Settable so that two recorders can write to one list, which is the only way to see the
        /// order between them.
        /// </summary>
        public List<string> Events { get; set; } = [];

        protected internal override void Start() => Events.Add("start");

        protected internal override void Update() => Events.Add("update");

        protected internal override void OnDestroy() => Events.Add("destroy");

        public IEnumerator Wait(float seconds, string name)
        {
            yield return new WaitForSeconds(seconds);
            Events.Add(name);
        }

        /// <summary>
        /// Never ends by itself. It notes a tick before each yield, so the number of ticks follows
        /// the number of frames it was resumed on.
        /// </summary>
        public IEnumerator EveryFrame()
        {
            while (true)
            {
                Events.Add("tick");
                yield return null;
            }
        }

        public void Ping() => Events.Add("ping");

        /// <summary>
        /// Invoke delivers its message by name through here. Returning false marks the name as
        /// unknown, which is what leads to the log line about a missing receiver.
        /// </summary>
        protected internal override bool OnMessage(string message)
        {
            if (message != nameof(Ping))
            {
                return false;
            }

            Ping();
            return true;
        }
    }

    [Fact]
    public void One_frame_runs_updates_then_routines_then_tweens_then_delayed_destroys_then_the_scene_load()
    {
        using var scope = new EngineScope();
        var holder = new GameObject("holder");
        var recorder = holder.AddComponent<Recorder>();
        var doomed = new GameObject("doomed").AddComponent<Recorder>();
        var events = recorder.Events;
        doomed.Events = events;
        scope.Host.Scenes.Register("next", () => events.Add("scene"));
        // Keeps the holder through the scene load; otherwise it would go with the old scene and
        // add a second "destroy".
        SceneManager.DontDestroyOnLoad(holder);
        // A first frame gets both Start calls out of the way, and clearing the list then leaves
        // only the frame under test.
        scope.Frame();
        events.Clear();

        recorder.StartCoroutine("wait", recorder.Wait(0.01f, "routine"));
        holder.Transform.MoveTo(System.Numerics.Vector3.One, 0.01f).OnComplete(() => events.Add("tween"));
        GameObject.Destroy(doomed.GameObject, 0.01f);
        scope.Host.Scenes.LoadScene("next");
        scope.Frame();

        // There are two updates because the doomed object is still alive in that phase; its
        // delayed destroy comes only after routines and tweens.
        Assert.Equal(["update", "update", "routine", "tween", "destroy", "scene"], events);
        Assert.True(holder.Exists);
    }

    [Fact]
    public void Start_runs_once_before_the_first_update()
    {
        using var scope = new EngineScope();
        var recorder = new GameObject("r").AddComponent<Recorder>();
        scope.Frame();
        scope.Frame();
        Assert.Equal(["start", "update", "update"], recorder.Events);
    }

    [Fact]
    public void Game_time_stands_still_at_time_scale_zero_but_plain_yields_go_on()
    {
        using var scope = new EngineScope();
        var recorder = new GameObject("r").AddComponent<Recorder>();
        recorder.StartCoroutine("wait", recorder.Wait(0.2f, "waited"));
        var tween = recorder.Transform.MoveTo(new System.Numerics.Vector3(10, 0, 0), 0.2f).SetEase(Ease.Linear);
        GameObject.Destroy(new GameObject("later"), 0.2f);
        // Set after the wait, the tween and the destroy were started, so it has to stop work
        // already under way.
        scope.Host.Clock.TimeScale = 0;
        recorder.StartCoroutine("ticks", recorder.EveryFrame());
        scope.Advance(1);

        Assert.DoesNotContain("waited", recorder.Events);
        Assert.Equal(0, recorder.Transform.Position.X);
        Assert.NotNull(GameObject.Find("later"));
        // A routine that yields null counts frames, not game time, so it runs on through the
        // stopped second.
        Assert.True(recorder.Events.Count(e => e == "tick") > 30);

        scope.Host.Clock.TimeScale = 1;
        scope.Advance(0.25f);
        Assert.Contains("waited", recorder.Events);
        Assert.False(tween.IsActive);
        Assert.Equal(10, recorder.Transform.Position.X, 3);
        Assert.Null(GameObject.Find("later"));
    }

    [Fact]
    public void A_wait_resumes_on_the_first_frame_at_or_after_its_time()
    {
        using var scope = new EngineScope();
        var recorder = new GameObject("r").AddComponent<Recorder>();
        recorder.StartCoroutine("wait", recorder.Wait(0.2f, "waited"));
        scope.Advance(0.19f);
        Assert.DoesNotContain("waited", recorder.Events);
        // 0.19 and 0.02 make 0.21, just past the 0.2 the routine waits for.
        scope.Advance(0.02f);
        Assert.Contains("waited", recorder.Events);
    }

    [Fact]
    public void An_invoke_of_a_message_the_behaviour_does_not_answer_says_so_in_the_log()
    {
        using var scope = new EngineScope();
        var recorder = new GameObject("r").AddComponent<Recorder>();
        recorder.Invoke("Pong", 0.1f);
        scope.Advance(0.2f);

        Assert.DoesNotContain("ping", recorder.Events);
        Assert.Contains(scope.Log.Lines, line => line.Contains("Invoke Pong has no receiver in Recorder on r", StringComparison.Ordinal));
    }

    [Fact]
    public void Routines_and_invokes_die_with_their_object_and_stop_by_name()
    {
        using var scope = new EngineScope();
        var recorder = new GameObject("r").AddComponent<Recorder>();
        recorder.StartCoroutine("a", recorder.Wait(0.1f, "a"));
        recorder.StartCoroutine("b", recorder.Wait(0.1f, "b"));
        recorder.Invoke("Ping", 0.1f);
        // Both routines wait equally long, so b still arriving shows that the stop went by name
        // and spared the other.
        recorder.StopCoroutine("a");
        scope.Advance(0.2f);
        Assert.Contains("b", recorder.Events);
        Assert.Contains("ping", recorder.Events);
        Assert.DoesNotContain("a", recorder.Events);

        recorder.StartCoroutine("c", recorder.Wait(0.1f, "c"));
        recorder.Invoke("Ping", 0.1f);
        // Taken before the destroy, so the count at the end rules out further updates as well as
        // the routine and the ping.
        var seen = recorder.Events.Count;
        GameObject.Destroy(recorder.GameObject);
        scope.Advance(0.2f);
        Assert.Equal(0, scope.Host.RunningRoutines);
        Assert.DoesNotContain("c", recorder.Events);
        Assert.Equal(seen + 1, recorder.Events.Count); // only "destroy"
    }
}
