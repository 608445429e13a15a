using System.Globalization;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Sets the current level from a name of the form text "(" number ")" text, counted from 1.</summary>
public sealed class LevelGame : Behaviour
{
    public string cLvName = "";

    public void fadeOver()
    {
        var open = cLvName.IndexOf('(', StringComparison.Ordinal);
        var close = open < 0 ? -1 : cLvName.IndexOf(')', open + 1);
        if (close < 0 || !int.TryParse(cLvName[(open + 1)..close].Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            Log.Write($"level name \"{cLvName}\" has no number in parentheses; the level stays");
            return;
        }

        GameData.getInstance().cLevel = number - 1;
    }
}
