using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The one manager of a running game (of the current host): the start-up load, audio, purchases and the leaderboard.</summary>
public sealed partial class GameManager
{
    public GameObject? music;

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
        initStore();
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
            sum += StoredKeys.LevelScore(n).Read();
            data.lvStar.Add(StoredKeys.LevelStar(n).Read());
        }

        Log.Trace("bestScore is:" + sum);
        data.levelPassed = StoredKeys.LevelPassed.Read();
        Log.Trace("current passed level = " + data.levelPassed);
        data.cLevel = data.levelPassed;
        data.isSoundOn = StoredKeys.Music.Read();
        data.isSfxOn = StoredKeys.Effects.Read();
        data.bestScore = StoredKeys.BestScore.Read();
        data.cScore = StoredKeys.Score.Read();
        if (data.cScore >= data.bestScore)
        {
            data.bestScore = data.cScore;
        }

        initGameCenter();
        inited = true;
    }

    /// <summary>What the manager keeps at class level, once per host.</summary>
    private sealed class ClassLevel
    {
        public GameManager? instance;
        public bool inited;
    }
}
