/*
 * Pins down how game objects, their components and their transforms behave: lookup, destruction,
 * messages, parenting, templates, copies, scene loads and hit tests. Every test opens its own
 * EngineScope first, because objects are made in the host it supplies, and disposes it at the end.
 * Many checks follow a call directly, without running a frame, and so also fix that the effect is
 * immediate. Where time matters, the test moves it on with Frame or Advance.
 */
using System.Numerics;
using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

public class ObjectTests
{
    /// <summary>
    /// A component that counts what reaches it: messages, updates and its own destruction.
    /// </summary>
    private sealed class Listener : Behaviour
    {
        public int Heard { get; private set; }
        public int Updates { get; private set; }
        public bool Destroyed { get; private set; }

        public void touched() => Heard++;

        /// <summary>
        /// Maps a message name to a method and returns whether it was known. The result decides
        /// whether a sender counts the message as received.
        /// </summary>
        protected internal override bool OnMessage(string message)
        {
            if (message != nameof(touched))
            {
                return false;
            }

            touched();
            return true;
        }

        protected internal override void Update() => Updates++;

        protected internal override void OnDestroy() => Destroyed = true;

        /// <summary>
        /// Never ends by itself, so a count of zero running routines can only come from the engine
        /// stopping it.
        /// </summary>
        public System.Collections.IEnumerator Forever()
        {
            while (true)
            {
                yield return new WaitForSeconds(0.1f);
            }
        }
    }

    /// <summary>
    /// No frame runs after Destroy, so the object must be gone from lookups at once. The final
    /// count is 1 because "first" is destroyed and "hidden" is inactive; only "second" is left of
    /// the three with that tag.
    /// </summary>
    [Fact]
    public void Lookups_skip_destroyed_and_inactive_objects_and_keep_creation_order()
    {
        using var scope = new EngineScope();
        var first = new GameObject("piece") { Tag = "jew" };
        var second = new GameObject("piece") { Tag = "jew" };
        var hidden = new GameObject("hidden") { Tag = "jew" };
        hidden.SetActive(false);

        Assert.Same(first, GameObject.Find("piece"));
        Assert.Equal([first, second], GameObject.FindGameObjectsWithTag("jew"));
        Assert.Null(GameObject.Find("hidden"));

        GameObject.Destroy(first);
        Assert.False(first.Exists);
        Assert.Same(second, GameObject.Find("piece"));
        Assert.Equal(1, GameObject.CountWithTag("jew"));
    }

    [Fact]
    public void Destroying_an_object_destroys_its_subtree_and_detaches_it_from_its_parent()
    {
        using var scope = new EngineScope();
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        var grandchild = new GameObject("grandchild");
        child.Transform.SetParent(parent.Transform);
        grandchild.Transform.SetParent(child.Transform);

        // Destroys the middle of a chain of three: the grandchild below goes with it, and the
        // parent above stays but loses its child.
        GameObject.Destroy(child);

        Assert.False(grandchild.Exists);
        Assert.Equal(0, parent.Transform.ChildCount);
        Assert.Null(GameObject.Find("grandchild"));
    }

    [Fact]
    public void A_delayed_destroy_waits_its_game_time()
    {
        using var scope = new EngineScope();
        var effect = new GameObject("texplode");
        GameObject.Destroy(effect, 1);
        // 0.95 and then 0.1 more gives 1.05 seconds. The check stays clear of the exact second on
        // both sides, so the rounding of frame times cannot tip it.
        scope.Advance(0.95f);
        Assert.True(effect.Exists);
        scope.Advance(0.1f);
        Assert.False(effect.Exists);
    }

    /// <summary>
    /// The listener sits two levels below the container. SendMessage asks only the container's own
    /// components and finds none; BroadcastMessage walks down and finds it. A miss is silent with
    /// DontRequireReceiver, while the default option logs the message's name.
    /// </summary>
    [Fact]
    public void Messages_reach_the_object_or_its_subtree_and_log_when_a_receiver_was_required()
    {
        using var scope = new EngineScope();
        var container = new GameObject("jcontainer");
        var animal = new GameObject("jew_1_1");
        animal.Transform.SetParent(container.Transform);
        var listener = new GameObject("walker").AddComponent<Listener>();
        listener.Transform.SetParent(animal.Transform);

        Assert.False(container.SendMessage("touched", MessageOptions.DontRequireReceiver));
        Assert.True(container.BroadcastMessage("touched", MessageOptions.DontRequireReceiver));
        Assert.Equal(1, listener.Heard);
        Assert.Empty(scope.Log.Lines);

        Assert.False(container.SendMessage("refreshCoin"));
        Assert.Contains(scope.Log.Lines, l => l.Contains("refreshCoin", StringComparison.Ordinal));
    }

    /// <summary>
    /// The parent shrinks by 0.01, so keeping a world size of 0.7 needs a local scale of 0.7 / 0.01
    /// = 70. The world position must come out as it was, although the parent is both moved and
    /// scaled.
    /// </summary>
    [Fact]
    public void Set_parent_keeps_the_world_position_and_size_when_asked()
    {
        using var scope = new EngineScope();
        var canvas = new GameObject("Canvas");
        canvas.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1);
        canvas.Transform.LocalPosition = new Vector3(1, 2, 0);
        var label = new GameObject("copy");
        label.Transform.Position = new Vector3(0.5f, 0.5f, 0);
        label.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);

        label.Transform.SetParent(canvas.Transform, keepWorldPosition: true);

        Assert.Equal(new Vector3(0.5f, 0.5f, 0), label.Transform.Position);
        Assert.Equal(70, label.Transform.LocalScale.X, 3);
        Assert.Equal(0.7f, label.Transform.LossyScale.X, 5);
    }

    /// <summary>
    /// Rotation is in degrees. A quarter turn takes the child's local (1, 0) to the world's (0, 1);
    /// a clockwise turn would give (0, -1).
    /// </summary>
    [Fact]
    public void A_rotated_parent_turns_its_children_counter_clockwise()
    {
        using var scope = new EngineScope();
        var parent = new GameObject("p");
        parent.Transform.LocalRotation = 90;
        var child = new GameObject("c");
        child.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);

        Assert.Equal(0, child.Transform.Position.X, 5);
        Assert.Equal(1, child.Transform.Position.Y, 5);
    }

    /// <summary>
    /// The registered function runs again for each Instantiate, so the second tree has one part of
    /// its own and shares nothing with the first. An unknown name gives null and a log line, not an
    /// exception.
    /// </summary>
    [Fact]
    public void Templates_build_a_fresh_tree_each_time_and_a_missing_one_is_logged()
    {
        using var scope = new EngineScope();
        scope.Host.Resources.Register("j1_2", () =>
        {
            var piece = new GameObject("j1_2");
            new GameObject("part").Transform.SetParent(piece.Transform);
            return piece;
        });

        var a = scope.Host.Resources.Instantiate("j1_2", new Vector3(1, 2, 0));
        var b = scope.Host.Resources.Instantiate("j1_2", Vector3.Zero);

        Assert.NotSame(a, b);
        Assert.Equal(new Vector3(1, 2, 0), a!.Transform.Position);
        Assert.Equal(1, b!.Transform.ChildCount);
        Assert.Null(scope.Host.Resources.Instantiate("j999_2", Vector3.Zero));
        Assert.Contains("missing resource: j999_2", scope.Log.Lines);
    }

    /// <summary>
    /// The copy takes over the name unchanged, and its components and children are new ones.
    /// Changing the copy's sorting order to 9 must leave the original's 5 alone.
    /// </summary>
    [Fact]
    public void A_copy_is_independent_of_its_original()
    {
        using var scope = new EngineScope();
        var original = new GameObject("icon");
        original.AddComponent<SpriteRenderer>().SortingOrder = 5;
        new GameObject("walker").Transform.SetParent(original.Transform);

        var copy = GameObject.Instantiate(original, new Vector3(3, 0, 0));
        copy.GetComponent<SpriteRenderer>()!.SortingOrder = 9;

        Assert.Equal(5, original.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.Equal("icon", copy.Name);
        Assert.Equal(1, copy.Transform.ChildCount);
        Assert.NotSame(original.Transform.GetChild(0), copy.Transform.GetChild(0));
    }

    /// <summary>
    /// LoadScene only asks for the load, so right after it "from a" does not exist yet; the frame
    /// carries it out. The number 1 picks the second scene registered, which is "b". The music
    /// object lives through both loads because it was marked as kept.
    /// </summary>
    [Fact]
    public void A_scene_load_happens_at_the_end_of_the_frame_and_spares_kept_objects()
    {
        using var scope = new EngineScope();
        scope.Host.Scenes.Register("a", () => _ = new GameObject("from a"));
        scope.Host.Scenes.Register("b", () => _ = new GameObject("from b"));
        var music = new GameObject("music");
        SceneManager.DontDestroyOnLoad(music);
        scope.Host.Scenes.LoadScene("a");
        Assert.Null(GameObject.Find("from a"));
        scope.Frame();
        Assert.NotNull(GameObject.Find("from a"));

        scope.Host.Scenes.LoadScene(1);
        scope.Frame();
        Assert.Null(GameObject.Find("from a"));
        Assert.NotNull(GameObject.Find("from b"));
        Assert.True(music.Exists);
        Assert.Equal("b", scope.Host.Scenes.ActiveSceneName);
    }

    /// <summary>
    /// Boxes reach half their size from the centre: 2 units for the lower, 0.5 for the upper. So
    /// (0.4, 0.4) lies in both and goes to the one with the higher sorting order, (1.5, 1.5) lies
    /// only in the lower, and x = 2.5 lies outside. Once the upper is destroyed, the lower answers
    /// with no frame between.
    /// </summary>
    [Fact]
    public void The_hit_test_returns_the_top_most_live_collider()
    {
        using var scope = new EngineScope();
        var under = new GameObject("gridbg");
        under.AddComponent<BoxCollider2D>().Size = new Vector2(4, 4);
        var over = new GameObject("ready0");
        over.AddComponent<SpriteRenderer>().SortingOrder = 4;
        over.AddComponent<BoxCollider2D>().Size = new Vector2(1, 1);

        Assert.Same(over, Physics2D.OverlapPoint(new Vector2(0.4f, 0.4f)));
        Assert.Same(under, Physics2D.OverlapPoint(new Vector2(1.5f, 1.5f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(2.5f, 0)));
        GameObject.Destroy(over);
        Assert.Same(under, Physics2D.OverlapPoint(new Vector2(0.4f, 0.4f)));
    }

    /// <summary>
    /// "fifth" is added last but to the parent, and an object's own components come before its
    /// children's, so it stands ahead of "third". The inactive child's component is listed only on
    /// request.
    /// </summary>
    [Fact]
    public void Components_are_listed_in_the_order_added_depth_first_through_the_subtree()
    {
        using var scope = new EngineScope();
        var pool = new GameObject("music");
        var first = pool.AddComponent<Listener>();
        pool.AddComponent<SpriteRenderer>();
        var second = pool.AddComponent<Listener>();
        var child = new GameObject("child");
        child.Transform.SetParent(pool.Transform);
        var third = child.AddComponent<Listener>();
        var hidden = new GameObject("hidden");
        hidden.Transform.SetParent(pool.Transform);
        var fourth = hidden.AddComponent<Listener>();
        var fifth = pool.AddComponent<Listener>();
        hidden.SetActive(false);

        Assert.Equal([first, second, fifth], pool.GetComponents<Listener>());
        Assert.Equal([first, second, fifth, third], pool.GetComponentsInChildren<Listener>());
        Assert.Equal([first, second, fifth, third, fourth], pool.GetComponentsInChildren<Listener>(includeInactive: true));
    }

    [Fact]
    public void Destroying_one_component_ends_it_and_its_routines_and_keeps_its_object()
    {
        using var scope = new EngineScope();
        var pool = new GameObject("music");
        var doomed = pool.AddComponent<Listener>();
        var kept = pool.AddComponent<Listener>();
        var hit = pool.AddComponent<BoxCollider2D>();
        doomed.StartCoroutine("recycle", doomed.Forever());
        // Gives both listeners one update and sets the routine going. The destroyed one must still
        // show 1 after the half second below, in which its routine would have woken several times.
        scope.Frame();

        GameObject.Destroy(doomed);
        GameObject.Destroy(hit);
        GameObject.Destroy(doomed); // a second time does nothing
        scope.Advance(0.5f);

        Assert.True(doomed.Destroyed);
        Assert.False(doomed.Exists);
        Assert.True(kept.Exists && pool.Exists);
        Assert.Equal(1, doomed.Updates);
        Assert.True(kept.Updates > 1);
        Assert.Equal(0, scope.Host.RunningRoutines);
        Assert.Equal([kept], pool.GetComponents<Listener>());
        pool.SendMessage("touched");
        // The object still takes messages, but only the surviving listener hears them. The hit
        // test below finds nothing, since the collider went while its object stayed.
        Assert.Equal((0, 1), (doomed.Heard, kept.Heard));
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
    }
}
