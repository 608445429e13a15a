using System.Diagnostics.CodeAnalysis;

namespace FarmMerge.Engine;

/// <summary>Where a host's audio sources sound: a device, or nowhere. Called on the main thread only.</summary>
public interface IAudioOutput
{
    /// <summary>Starts the source's clip from its beginning at <paramref name="volume"/> (0 … 1), looping if the source loops; a source already sounding starts over.</summary>
    void Play(AudioSource source, float volume);

    [SuppressMessage("Naming", "CA1716", Justification = "Play and Stop are the pair every audio source has; the engine is used from C# only.")]
    void Stop(AudioSource source);

    void SetVolume(AudioSource source, float volume);

    /// <summary>The source is destroyed: let go of whatever was kept for it.</summary>
    void Release(AudioSource source);

    /// <summary>Once a frame, after the frame's plays and stops, with the host's real time.</summary>
    void Update(double unscaledTime);
}
