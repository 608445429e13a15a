namespace FarmMerge.Engine;

/// <summary>One stored setting: a 32-bit integer or a text.</summary>
/// <remarks>A class, not a struct: the framework's dictionary of a struct from outside it is compiled just in time at every start.</remarks>
public sealed record StoredValue(int Number, string? Text)
{
    public bool IsText => Text != null;

    public static StoredValue Of(int number) => new(number, null);

    public static StoredValue Of(string text) => new(0, text);
}
