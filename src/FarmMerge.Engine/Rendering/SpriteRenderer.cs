namespace FarmMerge.Engine;

public sealed class SpriteRenderer : Component, IRenderable, ITinted
{
    public Sprite? Sprite { get; set; }
    public Rgba Color { get; set; } = Rgba.White;
    public int SortingOrder { get; set; }
    public bool Enabled { get; set; } = true;

    /// <summary>
    /// Drawn on the virtual screen only, never drawn out into the bands beside it in a window of another
    /// shape: for things that merely pass the screen's edge (a card sliding in), not the scene's backdrop.
    /// </summary>
    public bool StaysInScreen { get; set; }
    /// <summary>
    /// Check before DrawGeometry.TryPlace, which dereferences Sprite without a null test.
    /// </summary>
    public bool Visible => Enabled && Sprite != null && GameObject.ActiveInHierarchy;
}
