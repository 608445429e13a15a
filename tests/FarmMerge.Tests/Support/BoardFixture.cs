using FarmMerge.Engine;
using FarmMerge.Game;

namespace FarmMerge.Tests;

/// <summary>
/// Boards written as six rows of text, top row first: "." empty, "1" … "9" plant levels, "X" level 10,
/// "T" small tomb, "B" big tomb, "$" treasure box, "A" animal.
/// </summary>
public static class BoardFixture
{
    private const string Symbols = ".123456789X";

    public static int Code(char symbol) => symbol switch
    {
        'T' => PieceCode.SmallTomb,
        'B' => PieceCode.BigTomb,
        '$' => PieceCode.TreasureBox,
        'A' => PieceCode.Animal,
        _ when Symbols.IndexOf(symbol, StringComparison.Ordinal) is var level and >= 0 => level,
        _ => throw new ArgumentException($"no piece is written '{symbol}'"),
    };

    public static char Symbol(int code) => code switch
    {
        PieceCode.SmallTomb => 'T',
        PieceCode.BigTomb => 'B',
        PieceCode.TreasureBox => '$',
        PieceCode.Animal => 'A',
        >= 0 and <= TouchGame.maxN => Symbols[code],
        _ => '?',
    };

    /// <summary>The stored form of the rows: 36 codes column by column, each followed by "_".</summary>
    public static string JewMap(params string[] rows)
    {
        if (rows.Length != TouchGame.Size || rows.Any(r => r.Length != TouchGame.Size))
        {
            throw new ArgumentException("a board is six rows of six cells");
        }

        var text = new System.Text.StringBuilder();
        for (var x = 0; x < TouchGame.Size; x++)
        {
            for (var y = 0; y < TouchGame.Size; y++)
            {
                text.Append(Code(rows[y][x])).Append('_');
            }
        }

        return text.ToString();
    }

    /// <summary>A returning player's store holding this board, this queue and these coins.</summary>
    public static Dictionary<string, object> Stored(string[] rows, int current, int next = 1, long coin = 1000)
    {
        var stored = TestGame.AfterTutorial();
        stored["jewMap"] = JewMap(rows);
        stored["cjew"] = current;
        stored["cpreview"] = next;
        stored["coin"] = coin.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return stored;
    }

    public static TestGame Start(string[] rows, int current, int next = 1, int seed = 7) =>
        TestGame.Start(Stored(rows, current, next), seed);

    /// <summary>The board's cells written back as rows.</summary>
    public static string[] Rows(TouchGame board) => Rows(board.Cells);

    public static string[] Rows(Board board) =>
        [.. Enumerable.Range(0, Board.Size).Select(y =>
            string.Concat(Enumerable.Range(0, Board.Size).Select(x => Symbol(board[x, y]))))];

    /// <summary>The rules' board of codes for the rows, without a game around it.</summary>
    public static Board Model(params string[] rows)
    {
        _ = JewMap(rows); // the same check of the rows' shape
        return new Board([.. Enumerable.Range(0, Board.Size).Select(x => rows.Select(row => Code(row[x])).ToList())]);
    }

    /// <summary>The live copies of a score pop-up original ("lbcScore0" … "lbcScore2"), oldest first.</summary>
    public static List<GameObject> Popups(TestGame game, int type)
    {
        var original = type switch
        {
            0 => game.Board.lbcScoreg0,
            1 => game.Board.lbcScoreg1,
            _ => game.Board.lbcScoreg2,
        };
        return [.. World.Current.Objects.Where(o => o.Name == "lbcScore" + type && o != original && o.Exists)];
    }

    /// <summary>A number text of the store, 0 when the key is absent.</summary>
    public static long Number(TestGame game, string key) =>
        long.Parse(game.Store.GetString(key, "0"), System.Globalization.CultureInfo.InvariantCulture);

    public static string? PopupText(GameObject popup) => popup.GetComponent<TextLabel>()?.Text;

    /// <summary>The edge tiles standing on cell (x, y): tile number and rotation, in the order they were made.</summary>
    public static List<(int Tile, int Rotation)> EdgeTilesOn(TestGame game, int x, int y)
    {
        var parent = GameObject.Find("grideage")!.Transform;
        var found = new List<(int, int)>();
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var tile = parent.GetChild(i).GameObject;
            if (tile.Exists && game.CellOf(tile) == (x, y))
            {
                found.Add((int.Parse(tile.Name[1..tile.Name.IndexOf('_', StringComparison.Ordinal)], System.Globalization.CultureInfo.InvariantCulture), (int)tile.Transform.LocalRotation));
            }
        }

        return found;
    }
}
