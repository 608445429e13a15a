using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The templates the board instantiates by resource name, for all three opponents.</summary>
public static class BoardTemplates
{
    public const int Opponents = 3;

    // An animal's step to the next cell, and the treasure box's opening before it goes.
    private const float OpeningSeconds = 0.2f;

    public static void Register(Resources resources)
    {
        for (var mapType = 1; mapType <= Opponents; mapType++)
        {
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

    /// <summary>
    /// A piece: its picture and pulse, or for an animal its picture and a walking child whose animator
    /// plays the walk on the piece's picture.
    /// </summary>
    private static GameObject MakePiece(int code, int mapType)
    {
        var picture = SpriteBook.Piece(code, mapType);
        var piece = MakeSprite("j" + code + "_" + mapType, picture, Layers.Piece);
        if (PieceCode.IsAnimal(code))
        {
            var walker = new GameObject("walker");
            walker.Transform.SetParent(piece.Transform, keepWorldPosition: false);
            var animator = walker.AddComponent<Animator>();
            animator.Idle = picture;
            animator.AddState("walk", SpriteBook.AnimalWalk(mapType), MonsterAction.StepTime);
            animator.AddState("back", SpriteBook.AnimalBack(mapType), MonsterAction.StepTime);
            walker.AddComponent<MonsterAction>(); // after the animator, which it takes when it wakes
            return piece;
        }

        piece.AddComponent<Jew>();
        if (code == PieceCode.TreasureBox)
        {
            var animator = piece.AddComponent<Animator>();
            animator.Idle = picture;
            animator.AddState("open", SpriteBook.TreasureOpening(), OpeningSeconds, hold: true);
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
