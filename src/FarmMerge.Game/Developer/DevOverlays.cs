using FarmMerge.Engine;

namespace FarmMerge.Game.Developer;

/// <summary>
/// The developer overlays, where the program was started with them: in every scene the input overlay,
/// and a name tag over each animal. The overlays key (F3) hides and shows them.
/// </summary>
public sealed class DevOverlays : Behaviour, IKeyTaker
{
    public const string ObjectName = "devOverlays";

    public bool Shown { get; private set; } = true;

    public static void Begin(bool asked)
    {
        if (asked)
        {
            var kept = new GameObject(ObjectName);
            SceneManager.DontDestroyOnLoad(kept);
            kept.AddComponent<DevOverlays>();
        }
    }

    /// <summary>Over everything: the overlays key works whatever is open.</summary>
    public int KeyOrder => KeyOrders.Overlay;

    public bool TakeKey(Key key)
    {
        if (key != Key.Overlays)
        {
            return false;
        }

        Shown = !Shown;
        return true;
    }

    // The input overlay belongs to its scene: a load takes it, and the next update makes it anew.
    private GameObject? overlay;

    protected override void Update()
    {
        var live = overlay is { Exists: true };
        if (Shown && !live)
        {
            overlay = new GameObject(nameof(ZeusInput));
            overlay.AddComponent<ZeusInput>();
        }
        else if (!Shown && live)
        {
            GameObject.Destroy(overlay!);
            overlay = null;
        }

        foreach (var animal in GameObject.FindGameObjectsWithTag("monster"))
        {
            var tag = animal.GetComponent<Label>() ?? animal.AddComponent<Label>();
            tag.Enabled = Shown;
        }
    }
}
