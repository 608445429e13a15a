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

    /// <summary>
    /// The widest the text may be drawn, in the same local units as <see cref="FontSize"/>; 0 for no
    /// bound. A longer text is drawn smaller, then cut short (<see cref="TextFit"/>); <see cref="Text"/> keeps it whole.
    /// </summary>
    public float MaxWidth { get; set; }

    private (string Text, float Size, float Width, float FittedSize, string FittedText) lastFit = ("", 0, 0, 0, "");

    /// <summary>The size and text drawn for a font size and bound in pixels; the last answer is kept, as a label's text seldom changes.</summary>
    internal (float Size, string Text) Fitted(float size, float width)
    {
        if (width <= 0)
        {
            return (size, Text);
        }

        if (lastFit.Text != Text || lastFit.Size != size || lastFit.Width != width)
        {
            var (fittedSize, fittedText) = TextFit.Fit(Text, size, width);
            lastFit = (Text, size, width, fittedSize, fittedText);
        }

        return (lastFit.FittedSize, lastFit.FittedText);
    }
}
