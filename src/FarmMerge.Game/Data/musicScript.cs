using System.Collections;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The audio pool on "music", kept across scene loads: one source per one-shot play, the looping
/// music's source reused, old one-shots pruned; it also answers the back key.
/// </summary>
public sealed class musicScript : Behaviour, IKeyTaker
{
    private const int MostKept = 30;
    private const int PrunedAtOnce = 15;
    private const float PruneEvery = 0.1f;

    // One wait for every round, so that a steady frame allocates nothing.
    private static readonly WaitForSecondsRealtime PruneWait = new(PruneEvery);

    /// <summary>The one-shot sources made by the pool, oldest first.</summary>
    public List<AudioSource> asgroups = [];

    protected override void Awake()
    {
        SceneManager.DontDestroyOnLoad(GameObject);
        asgroups = [];
        StartCoroutine("recycle", recycle());
    }

    public AudioSource? PlayAudioClip(AudioClip? clip, bool isloop)
    {
        if (clip == null)
        {
            return null;
        }

        if (isloop)
        {
            foreach (var playing in GameObject.GetComponentsInChildren<AudioSource>())
            {
                if (playing.Exists && playing.Clip?.Name == clip.Name)
                {
                    playing.Play();
                    return playing;
                }
            }
        }

        var source = GameObject.AddComponent<AudioSource>();
        source.Clip = clip;
        source.MinDistance = 1;
        source.MaxDistance = 50;
        source.Rolloff = AudioRolloff.Linear;
        source.Loop = isloop;
        source.Play();
        if (!isloop)
        {
            asgroups.Add(source);
        }

        return source;
    }

    /// <summary>Keeps the one-shot sources bounded; looping sources are never pruned.</summary>
    public IEnumerator recycle()
    {
        while (true)
        {
            // Real time: a paused game still prunes the clicks of its pause panel.
            yield return PruneWait;
            if (asgroups.Count <= MostKept)
            {
                continue;
            }

            for (var i = 0; i < PrunedAtOnce; i++)
            {
                GameObject.Destroy(asgroups[0]);
                asgroups.RemoveAt(0);
            }
        }
    }

    /// <summary>The scene's own back key: after the screen's, before the board's; an advertisement or another modal layer on screen takes it first.</summary>
    public int KeyOrder => KeyOrders.Scene;

    public bool TakeKey(Key key)
    {
        if (key != Key.Back)
        {
            return false;
        }

        GoBack();
        return true;
    }

    /// <summary>What the back key does where no layer takes it: the way back from the scene shown.</summary>
    public static void GoBack()
    {
        Time.TimeScale = 1;
        var scenes = SceneManager.Current;
        Log.Trace(scenes.ActiveSceneName);
        if (BackFrom(scenes.ActiveSceneName) is { } target && scenes.TryBeginLeaving(target))
        {
            scenes.LoadScene(target);
        }
    }

    /// <summary>
    /// Where the back key leads, at once: the game to the opponent menu, that to the main menu; the
    /// screens the main menu opens lead back to it. The main menu and the other scenes stay.
    /// </summary>
    public static string? BackFrom(string scene) => scene switch
    {
        GameScenes.Level1 => GameScenes.LevelMenu,
        GameScenes.LevelMenu or GameScenes.GameTip or GameScenes.Setting or GameScenes.Store
            or GameScenes.Leaderboard or GameScenes.Achievements => GameScenes.MainMenu,
        _ => null,
    };
}
