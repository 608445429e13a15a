using FarmMerge.Engine;

namespace FarmMerge.Game.Developer;

/// <summary>
/// The developer overlays, where the program was started with them: in every scene the input overlay,
/// and a name tag over each animal. The overlays key (F3) hides and shows them.
/// </summary>
public sealed class DevOverlays : Behaviour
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

    protected override void Update()
    {
        if (Input.Current.KeyWentDown(Key.Overlays))
        {
            Shown = !Shown;
        }

        var overlay = GameObject.Find(nameof(ZeusInput));
        if (Shown && overlay == null)
        {
            new GameObject(nameof(ZeusInput)).AddComponent<ZeusInput>();
        }
        else if (!Shown && overlay != null)
        {
            GameObject.Destroy(overlay);
        }

        foreach (var animal in GameObject.FindGameObjectsWithTag("monster"))
        {
            var tag = animal.GetComponent<Label>() ?? animal.AddComponent<Label>();
            tag.Enabled = Shown;
        }
    }
}
