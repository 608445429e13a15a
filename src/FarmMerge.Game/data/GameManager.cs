using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The process-wide manager: the start-up load, and later audio, purchases and the leaderboard.</summary>
public sealed partial class GameManager
{
    public static GameManager? instance;
    public static bool inited;

    public GameObject? music;

    public static GameManager getInstance()
    {
        if (instance == null)
        {
            instance = new GameManager();
            instance.initSth();
        }

        return instance;
    }

    internal static void ResetProcess()
    {
        instance = null;
        inited = false;
    }

    public void initSth()
    {
        music = GameObject.Find("music");
    }

    /// <summary>Loads, once per process, what the menus need from the store.</summary>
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
}
