/*
 * Registers a build function under the name of each piece and ground picture the board can ask
 * for. Register goes through the map types and ends each name with the type, so piece 3 on map 2
 * is "j3_2". The functions build through MakeSprite, and MakePiece then adds a piece's behaviour.
 */
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The templates the board instantiates by resource name, for all three opponents.</summary>
public static class BoardTemplates
{
    public const int Opponents = 3;

    public static void Register(Resources resources)
    {
        for (var mapType = 1; mapType <= Opponents; mapType++)
        {
            // The for loop has one mapType for all its passes, so a function run after it would
            // read 4; the copy fixes the map for each.
            var m = mapType;
            foreach (var code in PieceCode.All)
            {
                var c = code;
                resources.Register("j" + c + "_" + m, () => MakePiece(c, m));
            }

            resources.Register("g10_" + m, () => MakeSprite("g10_" + m, SpriteBook.Ground(m), Layers.Ground));
            foreach (var tile in EdgeTiles.All)
            {
                var t = tile;
                resources.Register("g" + t + "_" + m, () => MakeSprite("g" + t + "_" + m, SpriteBook.Edge(t, m), Layers.Edge));
            }

            resources.Register("g10bg_" + m, () => MakeSprite("g10bg_" + m, SpriteBook.Field(m), Layers.Field));
        }
    }

    /// <summary>A piece: its picture and pulse, or for an animal its picture and a walking child.</summary>
    private static GameObject MakePiece(int code, int mapType)
    {
        var piece = MakeSprite("j" + code + "_" + mapType, SpriteBook.Piece(code, mapType), Layers.Piece);
        if (PieceCode.IsAnimal(code))
        {
            // MonsterAction moves the parent of its own object, so it has to sit on a child of the
            // piece.
            var walker = new GameObject("walker");
            walker.Transform.SetParent(piece.Transform, keepWorldPosition: false);
            walker.AddComponent<MonsterAction>();
        }
        else
        {
            piece.AddComponent<Jew>();
        }

        return piece;
    }

    public static GameObject MakeSprite(string name, Sprite sprite, int order)
    {
        var made = new GameObject(name);
        var renderer = made.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return made;
    }
}
