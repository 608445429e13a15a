using System.Diagnostics;
using System.Globalization;

namespace FarmMerge.Engine;

/// <summary>
/// A sound by name: mono samples in −1 … 1. A clip made from a recipe knows its length at once and
/// renders its samples when they are first read, or on a worker once <see cref="Prepare"/> is called,
/// so a sound never played on a device costs nothing; a read during the rendering waits for it.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]> samples;

    public AudioClip(string name, int sampleRate, float[] samples)
        : this(name, sampleRate, samples.Length, () => samples)
    {
        _ = this.samples.Value;
    }

    /// <param name="sampleCount">how many samples the recipe makes: the clip's length before they exist</param>
    public AudioClip(string name, int sampleRate, int sampleCount, Func<float[]> recipe)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegative(sampleCount);
        Name = name;
        SampleRate = sampleRate;
        SampleCount = sampleCount;
        samples = new Lazy<float[]>(() => Render(recipe), LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string Name { get; }

    public int SampleRate { get; }

    public int SampleCount { get; }

    public bool IsReady => samples.IsValueCreated;

    public float[] Samples => samples.Value;

    /// <summary>Length in seconds, known before the samples are rendered.</summary>
    public float Length => SampleCount / (float)SampleRate;

    /// <summary>Starts rendering the samples on a worker thread, unless they are made or being made.</summary>
    public void Prepare()
    {
        if (!samples.IsValueCreated)
        {
            var log = Log.ForWorkers;
            ThreadPool.QueueUserWorkItem(
                work =>
                {
                    using (Log.OnThisThread(work.log))
                    {
                        _ = work.clip.samples.Value;
                    }
                },
                (clip: this, log),
                preferLocal: false);
        }
    }

    /// <summary>
    /// Renders the clips not yet made one after another, in the order given, on a background thread of
    /// the lowest priority, so that they take only time the program leaves over.
    /// </summary>
    /// <param name="lowerPriority">run first on that thread: lowers its priority where the thread's own setting does not reach the system</param>
    public static void PrepareInTurn(IReadOnlyList<AudioClip> clips, Action? lowerPriority = null)
    {
        var log = Log.ForWorkers;
        var thread = new Thread(() =>
        {
            using (Log.OnThisThread(log))
            {
                lowerPriority?.Invoke();
                foreach (var clip in clips)
                {
                    _ = clip.samples.Value;
                }
            }
        })
        {
            Name = "audio clips",
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
        };
        thread.Start();
    }

    public override string ToString() => Name;

    // A clip whose making failed stays silent rather than stopping the game; one of another length
    // than it said is cut or padded to it, since it has been timed by that length.
    private float[] Render(Func<float[]> recipe)
    {
        var started = Stopwatch.GetTimestamp();
        try
        {
            var made = recipe();
            Log.Trace(string.Create(CultureInfo.InvariantCulture, $"audio clip {Name} made in {Stopwatch.GetElapsedTime(started).TotalMilliseconds:F1} ms"));
            if (made.Length != SampleCount)
            {
                Log.Write($"audio clip {Name} was made {made.Length} samples long instead of {SampleCount}; it is cut or padded to its length");
                Array.Resize(ref made, SampleCount);
            }

            return made;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            Log.Write($"audio clip {Name} could not be made and stays silent: {error.Message}");
            return [];
        }
    }
}
