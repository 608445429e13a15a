namespace FarmMerge.Engine;

/// <summary>Which texts the program can draw with the fonts it has.</summary>
public interface IGlyphs
{
    /// <summary>Counts the fonts that came after the start, so that a screen showing outside texts shows them again.</summary>
    int Version { get; }

    /// <summary>Every font the program looks for has been found or given up; until then a text it cannot draw may become drawable.</summary>
    bool Settled { get; }

    /// <summary>False starts the search for a font that draws it, where none has started.</summary>
    bool CanDraw(string text);

    /// <summary>A screen is about to offer this text: the search for a font that draws it starts now, where none does yet.</summary>
    void LookFor(string text) => CanDraw(text);
}

/// <summary>A host that draws nothing (a test) can draw every text.</summary>
public sealed class EveryGlyph : IGlyphs
{
    public int Version => 0;

    public bool Settled => true;

    public bool CanDraw(string text) => true;
}
