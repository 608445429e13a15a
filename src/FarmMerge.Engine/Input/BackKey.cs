namespace FarmMerge.Engine;

/// <summary>
/// Told that the back key went down while its object is the modal layer on top (an active
/// <see cref="InputCapture"/> on the same object). It closes the layer if the layer may be closed now.
/// </summary>
public interface IBackKeyHandler
{
    void OnBackKey();
}

/// <summary>
/// The back key while a modal layer is up: the layer takes it, as it takes the pointer. In the input
/// phase, before any update reads the keys, each press is taken out of the frame's input and given to the
/// <see cref="IBackKeyHandler"/> components of the top layer's object; nothing under the layer sees it.
/// </summary>
internal static class BackKeyRouter
{
    public static void Route(GameHost host, InputEvent input)
    {
        if (input is not { Kind: InputEventKind.KeyDown, Key: Key.Back } || host.Pointer.Capturing is not { } layer)
        {
            return;
        }

        host.Input.TakePress(Key.Back);
        foreach (var handler in layer.GameObject.GetComponents<IBackKeyHandler>())
        {
            if (handler is not Behaviour behaviour || behaviour.IsActiveAndEnabled)
            {
                handler.OnBackKey();
            }
        }
    }
}
