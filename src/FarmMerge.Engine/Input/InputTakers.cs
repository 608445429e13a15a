namespace FarmMerge.Engine;

/// <summary>
/// A behaviour that takes key presses from the host's one route (<see cref="InputRouter"/>). While a
/// modal layer is up, only the takers within it (or above it, as its screen's controller) are asked;
/// otherwise all are, highest <see cref="KeyOrder"/> first.
/// </summary>
public interface IKeyTaker
{
    /// <summary>Where it stands in the route: <see cref="KeyOrders"/>.</summary>
    int KeyOrder { get; }

    /// <summary>True when it took the press: nothing after it in the route sees it.</summary>
    bool TakeKey(Key key);
}

/// <summary>
/// The board of a game: it is given the presses that fell on no control, with the object the route
/// found under the pointer (never one a modal layer keeps from it), after every control had its turn.
/// </summary>
public interface IPointerTaker
{
    void TakePointerDown(PointerEventData eventData);
}

/// <summary>The places in the route, top first: what is over everything, the focus of a screen or dialog, the screen's own keys, the scene's, the board's.</summary>
public static class KeyOrders
{
    public const int Overlay = 1000;
    public const int Focus = 300;
    public const int Screen = 200;
    public const int Scene = 100;
    public const int Board = 0;
}

/// <summary>
/// Told that the back key went down while its object is the modal layer on top (an active
/// <see cref="InputCapture"/> on the same object). It closes the layer if the layer may be closed now.
/// </summary>
public interface IBackKeyHandler
{
    void OnBackKey();
}
