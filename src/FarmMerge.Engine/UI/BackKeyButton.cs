namespace FarmMerge.Engine;

/// <summary>
/// On a modal layer's object: the back key presses the layer's own back button ("Cancel", "No",
/// "Resume"), so that Escape closes the layer exactly as that button does.
/// </summary>
public sealed class BackKeyButton : Behaviour, IBackKeyHandler
{
    public Selectable? Button { get; set; }

    public void OnBackKey() => Button?.Press();
}
