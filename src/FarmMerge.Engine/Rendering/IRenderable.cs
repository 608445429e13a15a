namespace FarmMerge.Engine;

/// <summary>A component the renderer draws, in sorting order.</summary>
public interface IRenderable
{
    GameObject GameObject { get; }
    int SortingOrder { get; }
    bool Visible { get; }
}

/// <summary>Something with a colour a tween can change.</summary>
public interface ITinted
{
    GameObject GameObject { get; }
    Rgba Color { get; set; }
}
