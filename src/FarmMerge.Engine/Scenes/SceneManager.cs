namespace FarmMerge.Engine;

/// <summary>Scenes by name and build index; a load happens at the end of the frame that asked for it.</summary>
public sealed class SceneManager
{
    private readonly List<(string Name, Action Build)> scenes = [];
    private readonly World world;
    private string? pending;

    internal SceneManager(World world)
    {
        this.world = world;
    }

    public string ActiveSceneName { get; private set; } = "";

    /// <summary>
    /// Raised when a load begins, while the old scene's objects are all still there. A scene load asked
    /// for from here is dropped: the load under way wins.
    /// </summary>
    public event Action? Unloading;

    public void Register(string name, Action build) => scenes.Add((name, build));

    public void LoadScene(string name)
    {
        if (scenes.FindIndex(s => s.Name == name) < 0)
        {
            Log.Write($"scene not found: {name}");
            return;
        }

        pending = name;
    }

    public void LoadScene(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= scenes.Count)
        {
            Log.Write($"scene index out of range: {buildIndex}");
            return;
        }

        pending = scenes[buildIndex].Name;
    }

    /// <summary>Loads the program's first scene at once, so that it is up in the very first frame.</summary>
    public void LoadFirstScene(string name)
    {
        LoadScene(name);
        RunPendingLoad();
    }

    /// <summary>Keeps the object (and its subtree) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject target) => target.KeptAcrossLoads = true;

    internal bool HasPending => pending != null;

    internal void RunPendingLoad()
    {
        if (pending == null)
        {
            return;
        }

        Load(pending);
    }

    // Apart from the per-frame check, so that its closure is made only when a scene loads.
    private void Load(string name)
    {
        Unloading?.Invoke();
        pending = null;
        world.Clear();
        ActiveSceneName = name;
        scenes.Find(s => s.Name == name).Build();
    }

    public static SceneManager Current => World.Current.Host.Scenes;
}
