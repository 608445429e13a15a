namespace FarmMerge.Engine;

/// <summary>
/// A modal layer: while its object is active and it is enabled, the pointer reaches only that object
/// and what is below it; presses anywhere else hit nothing, the board's included. The last one
/// switched on wins. The back key goes to that layer too, before the screen underneath.
/// </summary>
public sealed class InputCapture : Behaviour
{
    /// <summary>This layer has the input now: it is the last one switched on that still is.</summary>
    public bool HasInput => IsActiveAndEnabled && GameObject.World.Host.Pointer.Capturing == GameObject;

    /// <summary>
    /// True once for a back key that went down this frame while this layer has the input; whoever takes
    /// it first in the frame has it, so a layer closed by it does not pass it on to the one below.
    /// </summary>
    public bool TakeBackKey() => HasInput && GameObject.World.Host.Pointer.TakeBackKey();

    /// <summary>True once for a back key that went down this frame while no layer has the input: the screen's own back action.</summary>
    public static bool TakeUncapturedBackKey()
    {
        var pointer = World.Current.Host.Pointer;
        return pointer.Capturing == null && pointer.TakeBackKey();
    }

    protected internal override void OnEnable() => GameObject.World.Host.Pointer.Claim(this);

    protected internal override void OnDisable() => GameObject.World.Host.Pointer.Release(this);
}
