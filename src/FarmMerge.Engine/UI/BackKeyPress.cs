namespace FarmMerge.Engine;

/// <summary>On a modal layer's object: the back key presses <see cref="Target"/>, the layer's safe way out.</summary>
public sealed class BackKeyPress : Behaviour, IBackKeyHandler
{
    public Selectable? Target { get; set; }

    public void OnBackKey() => Target?.Press();
}
