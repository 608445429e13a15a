namespace FarmMerge.Engine;

/// <summary>How a source grows quieter with its distance from the listener, beyond its minimum distance.</summary>
public enum AudioRolloff
{
    /// <summary>As the minimum distance over the distance, down to its value at the maximum distance.</summary>
    Logarithmic,

    /// <summary>Straight down to silence at the maximum distance.</summary>
    Linear,
}

/// <summary>
/// Plays one clip through its host's audio output. A one-shot plays for its clip's length in real time;
/// a loop plays until it is stopped. The listener is the main camera ("MainCamera").
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? clip;
    private float volume = 1;

    /// <summary>The clip to play; changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (clip != value)
            {
                Stop();
                clip = value;
            }
        }
    }

    public bool Loop { get; set; }

    /// <summary>0 … 1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0, 1);
    }

    public float MinDistance { get; set; } = 1;
    public float MaxDistance { get; set; } = 500;
    public AudioRolloff Rolloff { get; set; } = AudioRolloff.Logarithmic;

    public bool IsPlaying => Started && Exists && clip != null && (Loop || Mixer.Clock.UnscaledTime + Clock.Epsilon < StartedAt + clip.Length);

    /// <summary>Whether it was started and not stopped since, even if a one-shot has run out.</summary>
    internal bool Started { get; set; }

    /// <summary>Real time of the last start, on its host's clock.</summary>
    internal double StartedAt { get; set; }

    /// <summary>The volume last given to the output, after distance.</summary>
    internal float SentVolume { get; set; }

    private AudioMixer Mixer => GameObject.World.Host.Mixer;

    /// <summary>Plays the clip from its start; a source already playing starts over. Without a clip nothing plays.</summary>
    public void Play()
    {
        if (Exists && clip != null)
        {
            Mixer.Play(this);
        }
    }

    public void Stop()
    {
        if (Started && IsAttached)
        {
            Mixer.Stop(this);
        }
    }

    /// <summary>The share of its volume heard at <paramref name="distance"/> from the listener.</summary>
    internal float DistanceGain(float distance)
    {
        var min = Math.Max(MinDistance, 1e-4f);
        if (distance <= min)
        {
            return 1;
        }

        var max = Math.Max(MaxDistance, min);
        return Rolloff == AudioRolloff.Linear
            ? distance >= max ? 0 : (max - distance) / (max - min)
            : min / Math.Min(distance, max);
    }

    protected internal override void OnCloned()
    {
        Started = false;
        SentVolume = 0;
    }

    internal override void OnRetired() => Mixer.Release(this);
}
