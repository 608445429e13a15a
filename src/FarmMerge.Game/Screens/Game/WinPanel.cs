using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Flags of a won level's panel; nothing reads them yet.</summary>
public sealed class WinPanel : Behaviour
{
    public bool isShowed;
    public bool canShow = true;
}
