namespace FarmMerge.Engine;

/// <summary>Placeholder until the animator lands from its branch.</summary>
public sealed class Animator : Component
{
    public void SetTrigger(string name)
    {
    }
}
