/*
 * Switches a host's window focus off and on and reads the loudness that reaches its audio output,
 * for a source already playing and for one started while the focus is away.
 */
using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

public class WindowFocusTests
{
    [Fact]
    public void Without_the_focus_every_source_sounds_lower_and_with_it_again_as_before()
    {
        using var scope = new EngineScope();
        var pool = new GameObject("music");
        var music = pool.AddComponent<AudioSource>();
        music.Clip = new AudioClip("bgmusic", 1000, new float[2000]);
        music.Loop = true;
        music.Volume = 0.8f;
        music.Play();
        var output = (NullAudioOutput)scope.Host.Audio;

        scope.Host.Focused = false;
        scope.Advance(0.1f);
        // The source's own 0.8 is multiplied by the lowered loudness, not replaced, so it can
        // return exactly.
        Assert.Equal(0.8f * GameHost.UnfocusedLoudness, output.VolumeOf(music), 4);

        // a sound started meanwhile starts lowered
        var click = pool.AddComponent<AudioSource>();
        click.Clip = new AudioClip("click", 1000, new float[500]);
        click.Play();
        // No volume was set for the click, so it plays at the full 1 times the lowered loudness.
        Assert.Equal(GameHost.UnfocusedLoudness, output.Played[^1].Volume, 4);

        scope.Host.Focused = true;
        scope.Advance(0.1f);
        Assert.Equal(0.8f, output.VolumeOf(music), 4);
    }
}
