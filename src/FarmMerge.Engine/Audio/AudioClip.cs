namespace FarmMerge.Engine;

/// <summary>
/// A sound by name: mono samples in −1 … 1. The samples may still be rendering on another thread;
/// the first read waits for them.
/// </summary>
public sealed class AudioClip
{
    private readonly Task<float[]> rendering;
    private float[]? finished;

    public AudioClip(string name, int sampleRate, float[] samples)
        : this(name, sampleRate, Task.FromResult(samples))
    {
    }

    public AudioClip(string name, int sampleRate, Task<float[]> rendering)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        SampleRate = sampleRate;
        this.rendering = rendering;
    }

    public string Name { get; }

    public int SampleRate { get; }

    public bool IsReady => rendering.IsCompleted;

    public float[] Samples => finished ??= Finish();

    /// <summary>Length in seconds.</summary>
    public float Length => Samples.Length / (float)SampleRate;

    public override string ToString() => Name;

    // A clip whose making failed stays silent rather than stopping the game.
    private float[] Finish()
    {
        try
        {
            return rendering.GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            Log.Write($"audio clip {Name} could not be made and stays silent: {error.Message}");
            return [];
        }
    }
}
