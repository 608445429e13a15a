using System.Numerics;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The board controller on "gridbg": the grid of piece codes, the queue, and the scene objects that
/// show them. This part holds the model, the cell geometry and the stored form.
/// </summary>
public sealed partial class TouchGame : Behaviour
{
    public const int maxN = 10;
    public const int Size = Board.Size;

    /// <summary>What the rules decide on: the cells, the queue, the selection; this controller only shows it.</summary>
    public BoardState State { get; } = new();

    /// <summary>The board as the rules hold it: mapData[x][y], x the column from the left, y the row from the top.</summary>
    public List<List<int>> mapData => State.Columns;

    public GameObject? bg;
    public GameObject? container;
    public GameObject? grideage;
    public GameObject? selected;
    public GameObject? cJew;

    /// <summary>x + "_" + y of the cell that received the floating piece's first tap, "" when there is none.</summary>
    public string cBlock
    {
        get => State.Selected is { } cell ? CellKey(cell.X, cell.Y) : "";
        set => State.Selected = value == "" ? null : CellOfKey(value);
    }

    public float gridwidth;
    public float gridheight;
    public float cameraOffstY;
    public GameObject? explodeAnim;

    public int cJewNo { get => State.Current; set => State.Current = value; }

    public int cPreviewNo { get => State.Next; set => State.Next = value; }

    public int ready1No { get => State.Reserve1; set => State.Reserve1 = value; }

    public int ready2No { get => State.Reserve2; set => State.Reserve2 = value; }
    public GameObject? readyJew0;
    public GameObject? previewJew;
    public GameObject? readyJew1;
    public GameObject? readyJew2;

    /// <summary>Where the marker waits while no cell is chosen.</summary>
    public static readonly Vector3 Parked = new(-1000, 0, 0);

    public static string TemplateName(int code) => "j" + code + "_" + GameData.mapType;

    public static string PieceName(int x, int y) => "jew_" + x + "_" + y;

    /// <summary>Reads the world y of the board object and returns the position of cell (xx, yy).</summary>
    public Vector3 setPos(GameObject g, int xx, int yy, bool normal)
    {
        if (bg != null)
        {
            cameraOffstY = bg.Transform.Position.Y;
        }

        if (!normal)
        {
            g.Name = PieceName(xx, yy);
            State.Selected = null;
        }

        return CellPosition(xx, yy);
    }

    /// <summary>The position of cell (x, y) with the board's y as last read.</summary>
    public Vector3 CellPosition(int x, int y) => CellCorner(x, y) + CornerToCentre;

    /// <summary>The lower-left corner of cell (x, y).</summary>
    public Vector3 CellCorner(int x, int y) => BoardGeometry.Corner(x, y, gridwidth, gridheight, cameraOffstY);

    private Vector3 CornerToCentre => BoardGeometry.CornerToCentre(gridwidth, gridheight);

    /// <summary>The cell under a world point; either coordinate may fall outside 0 … 5.</summary>
    public (int X, int Y) CellAt(Vector3 world) => BoardGeometry.CellAt(world, gridwidth, gridheight, cameraOffstY);

    public static bool OnBoard(int x, int y) => Board.Contains(x, y);

    /// <summary>The form of <see cref="cBlock"/>: x + "_" + y.</summary>
    private static string CellKey(int x, int y) => x + "_" + y;

    private static Cell CellOfKey(string key)
    {
        var (x, y) = CellOfName("_" + key);
        return new Cell(x, y);
    }

    public void saveAllJew()
    {
        if (GameData.isTutorial)
        {
            return;
        }

        saveReadyJew();
        saveOthers();
        StoredKeys.JewMap.Write(BoardText());
        if (StoredKeys.GameId.Read().Length == 0)
        {
            StoredKeys.GameId.Write(Guid.NewGuid().ToString("N"));
        }
    }

    public void saveReadyJew()
    {
        if (GameData.isTutorial)
        {
            return;
        }

        StoredKeys.NextPiece.Write(cPreviewNo);
        StoredKeys.CurrentPiece.Write(cJewNo);
        StoredKeys.Reserve1.Write(ready1No);
        StoredKeys.Reserve2.Write(ready2No);
    }

    public void saveOthers()
    {
        if (GameData.isTutorial)
        {
            return;
        }

        var data = GameData.getInstance();
        StoredKeys.Score.Write(data.cScore);
        StoredKeys.Coin.Write(data.cCoin);
    }

    /// <summary>The 36 codes column by column, each followed by "_".</summary>
    public string BoardText() => Cells.Text();
}
