using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The first scene's one behaviour: it keeps its object across loads and goes to the main menu at once.</summary>
public sealed class StartSplash : Behaviour
{
    protected override void Awake()
    {
        SceneManager.DontDestroyOnLoad(GameObject);
        SceneManager.Current.LoadScene(GameScenes.MainMenuAsLoaded);
    }
}
