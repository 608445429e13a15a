namespace FarmMerge.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Text in the built-in pixel font; the font size is in local units of its object.</summary>
public sealed class TextLabel : Component, IRenderable, ITinted
{
    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 20;
    public Rgba Color { get; set; } = Rgba.White;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public int SortingOrder { get; set; } = 100;
    public bool Enabled { get; set; } = true;
    public bool Visible => Enabled && Text.Length > 0 && GameObject.ActiveInHierarchy;
}
