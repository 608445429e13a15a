using System.Diagnostics;
using System.Globalization;

namespace FarmMerge.Engine;

/// <summary>
/// A sound by name: mono samples in −1 … 1. A clip made from a recipe renders when its samples are
/// first read (or in the background once <see cref="Prepare"/> is called), so a sound never played
/// costs nothing; a read during the rendering waits for it.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]> samples;

    public AudioClip(string name, int sampleRate, float[] samples)
        : this(name, sampleRate, () => samples)
    {
        _ = this.samples.Value;
    }

    public AudioClip(string name, int sampleRate, Func<float[]> recipe)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        SampleRate = sampleRate;
        samples = new Lazy<float[]>(() => Render(recipe), LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string Name { get; }

    public int SampleRate { get; }

    public bool IsReady => samples.IsValueCreated;

    public float[] Samples => samples.Value;

    /// <summary>Length in seconds.</summary>
    public float Length => Samples.Length / (float)SampleRate;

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

    public override string ToString() => Name;

    // A clip whose making failed stays silent rather than stopping the game.
    private float[] Render(Func<float[]> recipe)
    {
        var started = Stopwatch.GetTimestamp();
        try
        {
            var made = recipe();
            Log.Trace(string.Create(CultureInfo.InvariantCulture, $"audio clip {Name} made in {Stopwatch.GetElapsedTime(started).TotalMilliseconds:F1} ms"));
            return made;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            Log.Write($"audio clip {Name} could not be made and stays silent: {error.Message}");
            return [];
        }
    }
}
