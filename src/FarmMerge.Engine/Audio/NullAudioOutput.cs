namespace FarmMerge.Engine;

/// <summary>One start of a source: the clip's name, whether it loops, the host's real time and the volume heard.</summary>
public sealed record PlayedSound(string Clip, bool Loop, double Time, float Volume);

/// <summary>Sounds nowhere, for no device, a muted program and tests: it records what was played and what is sounding.</summary>
public sealed class NullAudioOutput : IAudioOutput
{
    private readonly List<PlayedSound> played = [];
    private readonly List<AudioSource> playing = [];
    private readonly Dictionary<AudioSource, float> volumes = [];

    /// <summary>Every start, in order.</summary>
    public IReadOnlyList<PlayedSound> Played => played;

    /// <summary>The sources sounding now, in the order they last started.</summary>
    public IReadOnlyList<AudioSource> Playing => playing;

    /// <summary>The volume a source sounds at now; 0 when it is not sounding.</summary>
    public float VolumeOf(AudioSource source) => playing.Contains(source) ? volumes[source] : 0;

    public void Play(AudioSource source, float volume)
    {
        played.Add(new PlayedSound(source.Clip?.Name ?? "", source.Loop, source.StartedAt, volume));
        playing.Remove(source);
        playing.Add(source);
        volumes[source] = volume;
    }

    public void Stop(AudioSource source) => playing.Remove(source);

    public void SetVolume(AudioSource source, float volume) => volumes[source] = volume;

    public void Release(AudioSource source)
    {
        playing.Remove(source);
        volumes.Remove(source);
    }

    public void Update(double unscaledTime) => playing.RemoveAll(static s => !s.IsPlaying);
}
