using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Music and effects by name through the audio pool, obeying the two switches.</summary>
public sealed partial class GameManager
{
    public List<AudioSource> currentSFX = [];
    public Dictionary<string, int> sfxdic = [];
    public AudioSource? bgMusic;
    public string musicName = "";

    /// <summary>Starts the looping clip as the background music; a name not beginning with "bg" plays but is not the music.</summary>
    public void playMusic(string str, bool isforce)
    {
        if (!isforce && bgMusic is { Exists: true } && musicName == str)
        {
            return;
        }

        if (music is not { Exists: true })
        {
            return;
        }

        var clip = Resources.Current.LoadAudioClip(str);
        if (GameData.getInstance().isSoundOn != 0)
        {
            return;
        }

        if (bgMusic is { Exists: true })
        {
            bgMusic.Stop();
        }

        var source = Pool?.PlayAudioClip(clip, true);
        if (str.StartsWith("bg", StringComparison.Ordinal))
        {
            bgMusic = source;
            musicName = str;
        }
    }

    /// <summary>Plays the clip once; the first source of each name is remembered for <see cref="stopAllSFX"/>.</summary>
    public AudioSource? playSfx(string str)
    {
        if (music is not { Exists: true })
        {
            return null;
        }

        var clip = Resources.Current.LoadAudioClip(str);
        if (GameData.getInstance().isSfxOn != 0)
        {
            return null;
        }

        var source = Pool?.PlayAudioClip(clip, false);
        if (source != null && sfxdic.GetValueOrDefault(str) != 1)
        {
            currentSFX.Add(source);
            sfxdic[str] = 1;
        }

        return source;
    }

    /// <summary>Stops the first pool source playing that clip; an empty name (the music switch) stops the music.</summary>
    public void stopMusic(string musicName)
    {
        if (musicName.Length == 0)
        {
            // Whichever source came first need not be the music once an effect has played.
            if (bgMusic is { Exists: true })
            {
                bgMusic.Stop();
            }

            return;
        }

        if (music is not { Exists: true })
        {
            return;
        }

        foreach (var source in music.GetComponentsInChildren<AudioSource>())
        {
            if (source.Exists && source.Clip?.Name == musicName)
            {
                source.Stop();
                if (sfxdic.ContainsKey(musicName))
                {
                    sfxdic[musicName] = 0;
                }

                return;
            }
        }
    }

    public void stopBGMusic()
    {
        if (bgMusic is { Exists: true })
        {
            bgMusic.Stop();
            musicName = "";
        }
    }

    public void stopAllSFX()
    {
        foreach (var source in currentSFX)
        {
            if (source.Exists)
            {
                source.Stop();
            }
        }

        currentSFX.Clear();
        sfxdic.Clear();
    }

    /// <summary>The last active scene object of that name.</summary>
    public GameObject? getObjectByName(string objname)
    {
        GameObject? found = null;
        foreach (var candidate in World.Current.Objects)
        {
            if (candidate.Name == objname && candidate.ActiveInHierarchy)
            {
                found = candidate;
            }
        }

        return found;
    }

    private musicScript? Pool => music is { Exists: true } ? music.GetComponent<musicScript>() : null;
}
