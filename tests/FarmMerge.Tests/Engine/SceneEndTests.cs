/*
 * Covers the end of a scene and of a host: which timers survive a load, when the Unloading event
 * comes, and how Disposing is raised. WithTimers hangs one timer of every kind used here on an
 * object, and whatever fires writes the object's name and the kind into the shared list "heard". A
 * timer that outlives its scene thus shows up as an entry too many.
 */
using System.Collections;
using System.Numerics;
using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>What a scene leaves behind when another loads, and the last moments of a scene and of a host.</summary>
public sealed class SceneEndTests : IDisposable
{
    private readonly EngineScope scope = new();
    private readonly List<string> heard = [];

    public void Dispose() => scope.Dispose();

    private sealed class Timers : Behaviour
    {
        public Action<string>? Heard { get; set; }

        /// <summary>
        /// Waits on real time, whereas Invoke below is given its delay directly.
        /// </summary>
        public IEnumerator After(float seconds, string what)
        {
            yield return new WaitForSecondsRealtime(seconds);
            Heard?.Invoke(what);
        }

        public void Ping() => Heard?.Invoke(GameObject.Name + " invoke");

        /// <summary>
        /// Turns the name Ping into a call; any other name is refused.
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

    /// <summary>A routine, a delayed call, tweens on game and real time, a sequence and a delayed destroy, all due in a second.</summary>
    private GameObject WithTimers(string name)
    {
        var owner = new GameObject(name);
        var child = new GameObject(name + " child");
        child.Transform.SetParent(owner.Transform);
        var timers = owner.AddComponent<Timers>();
        timers.Heard = heard.Add;
        timers.StartCoroutine("after", timers.After(1, name + " routine"));
        timers.Invoke(nameof(Timers.Ping), 1);
        child.Transform.MoveTo(Vector3.One, 1).OnComplete(() => heard.Add(name + " tween"));
        // SetUpdate(true) puts this tween on real time, so the move above and this one cover both
        // clocks.
        child.Transform.ScaleTo(Vector3.One * 2, 1).SetUpdate(true).OnComplete(() => heard.Add(name + " real-time tween"));
        Tweens.Sequence().Append(child.Transform.LocalMoveXTo(3, 1)).OnComplete(() => heard.Add(name + " sequence"));
        // Leaves no entry in "heard"; the test sees that its delayed destroy ran by the spark
        // being gone.
        var spark = new GameObject(name + " spark");
        spark.Transform.SetParent(owner.Transform);
        GameObject.Destroy(spark, 1);
        return owner;
    }

    [Fact]
    public void A_scene_load_ends_every_timer_of_the_old_scene_and_spares_those_of_kept_objects()
    {
        scope.Host.Scenes.Register("a", () => WithTimers("board"));
        scope.Host.Scenes.Register("b", () => _ = new GameObject("next"));
        scope.Host.Scenes.LoadFirstScene("a");
        var kept = WithTimers("music");
        SceneManager.DontDestroyOnLoad(kept);
        // Stops halfway, so both sets of timers are running and none is due when the load comes.
        // The two seconds after it would bring every survivor to its end.
        scope.Advance(0.5f);

        scope.Host.Scenes.LoadScene("b");
        scope.Frame();
        scope.Advance(2);

        // Sorted by name, because the order in which timers end within a frame is not what is
        // tested. No "board" entry may appear.
        Assert.Equal(["music invoke", "music real-time tween", "music routine", "music sequence", "music tween"], heard.Order(StringComparer.Ordinal));
        Assert.Null(GameObject.Find("music spark"));
        Assert.Equal((0, 0), (scope.Host.RunningRoutines, scope.Host.RunningTweens));
    }

    [Fact]
    public void Unloading_comes_while_the_old_scene_is_whole_and_a_load_asked_for_then_runs_after_it()
    {
        scope.Host.Scenes.Register("a", () => _ = new GameObject("from a"));
        scope.Host.Scenes.Register("b", () => _ = new GameObject("from b"));
        scope.Host.Scenes.Register("c", () => _ = new GameObject("from c"));
        scope.Host.Scenes.LoadFirstScene("a");
        var seen = new List<string?>();
        // Runs at every unload, so twice here. First it still finds "from a" and asks for "c" in
        // the middle of the load of "b". That load finishes first and "c" follows in the next
        // frame, when "from a" is long gone and null is recorded.
        scope.Host.Scenes.Unloading += () =>
        {
            seen.Add(GameObject.Find("from a")?.Name);
            SceneManager.Current.LoadScene("c");
        };

        scope.Host.Scenes.LoadScene("b");
        scope.Frame();

        Assert.Equal(["from a"], seen);
        Assert.Equal("b", scope.Host.Scenes.ActiveSceneName);
        Assert.NotNull(GameObject.Find("from b"));

        // An advertisement closed by that load goes on in its completion: its load is not lost.
        scope.Frame();
        Assert.Equal("c", scope.Host.Scenes.ActiveSceneName);
        Assert.Equal(["from a", null], seen);
    }

    [Fact]
    public void Disposing_comes_once_with_the_host_current_and_gives_the_thread_back()
    {
        using var kept = new EngineScope();
        var ending = scope.Host;
        var heardOn = new List<GameHost?>();
        ending.Disposing += () => heardOn.Add(GameHost.CurrentOrNone);
        // Makes another host current first, so the test can tell that Dispose makes its own host
        // current for the event and afterwards restores the one that was there.
        kept.Host.MakeCurrent();

        ending.Dispose();
        // The second call must not raise the event again, hence a single entry in the list.
        ending.Dispose();

        Assert.Equal([ending], heardOn);
        Assert.Same(kept.Host, GameHost.CurrentOrNone);
    }
}
