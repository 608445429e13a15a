using System.Numerics;

namespace FarmMerge.Engine;

/// <summary>The sources of one host that are playing, and the output they sound through.</summary>
internal sealed class AudioMixer(Clock clock, World world)
{
    private readonly List<AudioSource> playing = [];
    private IAudioOutput output = new NullAudioOutput();
    private bool anyPlayed;

    public Clock Clock => clock;

    /// <summary>A factor over every source's volume (the window out of focus lowers it); passed on at the end of the frame.</summary>
    public float Loudness { get; set; } = 1;

    public IAudioOutput Output
    {
        get => output;
        set
        {
            if (anyPlayed)
            {
                throw new InvalidOperationException("The audio output is chosen before anything plays.");
            }

            output = value;
        }
    }

    public void Play(AudioSource source)
    {
        anyPlayed = true;
        source.Started = true;
        source.StartedAt = clock.UnscaledTime;
        source.SentVolume = VolumeOf(source, ListenerPosition());
        output.Play(source, source.SentVolume);
        if (!playing.Contains(source))
        {
            playing.Add(source);
        }
    }

    public void Stop(AudioSource source)
    {
        source.Started = false;
        playing.Remove(source);
        output.Stop(source);
    }

    public void Release(AudioSource source)
    {
        if (source.Started)
        {
            Stop(source);
        }

        if (anyPlayed)
        {
            output.Release(source);
        }
    }

    public void StopAll()
    {
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            Stop(playing[i]);
        }
    }

    /// <summary>Once a frame: drops the one-shots that have run out and passes on changes of volume or distance.</summary>
    public void EndFrame()
    {
        if (playing.Count > 0)
        {
            var listener = ListenerPosition();
            for (var i = playing.Count - 1; i >= 0; i--)
            {
                var source = playing[i];
                if (!source.IsPlaying)
                {
                    source.Started = false;
                    playing.RemoveAt(i);
                    continue;
                }

                var volume = VolumeOf(source, listener);
                if (volume != source.SentVolume)
                {
                    source.SentVolume = volume;
                    output.SetVolume(source, volume);
                }
            }
        }

        output.Update(clock.UnscaledTime);
    }

    private float VolumeOf(AudioSource source, Vector3? listener) =>
        Loudness * source.Volume * (listener is { } at ? source.DistanceGain(Vector3.Distance(at, source.Transform.Position)) : 1);

    private Vector3? ListenerPosition() => world.FindWithTag("MainCamera")?.Transform.Position;
}
