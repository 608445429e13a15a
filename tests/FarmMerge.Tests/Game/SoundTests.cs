/*
 * Checks the game's synthesised sounds by measuring their samples: loudness, length, clean ends,
 * the balance between music and effects, and the same result on every render. Most tests read
 * clips from one shared set that is registered once, while those about rendering itself ask
 * SoundBook for new clips or use a recipe directly. The last test covers a clip's rendering on a
 * worker thread with a clip of its own.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

public class SoundTests
{
    private const string Music = "bgmusic";

    /// <summary>
    /// The full list of expected sounds. It feeds the theories and is compared with what SoundBook
    /// renders, so a new sound has to be added here too.
    /// </summary>
    private static readonly string[] Names =
        [Music, "click", "select", "getcoin", "push", "explosion", "level1", "level3", "level4", "gameover", "applaud", "gamelose"];

    /// <summary>
    /// Built on first use and shared by the tests, so that a clip's samples are not rendered again
    /// for each of them.
    /// </summary>
    private static readonly Lazy<Resources> Rendered = new(() =>
    {
        var resources = new Resources();
        SoundBook.Register(resources);
        return resources;
    });

    public static TheoryData<string> Sounds => [.. Names];

    private static IEnumerable<string> Effects => Names.Where(n => n != Music);

    private static AudioClip Clip(string name) => Rendered.Value.LoadAudioClip(name) ?? throw new Xunit.Sdk.XunitException($"{name} is not registered");

    /// <summary>
    /// The square root of the mean of the squares. The span must not be empty, as the division
    /// would then give NaN.
    /// </summary>
    private static double Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var s in samples)
        {
            sum += s * s;
        }

        return Math.Sqrt(sum / samples.Length);
    }

    /// <summary>The RMS of the loudest 50 ms.</summary>
    private static double Loudest(AudioClip clip)
    {
        // A twentieth of a second: at 44100 samples a second, 2205 samples. A remainder shorter
        // than a window is ignored, and a clip shorter than one window would leave Max with
        // nothing and throw.
        var window = clip.SampleRate / 20;
        var samples = clip.Samples;
        return Enumerable.Range(0, samples.Length / window).Max(w => Rms(samples.AsSpan(w * window, window)));
    }

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Every_sound_is_audible_within_bounds_and_clean_at_its_ends(string name)
    {
        var clip = Clip(name);
        var samples = clip.Samples;

        Assert.True(Rms(samples) > 0.03, $"{name} is near silent: RMS {Rms(samples):F4}");
        Assert.True(samples.Max(Math.Abs) <= 0.9f, $"{name} peaks at {samples.Max(Math.Abs)}");
        if (name == Music)
        {
            Assert.InRange(clip.Length, 16, 32);
            // Looped, the last sample leads into the first: that step is no bigger than most steps within.
            var steps = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(b - a)).Order().ToArray();
            // The steps are sorted, so the index at nine tenths gives a size that about 90 % of
            // them do not exceed: with 1000 steps, the one at index 900.
            Assert.True(Math.Abs(samples[0] - samples[^1]) <= steps[steps.Length * 9 / 10], $"the loop jumps by {samples[0] - samples[^1]}");
        }
        else
        {
            Assert.InRange(clip.Length, 0.05f, 2.5f);
            // An effect that began or ended far from zero would be heard to crack.
            Assert.True(Math.Abs(samples[0]) < 0.01 && Math.Abs(samples[^1]) < 0.01, $"{name} starts at {samples[0]} and ends at {samples[^1]}");
        }
    }

    [Fact]
    public void The_music_sits_well_below_the_effects()
    {
        var music = Rms(Clip(Music).Samples);
        foreach (var name in Effects)
        {
            // Compares with the effect's loudest moment, since a fading tail pulls down the
            // average over the whole clip.
            Assert.True(music < Loudest(Clip(name)), $"the music ({music:F3}) drowns {name} ({Loudest(Clip(name)):F3})");
        }

        var effects = Effects.Select(n => Rms(Clip(n).Samples)).Order().ToArray();
        // There are 11 effects, so index 5 of the sorted values is the median. The music must stay
        // under half of it.
        Assert.True(music < effects[effects.Length / 2] / 2, $"the music ({music:F3}) is not well below the effects' median {effects[effects.Length / 2]:F3}");
    }

    [Fact]
    public void Every_render_is_the_same()
    {
        var again = SoundBook.Render();
        foreach (var clip in again)
        {
            Assert.True(Clip(clip.Name).Samples.SequenceEqual(clip.Samples), $"{clip.Name} renders differently");
        }
    }

    [Fact]
    public void The_merge_chimes_differ_and_grow_grander()
    {
        var chimes = new[] { "level1", "level3", "level4" }.Select(Clip).ToArray();
        for (var i = 1; i < chimes.Length; i++)
        {
            // Neighbours are compared, so the order of the names above is the order of growth
            // being tested.
            var (smaller, bigger) = (chimes[i - 1].Samples, chimes[i].Samples);
            Assert.False(smaller.SequenceEqual(bigger.Take(smaller.Length)), $"{chimes[i]} begins as {chimes[i - 1]}");
            Assert.True(bigger.Length > smaller.Length, $"{chimes[i]} is no longer than {chimes[i - 1]}");
            // The sum of squares grows with both loudness and length, so it stands for the total
            // sound carried.
            Assert.True(bigger.Sum(s => s * s) > smaller.Sum(s => s * s), $"{chimes[i]} carries less sound than {chimes[i - 1]}");
        }
    }

    [Fact]
    public void Every_clip_is_handed_over_unrendered_and_renders_once_when_first_needed()
    {
        // New clips, not the shared ones, which another test may already have rendered.
        var clips = SoundBook.Render();
        Assert.Equal(Names.Order(), clips.Select(c => c.Name).Order());
        Assert.All(clips, clip => Assert.False(clip.IsReady));

        // Taken before any samples are read, to compare the announced lengths with the real ones
        // at the end.
        var lengths = clips.Select(c => c.Length).ToArray();
        var click = clips.Single(c => c.Name == "click");
        var samples = click.Samples;
        Assert.True(click.IsReady && samples.Length > 0);
        // The same array on a second read shows that the samples were kept and not rendered again.
        Assert.Same(samples, click.Samples);
        Assert.All(clips.Where(c => c != click), clip => Assert.False(clip.IsReady));

        // The length each said before it was made is the length it has.
        Assert.Equal(lengths, clips.Select(c => c.Samples.Length / (float)c.SampleRate));
    }

    /// <summary>
    /// The recurrences that make a render fast (a held pitch's sine turned sample by sample, the
    /// envelope's fall multiplied down) against every sample worked out on its own: the difference stays
    /// far below the step of the 16-bit samples the device is given (1 / 32767, about 3e-5).
    /// </summary>
    [Theory]
    [MemberData(nameof(Sounds))]
    public void The_fast_render_sounds_as_every_sample_worked_out_on_its_own(string name)
    {
        var recipe = SoundBook.All.Single(entry => entry.Name == name).Recipe;
        var exact = recipe.Render(exact: true);
        var fast = recipe.Render();

        // Has to come first: Zip stops at the shorter sequence and would hide missing samples.
        Assert.Equal(exact.Length, fast.Length);
        var furthest = exact.Zip(fast, (a, b) => Math.Abs(a - b)).Max();
        Assert.True(furthest < 1e-6, $"{name} renders up to {furthest:E2} away from its exact samples");
    }

    [Fact]
    public async Task A_clip_prepared_ahead_renders_on_a_worker_and_a_read_meanwhile_waits_for_it()
    {
        using var started = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var renders = 0;
        // The render reports that it has begun and then waits to be released, which lets the test
        // look at the clip in mid-render. The time limits keep a failure from blocking for ever.
        var clip = new AudioClip("slow", 1000, 100, () =>
        {
            Interlocked.Increment(ref renders);
            started.Set();
            release.Wait(TimeSpan.FromSeconds(10));
            return new float[100];
        });

        clip.Prepare();
        Assert.True(started.Wait(TimeSpan.FromSeconds(10)), "the worker did not start rendering");
        Assert.False(clip.IsReady);
        clip.Prepare(); // a second ask starts nothing new
        // Whether this read begins before or after the release, it must get the full 100 samples
        // from the one render.
        var reading = Task.Run(() => clip.Samples.Length);
        release.Set();
        Assert.Equal(100, await reading);
        Assert.Equal(1, renders);
    }
}
