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

    /// <summary>The registered scene names, in build order.</summary>
    public IEnumerable<string> Names => scenes.Select(s => s.Name);

    /// <summary>
    /// Raised when a load begins, while the old scene's objects are all still there. A scene load asked
    /// for from here (an advertisement closed by the load, whose completion goes on) is kept and runs at
    /// the end of the next frame.
    /// </summary>
    public event Action? Unloading;

    /// <summary>The old scene's objects are going: a fade started now would never end.</summary>
    public bool IsUnloading { get; private set; }

    /// <summary>A screen has begun to leave this scene (a fade, an advertisement, a load asked for).</summary>
    public bool IsLeaving { get; private set; }

    public void Register(string name, Action build) => scenes.Add((name, build));

    public bool Has(string name) => scenes.FindIndex(s => s.Name == name) >= 0;

    /// <summary>
    /// Claims the way out of this scene for one transition: true for the first claim since the scene
    /// loaded, false while another transition is under way. A missing target is logged and not claimed,
    /// so the screen stays as it is.
    /// </summary>
    public bool TryBeginLeaving(string target)
    {
        if (!Has(target))
        {
            Log.Write($"scene not found: {target}; staying in {ActiveSceneName}");
            return false;
        }

        if (IsLeaving || pending != null)
        {
            Log.Write($"scene {target} not loaded: {ActiveSceneName} is already being left");
            return false;
        }

        IsLeaving = true;
        return true;
    }

    /// <summary>A transition that could not go on gives the way out back.</summary>
    public void CancelLeaving() => IsLeaving = false;

    /// <summary>Asks for a load at the end of the frame; the first request of a frame is the one that runs.</summary>
    public void LoadScene(string name)
    {
        if (!Has(name))
        {
            Log.Write($"scene not found: {name}");
            return;
        }

        if (pending != null)
        {
            Log.Write($"scene {name} not loaded: {pending} was asked for first");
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

        LoadScene(scenes[buildIndex].Name);
    }

    /// <summary>Loads the program's first scene at once, so that it is up in the very first frame.</summary>
    public void LoadFirstScene(string name)
    {
        LoadScene(name);
        RunPendingLoad();
    }

    /// <summary>Keeps the object (and its subtree) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject target) => target.KeptAcrossLoads = true;

    /// <summary>How many scenes have been built.</summary>
    internal int LoadCount { get; private set; }

    /// <summary>What the loaded scene is, whichever of its names it was loaded by (the main menu has two): its builder.</summary>
    internal object? ActiveScene { get; private set; }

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
        pending = null;
        IsUnloading = true;
        try
        {
            Unloading?.Invoke();
        }
        finally
        {
            IsUnloading = false;
        }

        world.Clear();
        ActiveSceneName = name;
        IsLeaving = false;
        LoadCount++;
        var build = scenes.Find(s => s.Name == name).Build;
        ActiveScene = build;
        build();
        Log.Information($"scene {name} loaded");
    }

    public static SceneManager Current => World.Current.Host.Scenes;
}
