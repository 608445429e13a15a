using System.Buffers.Binary;
using System.Runtime.InteropServices;
using FarmMerge.Engine;
using Raylib_cs;

namespace FarmMerge;

/// <summary>
/// Plays the engine's audio sources on Raylib's audio device. A one-shot plays on its own alias of the
/// clip's sound, so that several starts overlap; a loop plays as a music stream, which loops without a gap.
/// </summary>
internal sealed unsafe class RaylibAudio : IAudioOutput, IDisposable
{
    private readonly Dictionary<AudioClip, Sound> sounds = [];
    // A loop's clip as a WAV file in native memory, made on a worker after the clip's samples.
    private readonly Dictionary<AudioClip, Task<(nint Data, int Size)>> wavFiles = [];
    private readonly Dictionary<AudioSource, Voice> voices = [];
    private readonly List<Voice> streaming = [];
    private readonly HashSet<AudioClip> unplayable = [];

    // Sources asked to play a clip still rendering: each starts once its clip is made, so that no frame waits on a render.
    private readonly List<(AudioSource Source, float Volume)> waiting = [];

    private RaylibAudio()
    {
    }

    /// <summary>The device's output, or null (with a log line) when muted or when there is no device.</summary>
    public static RaylibAudio? Open(bool mute)
    {
        if (mute)
        {
            Log.Information("audio: muted by --mute");
            return null;
        }

        NativeStderr.ToLog("audio: ", Raylib.InitAudioDevice);
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Write("audio: no audio device, carrying on silently");
            return null;
        }

        Log.Information("audio: device ready");
        return new RaylibAudio();
    }

    public void Play(AudioSource source, float volume)
    {
        var clip = source.Clip!;
        StopWaiting(source);
        if (!IsReady(clip, source.Loop))
        {
            Prepare(clip, source.Loop);
            waiting.Add((source, volume));
            return;
        }

        if (voices.TryGetValue(source, out var voice) && (voice.Clip != clip || voice.Streamed != source.Loop))
        {
            Unload(voice);
            voice = null;
        }

        voice ??= MakeVoice(source, clip);
        if (voice == null)
        {
            return;
        }

        if (voice.Streamed)
        {
            Raylib.StopMusicStream(voice.Music);
            Raylib.SetMusicVolume(voice.Music, volume);
            Raylib.PlayMusicStream(voice.Music);
            if (!streaming.Contains(voice))
            {
                streaming.Add(voice);
            }
        }
        else
        {
            Raylib.SetSoundVolume(voice.Sound, volume);
            Raylib.PlaySound(voice.Sound); // from the start, also when it was still playing
        }
    }

    public void Stop(AudioSource source)
    {
        StopWaiting(source);
        if (!voices.TryGetValue(source, out var voice))
        {
            return;
        }

        if (voice.Streamed)
        {
            Raylib.StopMusicStream(voice.Music);
            streaming.Remove(voice);
        }
        else
        {
            Raylib.StopSound(voice.Sound);
        }
    }

    public void SetVolume(AudioSource source, float volume)
    {
        for (var i = 0; i < waiting.Count; i++)
        {
            if (waiting[i].Source == source)
            {
                waiting[i] = (source, volume);
            }
        }

        if (voices.TryGetValue(source, out var voice))
        {
            if (voice.Streamed)
            {
                Raylib.SetMusicVolume(voice.Music, volume);
            }
            else
            {
                Raylib.SetSoundVolume(voice.Sound, volume);
            }
        }
    }

    public void Release(AudioSource source)
    {
        StopWaiting(source);
        if (voices.TryGetValue(source, out var voice))
        {
            Unload(voice);
        }
    }

    /// <summary>Feeds the playing streams; a source that stopped looping lets its stream run out.</summary>
    public void Update(double unscaledTime)
    {
        for (var i = waiting.Count - 1; i >= 0; i--)
        {
            var (source, volume) = waiting[i];
            if (source.Clip is not { } clip || !IsReady(clip, source.Loop))
            {
                continue;
            }

            waiting.RemoveAt(i);
            if (source.IsPlaying)
            {
                Play(source, volume);
            }
        }

        for (var i = streaming.Count - 1; i >= 0; i--)
        {
            var voice = streaming[i];
            voice.Music.Looping = voice.Source.Loop;
            Raylib.UpdateMusicStream(voice.Music);
            if (!Raylib.IsMusicStreamPlaying(voice.Music))
            {
                streaming.RemoveAt(i);
            }
        }
    }

    private void StopWaiting(AudioSource source)
    {
        for (var i = waiting.Count - 1; i >= 0; i--)
        {
            if (waiting[i].Source == source)
            {
                waiting.RemoveAt(i);
            }
        }
    }

    /// <summary>Whether what the device needs of the clip is made: its samples, and for a loop its WAV file as well.</summary>
    private bool IsReady(AudioClip clip, bool loop) =>
        clip.IsReady && (!loop || (wavFiles.TryGetValue(clip, out var file) && file.IsCompleted));

    /// <summary>Starts making, off this thread, what the device needs of the clip.</summary>
    private void Prepare(AudioClip clip, bool loop)
    {
        if (loop && !wavFiles.ContainsKey(clip))
        {
            var log = Log.ForWorkers;
            wavFiles[clip] = Task.Run(() =>
            {
                using (Log.OnThisThread(log))
                {
                    return WavFileOf(clip.Samples, clip.SampleRate);
                }
            });
        }
        else
        {
            clip.Prepare();
        }
    }

    /// <summary>What will play the source, or null (logged once per clip) when the device cannot take the clip.</summary>
    private Voice? MakeVoice(AudioSource source, AudioClip clip)
    {
        if (clip.Samples.Length == 0 || unplayable.Contains(clip))
        {
            return null;
        }

        var voice = new Voice(source, clip, source.Loop);
        if (voice.Streamed)
        {
            if (wavFiles[clip] is not { IsCompletedSuccessfully: true } file)
            {
                return Unplayable(clip); // no memory for it
            }

            var (data, size) = file.Result;
            fixed (byte* type = ".wav\0"u8)
            {
                voice.Music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, (byte*)data, size);
            }

            if (!Raylib.IsMusicValid(voice.Music))
            {
                return Unplayable(clip);
            }

            voice.Music.Looping = true;
        }
        else
        {
            var sound = SoundOf(clip);
            if (!Raylib.IsSoundValid(sound))
            {
                return Unplayable(clip);
            }

            voice.Sound = Raylib.LoadSoundAlias(sound);
        }

        return voices[source] = voice;
    }

    private Voice? Unplayable(AudioClip clip)
    {
        unplayable.Add(clip);
        Log.Write($"audio: the device could not take the clip {clip.Name}; it stays silent");
        return null;
    }

    /// <summary>The clip's samples as a sound of the device, made once per clip.</summary>
    private Sound SoundOf(AudioClip clip)
    {
        if (!sounds.TryGetValue(clip, out var sound))
        {
            var samples = clip.Samples;
            fixed (float* data = samples)
            {
                var wave = new Wave
                {
                    SampleCount = (uint)samples.Length,
                    SampleRate = (uint)clip.SampleRate,
                    SampleSize = 32,
                    Channels = 1,
                    Data = data,
                };
                sound = Raylib.LoadSoundFromWave(wave); // copies the samples
            }

            sounds[clip] = sound;
        }

        return sound;
    }

    /// <summary>
    /// Samples as a 16-bit WAV file in native memory, made once per clip. A music stream reads from this
    /// memory while it plays, so it stays until the device closes.
    /// </summary>
    private static (nint Data, int Size) WavFileOf(float[] samples, int sampleRate)
    {
        const int header = 44;
        var size = header + (samples.Length * 2);
        var data = (byte*)NativeMemory.Alloc((nuint)size);
        var bytes = new Span<byte>(data, size);
        "RIFF"u8.CopyTo(bytes);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[4..], size - 8);
        "WAVEfmt "u8.CopyTo(bytes[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[16..], 16); // PCM format block
        BinaryPrimitives.WriteInt16LittleEndian(bytes[20..], 1); // integer samples
        BinaryPrimitives.WriteInt16LittleEndian(bytes[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(bytes[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(bytes[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(bytes[34..], 16);
        "data"u8.CopyTo(bytes[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[40..], samples.Length * 2);
        for (var i = 0; i < samples.Length; i++)
        {
            var value = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(bytes[(header + (i * 2))..], value);
        }

        return ((nint)data, size);
    }

    private void Unload(Voice voice)
    {
        voices.Remove(voice.Source);
        if (voice.Streamed)
        {
            streaming.Remove(voice);
            Raylib.StopMusicStream(voice.Music);
            Raylib.UnloadMusicStream(voice.Music);
        }
        else
        {
            Raylib.UnloadSoundAlias(voice.Sound);
        }
    }

    /// <summary>Lets go of every voice, sound and file, then closes the device.</summary>
    public void Dispose()
    {
        foreach (var voice in voices.Values.ToArray())
        {
            Unload(voice);
        }

        foreach (var sound in sounds.Values)
        {
            Raylib.UnloadSound(sound);
        }

        foreach (var file in wavFiles.Values)
        {
            // A file still being made is short work; one that could not be made has nothing to free.
            Task.WaitAny(file);
            if (file.IsCompletedSuccessfully)
            {
                NativeMemory.Free((void*)file.Result.Data);
            }
        }

        sounds.Clear();
        wavFiles.Clear();
        Raylib.CloseAudioDevice();
    }

    /// <summary>What plays one source: an alias of its clip's sound, or a stream of its clip for a loop.</summary>
    private sealed class Voice(AudioSource source, AudioClip clip, bool streamed)
    {
        public AudioSource Source { get; } = source;
        public AudioClip Clip { get; } = clip;
        public bool Streamed { get; } = streamed;
        public Sound Sound;
        public Music Music;
    }
}
