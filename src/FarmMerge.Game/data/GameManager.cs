using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The one manager of a running game (of the current host): the start-up load, audio, purchases and the leaderboard.</summary>
public sealed partial class GameManager
{
    public GameObject? music;
    public List<AudioSource> currentSFX = [];
    public Dictionary<string, int> sfxdic = [];
    public AudioSource? bgMusic;
    public string musicName = "";

    public static GameManager? instance => Shared.instance;

    /// <summary>The start-up load has run in this host.</summary>
    public static bool inited
    {
        get => Shared.inited;
        set => Shared.inited = value;
    }

    private static ClassLevel Shared => GameHost.Current.Local(static () => new ClassLevel());

    public static GameManager getInstance()
    {
        var shared = Shared;
        if (shared.instance == null)
        {
            shared.instance = new GameManager();
            shared.instance.initSth();
        }

        return shared.instance;
    }

    public void initSth()
    {
        music = GameObject.Find("music");
    }

    /// <summary>Loads, once per host, what the menus need from the store.</summary>
    public void init()
    {
        if (inited)
        {
            return;
        }

        var data = GameData.getInstance();
        var sum = 0;
        for (var n = 0; n < GameData.totalLevel; n++)
        {
            sum += Stored.Int("levelScore_" + n, 0);
            data.lvStar.Add(Stored.Int("levelStar_" + n, 0));
        }

        Log.Write("bestScore is:" + sum);
        data.levelPassed = Stored.Int("levelPassed", 0);
        Log.Write("current passed level = " + data.levelPassed);
        data.cLevel = data.levelPassed;
        data.isSoundOn = Stored.Int("sound", 0);
        data.isSfxOn = Stored.Int("sfx", 0);
        data.bestScore = Stored.Number("bestScore", "0");
        data.cScore = Stored.Number("score", "0");
        if (data.cScore >= data.bestScore)
        {
            data.bestScore = data.cScore;
        }

        initGameCenter();
        inited = true;
    }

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

    /// <summary>What the manager keeps at class level, once per host.</summary>
    private sealed class ClassLevel
    {
        public GameManager? instance;
        public bool inited;
    }
}
