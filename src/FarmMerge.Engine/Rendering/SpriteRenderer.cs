/*
 * Holds the picture, tint and order that DrawGeometry turns into a sprite's DrawItem.
 */
namespace FarmMerge.Engine;

public sealed class SpriteRenderer : Component, IRenderable, ITinted
{
    public Sprite? Sprite { get; set; }
    public Rgba Color { get; set; } = Rgba.White;
    public int SortingOrder { get; set; }
    public bool Enabled { get; set; } = true;
    /// <summary>
    /// Check before DrawGeometry.TryPlace, which dereferences Sprite without a null test.
    /// </summary>
    public bool Visible => Enabled && Sprite != null && GameObject.ActiveInHierarchy;
}
