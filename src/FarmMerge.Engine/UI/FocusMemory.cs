namespace FarmMerge.Engine;

/// <summary>
/// The control last pressed in each scene, by whichever name it was loaded: when a scene is loaded again (the player came back from
/// the screen it opened), its focus starts there instead of on the screen's first control.
/// </summary>
internal sealed class FocusMemory
{
    private readonly Dictionary<object, (string Control, int Loads)> lastPressed = [];

    public static FocusMemory Of(GameHost host) => host.Local(static () => new FocusMemory());

    public void Pressed(Selectable control, GameHost host)
    {
        if (host.Scenes.ActiveScene is { } scene)
        {
            lastPressed[scene] = (control.GameObject.Name, host.Scenes.LoadCount);
        }
    }

    /// <summary>The control of <paramref name="controls"/> pressed the last time this scene was shown, once it was left and loaded again.</summary>
    public Selectable? Opener(IReadOnlyList<Selectable> controls, GameHost host)
    {
        if (host.Scenes.ActiveScene is not { } scene || !lastPressed.TryGetValue(scene, out var pressed) || pressed.Loads == host.Scenes.LoadCount)
        {
            return null;
        }

        return controls.FirstOrDefault(control => control.GameObject.Name == pressed.Control);
    }
}
