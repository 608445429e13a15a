namespace FarmMerge.Engine;

/// <summary>
/// A sound by name: mono samples in −1 … 1. The samples may still be rendering on another thread;
/// the first read waits for them.
/// </summary>
public sealed class AudioClip
{
    private readonly Task<float[]> rendering;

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

    public float[] Samples => rendering.GetAwaiter().GetResult();

    /// <summary>Length in seconds.</summary>
    public float Length => Samples.Length / (float)SampleRate;

    public override string ToString() => Name;
}
