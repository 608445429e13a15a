namespace FarmMerge.Engine;

/// <summary>One stored setting: a 32-bit integer or a text.</summary>
public readonly record struct StoredValue(int Number, string? Text)
{
    public bool IsText => Text != null;

    public static StoredValue Of(int number) => new(number, null);

    public static StoredValue Of(string text) => new(0, text);
}
