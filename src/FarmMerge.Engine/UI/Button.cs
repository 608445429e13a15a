namespace FarmMerge.Engine;

/// <summary>A push button: pressed and let go on it, it reports its object to <see cref="Selectable.onClick"/>.</summary>
public sealed class Button : Selectable;
