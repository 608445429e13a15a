using FarmMerge.Engine;

namespace FarmMerge.Game;

public enum Language
{
    English,
    Chinese,
}

/// <summary>The language the current host's game shows its texts in, and the names it goes by.</summary>
public static class Languages
{
    public static Language Current
    {
        get => Slot.Value;
        set => Slot.Value = value;
    }

    /// <summary>Why Chinese cannot be shown on this computer (no font with its glyphs); empty when it can.</summary>
    public static string ChineseUnavailable
    {
        get => Slot.ChineseProblem;
        set => Slot.ChineseProblem = value;
    }

    /// <summary>The screens' own language field: "en", or "TIP_CN" for the Chinese texts.</summary>
    public static string ScreenLang => Current == Language.Chinese ? "TIP_CN" : "en";

    /// <summary>The language a screen's field names ("en", "TIP_CN"); none for a value no language goes by.</summary>
    public static Language? OfScreenField(string lang) => lang switch
    {
        "en" => Language.English,
        "TIP_CN" => Language.Chinese,
        _ => null,
    };

    /// <summary>The short name of the flag and the stored choice: "en" or "zh".</summary>
    public static string Code(Language language) => language == Language.Chinese ? "zh" : "en";

    public static Language? FromCode(string code) => code switch
    {
        "en" => Language.English,
        "zh" => Language.Chinese,
        _ => null,
    };

    private static Holder Slot => GameHost.Current.Local(static () => new Holder());

    private sealed class Holder
    {
        public Language Value;
        public string ChineseProblem = "";
    }
}
