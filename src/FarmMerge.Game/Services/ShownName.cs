using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// A player's name as a screen can show it: as it is where the window's fonts draw it letter by letter,
/// else "Player" (a script that needs shaping or runs right to left, an emoji, a letter no font has).
/// </summary>
public static class ShownName
{
    /// <summary><paramref name="label"/> made of the name, or of "Player" where the name cannot be drawn (logged once a name).</summary>
    public static string Of(string name, Func<string, string> label)
    {
        ArgumentNullException.ThrowIfNull(label);
        var text = label(name);
        var glyphs = GameHost.Current.Glyphs;
        var drawnLetterByLetter = TextScripts.Of(name) != null;
        if (drawnLetterByLetter && glyphs.CanDraw(text))
        {
            return text;
        }

        // A font still being looked for may have the letters: said only once every font is in.
        if ((!drawnLetterByLetter || glyphs.Settled) && Logged.Add(name))
        {
            var why = drawnLetterByLetter ? "no font of this computer has all its letters" : "its letters need shaping, run right to left or are no letters";
            Log.Information($"leaderboard: the name \"{name}\" cannot be drawn ({why}); shown as \"{GameManager.UnknownPlayer}\"");
        }

        return label(GameManager.UnknownPlayer);
    }

    private static HashSet<string> Logged => GameHost.Current.Local(static () => new HashSet<string>(StringComparer.Ordinal));
}
