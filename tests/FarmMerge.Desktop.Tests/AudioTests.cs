using System.Text.Json;
using Xunit;

namespace FarmMerge.Desktop.Tests;

/// <summary>The program's real sound, recorded from the sink of a PulseAudio server of the test's own.</summary>
[Collection(nameof(TestDisplay))]
public sealed class AudioTests : IDisposable
{
    private const double Seconds = 3;
    private const double Window = 0.5;

    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "fm-audio-" + Guid.NewGuid().ToString("N"));

    public AudioTests()
    {
        Directory.CreateDirectory(dataDir);
    }

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    /// <summary>An idle board: no tap, so nothing but the music can sound.</summary>
    private Wav RecordIdleGame(int soundOff)
    {
        File.WriteAllText(Path.Combine(dataDir, "settings.json"), JsonSerializer.Serialize(new { firstPlay = 1, sound = soundOff }));
        var log = Path.Combine(dataDir, "farmmerge.log");
        var recording = Path.Combine(dataDir, "sink.wav");
        using (var game = GameProcess.Start(VirtualAudio.Environment, "--data-dir", dataDir, "--seed", "5"))
        {
            var until = DateTime.UtcNow.AddSeconds(30);
            while (!(File.Exists(log) && File.ReadAllText(log).Contains("first frame of level1 presented", StringComparison.Ordinal)))
            {
                Assert.True(DateTime.UtcNow < until, "the game did not present its first frame in time");
                Thread.Sleep(50);
            }

            var text = File.ReadAllText(log);
            Assert.True(text.Contains("audio: device ready", StringComparison.Ordinal), "the game did not open the audio device:\n" + text);

            // The device's stream reaches the server whether or not anything plays, so silence is the game's own.
            Assert.Equal(1, VirtualAudio.PlayingStreams());
            VirtualAudio.Record(Seconds, recording);
        }

        return Wav.Read(recording);
    }

    [AudioTheory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_music_sounds_through_the_device_with_its_switch_on_and_is_silent_with_it_off(int soundOff)
    {
        var wav = RecordIdleGame(soundOff);

        Assert.True(wav.Seconds > Seconds - 0.5, $"the recording is only {wav.Seconds:F2} s long");
        if (soundOff == 1)
        {
            Assert.True(wav.Samples.Max(Math.Abs) < 1e-3, $"sound with the music switched off: peak {wav.Samples.Max(Math.Abs):F5}, RMS {wav.Rms():F5}");
            return;
        }

        // All the way through, not one blip: every half second is well above the null sink's silence.
        for (var start = 0.0; start + Window <= wav.Seconds; start += Window)
        {
            Assert.True(wav.Rms(start, Window) > 0.005, $"no music from {start:F1} s: RMS {wav.Rms(start, Window):F5} (whole: {wav.Rms():F5})");
        }

        // The tune's notes lie from the bass's C2 (65 Hz) to the melody's A5 (880 Hz).
        var share = wav.ShareBetween(55, 1100);
        Assert.True(share > 0.9, $"only {share:P0} of the energy lies in the tune's band");
    }
}
