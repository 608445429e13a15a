namespace FarmMerge.Game;

/// <summary>Every text of the settings screen.</summary>
internal static class SettingTexts
{
    public const string Title = "Settings";
    public const string Back = "BACK";
    public const string Music = "Music";
    public const string Sound = "Sound";
    public const string Display = "Display";
    public const string FullScreen = "FULL SCREEN";
    public const string Windowed = "WINDOW";
    public const string Note = "F11 switches the display too.\nThe game keeps what you chose.";
}
