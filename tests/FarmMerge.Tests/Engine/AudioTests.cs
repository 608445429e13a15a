/*
 * Checks how sources, clips and the camera's distance decide what is heard, using the silent
 * output instead of a sound device. The tests with sources open an EngineScope first, make objects
 * that belong to it, start sources, and move real time on with Advance or a single Frame. They
 * then compare the source's own IsPlaying with the output's two records: Playing, the sources
 * sounding now, and Played, the starts so far with their time and volume. The clip tests read
 * Samples or call PrepareInTurn instead, since a clip with a recipe makes its samples only when
 * asked.
 */
using System.Numerics;
using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

public class AudioTests
{
    private static readonly AudioClip Click = new("click", 1000, new float[500]); // half a second
    /// <summary>
    /// 2,000 samples at 1,000 a second make two seconds, four times as long as Click.
    /// </summary>
    private static readonly AudioClip Music = new("bgmusic", 1000, new float[2000]);

    /// <summary>
    /// The cast throws if the scope's host was given an output other than the silent one, so a test
    /// cannot go on without its records.
    /// </summary>
    private static NullAudioOutput Output(EngineScope scope) => (NullAudioOutput)scope.Host.Audio;

    /// <summary>
    /// Adds a new source at each call, so one object can carry several, and leaves it unstarted.
    /// </summary>
    private static AudioSource Source(GameObject pool, AudioClip clip, bool loop)
    {
        var source = pool.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = loop;
        return source;
    }

    /// <summary>A one-shot sounds for its clip's length in real time, a loop until stopped; the time scale does not matter.</summary>
    [Theory]
    [InlineData(false, 0.45f, true)]
    [InlineData(false, 0.55f, false)]
    [InlineData(true, 0.55f, true)]
    [InlineData(true, 30f, true)]
    public void A_source_plays_for_its_clip_or_until_stopped(bool loop, float after, bool playing)
    {
        using var scope = new EngineScope();
        var source = Source(new GameObject("music"), Click, loop);
        // A scale of zero halts scaled time, so the half-second clip can end at 0.55 s only if the
        // output counts real time.
        scope.Host.Clock.TimeScale = 0;
        source.Play();
        scope.Advance(after);

        Assert.Equal(playing, source.IsPlaying);
        Assert.Equal(playing, Output(scope).Playing.Contains(source));
        // In the row where the clip has already run out, this stops a source that is no longer
        // playing, which must do no harm.
        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Empty(Output(scope).Playing);
    }

    [Fact]
    public void Play_again_starts_over_and_every_start_is_recorded_in_order()
    {
        using var scope = new EngineScope();
        var pool = new GameObject("music");
        var music = Source(pool, Music, loop: true);
        var click = Source(pool, Click, loop: false);
        music.Play();
        scope.Advance(0.25f);
        click.Play();
        scope.Advance(0.4f);
        // The first start, at 0.25 s, would end at 0.75 s. This one, at 0.65 s, moves the end to
        // 1.15 s, so the click still sounds at 1.05 s and is over at 1.2 s.
        click.Play();
        scope.Advance(0.4f);

        Assert.True(click.IsPlaying); // 0.4 s into its second start
        Assert.Equal(
            [("bgmusic", true, 0.0), ("click", false, 0.25), ("click", false, 0.65)],
            Output(scope).Played.Select(p => (p.Clip, p.Loop, Math.Round(p.Time, 3))));
        // Two starts of the click leave one entry here, though Played holds both.
        Assert.Equal([music, click], Output(scope).Playing);
        scope.Advance(0.15f);
        Assert.Equal([music], Output(scope).Playing);
    }

    [Fact]
    public void A_destroyed_source_stops_and_is_gone_from_its_object()
    {
        using var scope = new EngineScope();
        var pool = new GameObject("music");
        var first = Source(pool, Click, loop: false);
        var second = Source(pool, Music, loop: true);
        var third = Source(pool, Click, loop: false);
        var elsewhere = Source(new GameObject("other"), Music, loop: true);
        first.Play();
        second.Play();
        elsewhere.Play();

        // Destroys the component alone, so the pool and its other two sources must live on; the
        // next line destroys a whole object with its source.
        GameObject.Destroy(second);
        GameObject.Destroy(elsewhere.GameObject);
        second.Play(); // a destroyed source plays nothing
        // The checks follow a frame, so the removals need only be complete by the end of it.
        scope.Frame();

        Assert.False(second.Exists || second.IsPlaying || elsewhere.IsPlaying);
        Assert.Equal([first, third], pool.GetComponents<AudioSource>());
        Assert.Equal([first], Output(scope).Playing);
        // The three starts before the destroying stay on record, and the Play on the destroyed
        // source adds no fourth.
        Assert.Equal(3, Output(scope).Played.Count);
    }

    /// <summary>The listener is the main camera; the game's sources fall off linearly from 1 to 50 units.</summary>
    [Theory]
    [InlineData(AudioRolloff.Linear, 0.5f, 1f)]
    [InlineData(AudioRolloff.Linear, 10f, 1 - (9 / 49f))]
    [InlineData(AudioRolloff.Linear, 60f, 0f)]
    [InlineData(AudioRolloff.Logarithmic, 10f, 0.1f)]
    [InlineData(AudioRolloff.Logarithmic, 80f, 1 / 50f)]
    public void The_volume_heard_falls_off_with_the_distance_to_the_camera(AudioRolloff rolloff, float distance, float heard)
    {
        using var scope = new EngineScope();
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        // The source stays at the origin, so the camera's offset is the whole distance. At 10
        // units the linear row expects 1 - 9/49, about 0.816, and the logarithmic one 1/10; past
        // the maximum of 50, linear is silent while logarithmic holds at 1/50.
        camera.Transform.Position = new Vector3(0, 0, -distance);
        var source = Source(new GameObject("music"), Music, loop: true);
        source.Rolloff = rolloff;
        source.MaxDistance = 50;
        source.Volume = 0.5f;
        source.Play();
        // Played keeps the volume at the start, here the source's own 0.5 times the falloff.
        Assert.Equal(0.5f * heard, Output(scope).Played[0].Volume, 4);

        // Bringing the camera to the source while it plays shows that the volume is worked out
        // again in a later frame, not fixed at the start.
        camera.Transform.Position = Vector3.Zero;
        scope.Frame();
        Assert.Equal(0.5f, Output(scope).VolumeOf(source), 4);
    }

    [Fact]
    public void A_silent_output_times_a_clip_by_its_length_and_never_renders_it()
    {
        using var scope = new EngineScope();
        var renders = 0;
        var clip = new AudioClip("gameover", 1000, 500, () =>
        {
            // Counted atomically because a recipe may run on a thread other than the test's.
            Interlocked.Increment(ref renders);
            return new float[500];
        });
        var source = Source(new GameObject("music"), clip, loop: false);
        source.Play();
        scope.Advance(0.45f);
        Assert.True(source.IsPlaying);
        scope.Advance(0.1f);

        Assert.False(source.IsPlaying);
        Assert.Empty(Output(scope).Playing);
        Assert.Equal(0.5f, clip.Length);
        Assert.Equal(0, renders);
        // Comes after Length was read, so it also shows that asking for the length makes no
        // samples.
        Assert.False(clip.IsReady);
    }

    /// <summary>
    /// Each row gives the clip's name, its recipe, the number of samples it must end up with and a
    /// part of the log line. The clip promises 500 samples, so 300 are padded and 800 cut to that,
    /// while a recipe that throws leaves none.
    /// </summary>
    public static TheoryData<string, Func<float[]>, int, string> Misrendered => new()
    {
        { "fails", () => throw new InvalidOperationException("no samples"), 0, "no samples" },
        { "short", () => new float[300], 500, "300 samples long instead of 500" },
        { "long", () => new float[800], 500, "800 samples long instead of 500" },
    };

    /// <summary>A clip has been timed by the length it said: one made longer or shorter is cut or padded to it; one that fails stays silent.</summary>
    [Theory]
    [MemberData(nameof(Misrendered))]
    public void A_clip_made_wrong_is_logged_and_keeps_its_length_or_stays_silent(string name, Func<float[]> recipe, int samples, string logged)
    {
        using var scope = new EngineScope();
        var clip = new AudioClip(name, 1000, 500, recipe);

        // Reading Samples is what runs the recipe, so it has to come before the look at the log.
        Assert.Equal(samples, clip.Samples.Length);
        Assert.Equal(0.5f, clip.Length);
        Assert.Contains(scope.Log.Lines, l => l.Contains(name, StringComparison.Ordinal) && l.Contains(logged, StringComparison.Ordinal));
    }

    [Fact]
    public void Clips_prepared_in_turn_render_one_after_another_in_order_on_a_thread_of_their_own()
    {
        var caller = Environment.CurrentManagedThreadId;
        var order = new List<string>();
        var threads = new HashSet<int>();
        var prioritySet = 0;
        AudioClip Clip(string name) => new(name, 1000, 10, () =>
        {
            lock (order)
            {
                order.Add(name);
                threads.Add(Environment.CurrentManagedThreadId);
            }

            return new float[10];
        });
        var ready = Clip("ready");
        // Makes this clip now, on the calling thread. It therefore heads the order, and a second
        // rendering by PrepareInTurn would show as a second "ready".
        _ = ready.Samples;
        AudioClip[] clips = [Clip("first"), ready, Clip("second"), Clip("third")];

        AudioClip.PrepareInTurn(clips, () => Interlocked.Exchange(ref prioritySet, Environment.CurrentManagedThreadId));
        // Waits for the last clip before the list and the set are read without their lock; by then
        // no recipe is left to write to them.
        Assert.True(SpinWait.SpinUntil(() => clips.All(c => c.IsReady), TimeSpan.FromSeconds(10)), "the clips were not all made");

        Assert.Equal(["ready", "first", "second", "third"], order);
        // The caller's thread is there only for "ready". What remains must be one thread, neither
        // the caller's nor one for each clip.
        threads.Remove(caller);
        var worker = Assert.Single(threads);
        // The callback must run on the rendering thread itself, as a priority set from the
        // caller's thread would not apply to the worker.
        Assert.Equal(worker, prioritySet);
    }
}
