using System.Globalization;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Reads the stored board text: 36 codes column by column, separated by "_".</summary>
public static class StoredBoard
{
    /// <summary>
    /// Fills <paramref name="mapData"/> from the text. A missing field or one that is not a code a
    /// board cell can hold reads as an empty cell, with a log line, so a damaged save stays playable.
    /// </summary>
    public static void Read(string text, List<List<int>> mapData)
    {
        var fields = text.Split('_');
        var size = TouchGame.Size;
        var cells = size * size;
        var present = fields.Length;
        if (present > 0 && fields[^1].Length == 0)
        {
            present--; // the final "_"
        }

        if (present < cells)
        {
            Log.Write($"jewMap has {present} fields, expected {cells}; the missing cells read as empty");
        }

        for (var i = 0; i < cells; i++)
        {
            var code = PieceCode.Empty;
            if (i < present)
            {
                if (int.TryParse(fields[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var parsed) && PieceCode.CanRestOnBoard(parsed))
                {
                    code = parsed;
                }
                else
                {
                    Log.Write($"jewMap field {i} \"{fields[i]}\" is not a piece code; cell ({i / size}, {i % size}) reads as empty");
                }
            }

            mapData[i / size][i % size] = code;
        }
    }
}
