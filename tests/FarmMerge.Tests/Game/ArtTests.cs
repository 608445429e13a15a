/*
 * Checks the pictures behind the board for opponents 1, 2 and 3: that templates carry something
 * visible, that animations change sprites and settle where they should, and that drawings differ
 * where a player must tell them apart. The template and animation tests open an EngineScope,
 * register the board templates in its host, and only then instantiate them by name; Play steps the
 * frames and collects what was shown. The remaining tests ask SpriteBook, Palette and EdgeTiles
 * directly and need no scope. A pixel counts as drawn when its alpha is above zero.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

public class ArtTests
{
    public static TheoryData<int> Opponents => [1, 2, 3];

    private static int Opaque(Sprite sprite) => sprite.Pixels.Count(p => p.A > 0);

    [Theory]
    [MemberData(nameof(Opponents))]
    public void Every_board_template_of_every_opponent_has_a_picture(int mapType)
    {
        using var scope = new EngineScope();
        BoardTemplates.Register(scope.Host.Resources);
        // Names join a prefix, a code and the opponent, so opponent 2 adds g10_2 and g10bg_2 to
        // its piece and edge names.
        var names = PieceCode.All.Select(c => $"j{c}_{mapType}")
            .Concat(EdgeTiles.All.Select(n => $"g{n}_{mapType}"))
            .Append($"g10_{mapType}")
            .Append($"g10bg_{mapType}");
        foreach (var name in names)
        {
            var made = scope.Host.Resources.Instantiate(name, System.Numerics.Vector3.Zero);
            // A missing template, renderer or sprite ends as null here, so the assertion names the
            // culprit instead of the test dying on a null reference.
            var sprite = made?.GetComponent<SpriteRenderer>()?.Sprite;
            Assert.True(sprite != null && Opaque(sprite) > 0, $"{name} has no picture");
        }
    }

    /// <summary>The pictures the piece shows over <paramref name="seconds"/> after the trigger, frame by frame.</summary>
    private static List<Sprite> Play(EngineScope scope, Animator animator, GameObject piece, string trigger, float seconds)
    {
        var shown = new List<Sprite>();
        animator.SetTrigger(trigger);
        for (var t = 0f; t < seconds; t += GameHost.FixedStep)
        {
            // Recorded before the frame is stepped, so the first entry is the sprite shown
            // straight after the trigger; the walking test therefore needs the trigger itself to
            // replace the idle picture.
            shown.Add(piece.GetComponent<SpriteRenderer>()!.Sprite!);
            scope.Frame();
        }

        return shown;
    }

    [Theory]
    [MemberData(nameof(Opponents))]
    public void Each_animal_is_seen_walking_and_walking_away_over_its_half_second_step(int mapType)
    {
        using var scope = new EngineScope();
        BoardTemplates.Register(scope.Host.Resources);
        var animal = scope.Host.Resources.Instantiate($"j{PieceCode.Animal}_{mapType}", System.Numerics.Vector3.Zero)!;
        var walker = animal.GetComponentInChildren<MonsterAction>()!;
        var idle = SpriteBook.Piece(PieceCode.Animal, mapType);
        Assert.NotNull(walker.anim);
        Assert.Same(walker.GameObject, walker.anim!.GameObject);

        var walk = Play(scope, walker.anim, animal, "walk", 0.49f).Distinct().ToList();
        // The walk must be back at idle once the 0.49 seconds are stepped, or the second trigger
        // would not start from rest.
        Assert.Same(idle, animal.GetComponent<SpriteRenderer>()!.Sprite);
        var back = Play(scope, walker.anim, animal, "back", 0.49f).Distinct().ToList();
        scope.Advance(0.05f);

        Assert.True(walk.Count >= 2 && back.Count >= 2, $"{walk.Count} walking and {back.Count} walking-away pictures");
        Assert.DoesNotContain(idle, walk.Concat(back));
        Assert.Empty(walk.Intersect(back));
        // Compares pixel contents, so two separate sprites holding the same drawing would lower
        // the count and fail.
        Assert.Equal(walk.Count + back.Count, walk.Concat(back).Select(s => string.Concat(s.Pixels)).Distinct().Count());
        Assert.Same(idle, animal.GetComponent<SpriteRenderer>()!.Sprite);
    }

    [Theory]
    [MemberData(nameof(Opponents))]
    public void The_treasure_box_opens_and_stays_open(int mapType)
    {
        using var scope = new EngineScope();
        BoardTemplates.Register(scope.Host.Resources);
        var box = scope.Host.Resources.Instantiate($"j{PieceCode.TreasureBox}_{mapType}", System.Numerics.Vector3.Zero)!;
        var closed = box.GetComponent<SpriteRenderer>()!.Sprite;

        var opening = Play(scope, box.GetComponent<Animator>()!, box, "open", 0.2f).Distinct().ToList();
        scope.Advance(0.5f);

        Assert.Equal(2, opening.Count);
        Assert.DoesNotContain(closed, opening);
        // After another half second the box still shows the later of its two opening pictures, so
        // it neither loops nor closes.
        Assert.Same(opening[^1], box.GetComponent<SpriteRenderer>()!.Sprite);
    }

    [Fact]
    public void The_ten_plant_levels_differ_in_shape_and_grow()
    {
        // Colour is dropped from the masks, so a level that is only a recoloured copy of another
        // fails.
        var masks = Enumerable.Range(1, 10)
            .Select(level => string.Concat(SpriteBook.Piece(level, 2).Pixels.Select(p => p.A > 0 ? '#' : '.')))
            .ToList();
        Assert.Equal(10, masks.Distinct().Count());
        // Growth is checked between chosen pairs, not from each level to the next.
        Assert.True(Opaque(SpriteBook.Piece(1, 2)) * 2 < Opaque(SpriteBook.Piece(10, 2)));
        Assert.True(Opaque(SpriteBook.Piece(1, 2)) < Opaque(SpriteBook.Piece(4, 2)));
        Assert.True(Opaque(SpriteBook.Piece(5, 2)) < Opaque(SpriteBook.Piece(9, 2)));
    }

    [Fact]
    public void Each_opponent_has_its_own_field_and_animal()
    {
        int[] opponents = [1, 2, 3];
        Assert.Equal(3, opponents.Select(m => Palette.For(m).Field).Distinct().Count());
        var animals = opponents.Select(m => string.Concat(SpriteBook.Piece(PieceCode.Animal, m).Pixels)).Distinct();
        Assert.Equal(3, animals.Count());
    }

    /// <summary>Each edge tile at rotation 0 must show soil on exactly the sides the edge table reads back.</summary>
    [Fact]
    public void Every_edge_tile_shows_soil_on_the_sides_the_table_gives_it()
    {
        foreach (var tile in EdgeTiles.All.Where(t => t < 100))
        {
            var sprite = SpriteBook.Edge(tile, 2);
            var (up, down, left, right) = EdgeTiles.GroundSides(tile);
            // One middle serves both axes, which relies on the sprite being square; row 0 is the
            // top.
            var middle = sprite.Width / 2;
            Assert.Equal(up, sprite[middle, 0].A > 0);
            Assert.Equal(down, sprite[middle, sprite.Height - 1].A > 0);
            Assert.Equal(left, sprite[0, middle].A > 0);
            Assert.Equal(right, sprite[sprite.Width - 1, middle].A > 0);
            Assert.Equal(0, sprite[middle, middle].A); // the middle of the cell stays open field
        }

        // Tiles 111 and 112 mirror each other: soil at the top left only, then at the top right
        // only.
        Assert.True(SpriteBook.Edge(111, 2)[0, 0].A > 0 && SpriteBook.Edge(111, 2)[15, 0].A == 0);
        Assert.True(SpriteBook.Edge(112, 2)[15, 0].A > 0 && SpriteBook.Edge(112, 2)[0, 0].A == 0);
    }
}
