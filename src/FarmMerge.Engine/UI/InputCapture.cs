namespace FarmMerge.Engine;

/// <summary>
/// A modal layer: while its object is active and it is enabled, the pointer reaches only that object
/// and what is below it; presses anywhere else hit nothing, the board's included. The back key goes
/// to its object's <see cref="IBackKeyHandler"/>s and to nothing else. The last one switched on wins.
/// </summary>
public sealed class InputCapture : Behaviour
{
    protected internal override void OnEnable() => GameObject.World.Host.Pointer.Claim(this);

    protected internal override void OnDisable() => GameObject.World.Host.Pointer.Release(this);
}
