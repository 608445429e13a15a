using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>What the program was asked for at start: self-play, the first scene, the coin shop for a developer's look, the language.</summary>
/// <param name="CoinShop">"open" opens the coin shop when the game scene starts; a pack index 0 … 6 also asks to buy that pack</param>
/// <param name="DevOverlays">the developer overlays are shown, and their key hides and shows them</param>
/// <param name="Language">the language asked for on the command line, which wins over the stored choice and the system's</param>
/// <param name="SystemLanguage">the language of the system's locale; none is English</param>
/// <param name="ChineseUnavailable">why the system's font (fontconfig's for Chinese) cannot draw the texts here; the languages drawn in it cannot be shown then; empty when it can</param>
public sealed record GameOptions(
    bool SelfPlay = false,
    string StartScene = GameScenes.Level1,
    string CoinShop = "",
    bool DevOverlays = false,
    Language? Language = null,
    Language? SystemLanguage = null,
    string ChineseUnavailable = "")
{
    /// <summary>The environment variable the desktop program reads <see cref="CoinShop"/> from.</summary>
    public const string CoinShopVariable = "FARMMERGE_COIN_SHOP";

    /// <summary>The options of the current host's game.</summary>
    public static GameOptions Current
    {
        get => Slot.Value;
        set => Slot.Value = value;
    }

    private static Holder Slot => GameHost.Current.Local(static () => new Holder());

    private sealed class Holder
    {
        public GameOptions Value = new();
    }
}
