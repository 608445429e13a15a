/*
 * Builds the host's draw list from a few sprites and labels and checks its order, its culling, its
 * pixel geometry and its Changed flag. The constructor gives each test a fresh scope with a main
 * camera and a scaled canvas; SpriteAt and LabelAt then add objects, in world units and in pixels
 * from the middle. The view is 540 × 960 pixels, so it reaches 2.7 units to either side and 4.8 up
 * and down. World y grows upwards and item y downwards, which is why expected positions subtract
 * y. Building is not a mere look: each list becomes the one the next is compared with.
 */
using System.Numerics;
using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>What a frame draws, in which order and where, as the main camera (100 pixels a unit) shows it.</summary>
public sealed class DrawListTests : IDisposable
{
    // 4 × 2 pixels at 2 pixels a unit: 2 × 1 units, pivot a quarter from the left and at the bottom
    private static readonly Sprite Bar = new("bar", 4, 2, Enumerable.Repeat(Rgba.White, 8).ToArray(), 2, new Vector2(0.25f, 0));

    /// <summary>
    /// Field initialisers run before the constructor's body, so the scope is open before the first
    /// object is made.
    /// </summary>
    private readonly EngineScope scope = new();
    private readonly Transform canvas;

    public DrawListTests()
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        // Half the height of the view: 9.6 units over 960 pixels give the 100 pixels a unit that
        // the expected numbers rest on.
        camera.OrthographicSize = 4.8f;
        camera.Background = Rgba.Hex(0x204030);
        canvas = new GameObject("Canvas").Transform;
        canvas.LocalScale = new Vector3(0.01f, 0.01f, 1); // a unit of its children is a pixel
    }

    public void Dispose() => scope.Dispose();

    private static SpriteRenderer SpriteAt(string name, Vector3 position, int order = 0)
    {
        var made = new GameObject(name);
        made.Transform.Position = position;
        var renderer = made.AddComponent<SpriteRenderer>();
        renderer.Sprite = Bar;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>A label on the canvas, <paramref name="pixels"/> from the middle of the screen.</summary>
    private TextLabel LabelAt(string name, Vector2 pixels, string text, int order = 0)
    {
        var made = new GameObject(name);
        // Keeping the local values rather than the world ones puts the label under the canvas's
        // scale, so its position and font size count in pixels.
        made.Transform.SetParent(canvas, keepWorldPosition: false);
        made.Transform.LocalPosition = new Vector3(pixels, 0);
        var label = made.AddComponent<TextLabel>();
        label.Text = text;
        label.SortingOrder = order;
        return label;
    }

    /// <summary>
    /// Builds a new list at each call and copies its items, so a result can be indexed and compared
    /// after later builds.
    /// </summary>
    private DrawItem[] Build() => scope.Host.BuildDrawList().Items.ToArray();

    [Fact]
    public void Items_go_back_to_front_by_sorting_order_then_by_creation()
    {
        var front = SpriteAt("front", Vector3.Zero, 5);
        SpriteAt("back", Vector3.Zero, 1);
        SpriteAt("front later", Vector3.Zero, 5);
        // Made last but in order 1, so it must come before both sprites of order 5 and after the
        // sprite made earlier in its own order.
        LabelAt("label", Vector2.Zero, "x", 1);

        var list = scope.Host.BuildDrawList();
        Assert.Equal(Rgba.Hex(0x204030), list.Background);
        Assert.Equal([(DrawKind.Sprite, 1), (DrawKind.Label, 1), (DrawKind.Sprite, 5), (DrawKind.Sprite, 5)], list.Items.ToArray().Select(i => (i.Kind, i.SortingOrder)));

        // Raised after a list was already built, so an order remembered from that build would
        // leave the wrong item last.
        front.SortingOrder = 9;
        Assert.Equal(9, Build()[^1].SortingOrder);
    }

    [Fact]
    public void The_order_kept_from_frame_to_frame_follows_every_change_of_the_sorting_orders_and_the_objects()
    {
        // Each sprite is told by its tint's red, read as a letter; a label by its text.
        SpriteRenderer Named(char name, int order)
        {
            var sprite = SpriteAt(name.ToString(), Vector3.Zero, order);
            // The letter's code fits the red byte ('a' is 97) and comes back from the item's tint
            // in Order.
            sprite.Color = new Rgba((byte)name, 0, 0);
            return sprite;
        }

        // Each call builds a list, so every check below starts from the order the one before it
        // left.
        string Order() => string.Concat(Build().Select(item => item.Kind == DrawKind.Label ? item.Text : ((char)item.Tint.R).ToString()));

        var a = Named('a', 3);
        var b = Named('b', 1);
        var c = Named('c', 2);
        var onC = c.GameObject.AddComponent<TextLabel>(); // the same object as c, and in c's sorting order
        onC.Text = "L";
        onC.SortingOrder = 2;
        Assert.Equal("bcLa", Order());

        // Only a moves, from 3 to 0, and passes from the last place to the first; the other three
        // keep their places.
        a.SortingOrder = 0;
        Assert.Equal("abcL", Order());

        Named('d', 0); // made after a, in a's sorting order
        Assert.Equal("adbcL", Order());

        // Takes c past the label on its own object, which stays at 2: the two are sorted
        // separately.
        c.SortingOrder = 5;
        Assert.Equal("adbLc", Order());

        // Back in the label's order, the two of one object go as they were added, whatever came between.
        c.SortingOrder = 2;
        Assert.Equal("adbcL", Order());

        // No frame runs before the next build, so b has to vanish from the kept order at once, in
        // the same build that moves a to the end.
        GameObject.Destroy(b.GameObject);
        a.SortingOrder = 9;
        Assert.Equal("dcLa", Order());
    }

    /// <summary>
    /// Each row changes a bar at the origin and says whether it is still drawn. The bar reaches 0.5
    /// units left and 1.5 right of its pivot and one unit up. With the pivot at -4.21 its right end
    /// is at -2.71, just outside the left edge; at -4.19 it is at -2.69, just inside. Turned by -90
    /// at a height of 5.5, its long end hangs down to 4.0, below the top edge at 4.8.
    /// </summary>
    public static TheoryData<string, Action<SpriteRenderer>, bool> Visibility => new()
    {
        { "as made", _ => { }, true },
        { "object inactive", r => r.GameObject.SetActive(false), false },
        { "parent inactive", r => ParentOf(r).SetActive(false), false },
        { "renderer disabled", r => r.Enabled = false, false },
        { "no sprite", r => r.Sprite = null, false },
        { "destroyed", r => GameObject.Destroy(r.GameObject), false },
        { "fully transparent", r => r.Color = Rgba.White.WithAlpha(0), false },
        { "off the left edge", r => r.Transform.Position = new Vector3(-2.7f - 1.51f, 0, 0), false },
        { "its right end still on the left edge", r => r.Transform.Position = new Vector3(-2.7f - 1.49f, 0, 0), true },
        { "off the right edge", r => r.Transform.Position = new Vector3(2.71f + 0.5f, 0, 0), false },
        { "above the top", r => r.Transform.Position = new Vector3(0, 4.81f, 0), false },
        { "below the bottom", r => r.Transform.Position = new Vector3(0, -4.8f - 1.01f, 0), false },
        { "turned down onto the screen from above", r => { r.Transform.Position = new Vector3(0, 5.5f, 0); r.Transform.LocalRotation = -90; }, true },
    };

    /// <summary>
    /// Puts a new parent above the sprite and returns it. The row switches off only the parent, so
    /// the sprite's own active state stays on.
    /// </summary>
    private static GameObject ParentOf(SpriteRenderer renderer)
    {
        var parent = new GameObject("parent");
        renderer.Transform.SetParent(parent.Transform);
        return parent;
    }

    [Theory]
    [MemberData(nameof(Visibility))]
    public void Only_live_visible_sprites_with_a_part_on_the_screen_are_drawn(string _, Action<SpriteRenderer> change, bool drawn)
    {
        // The unnamed first argument serves only to tell the rows apart in the test report.
        var renderer = SpriteAt("bar", Vector3.Zero);
        change(renderer);
        Assert.Equal(drawn ? 1 : 0, Build().Length);
    }

    // five centred letters of the 20-pixel font are at most 5 × 22 pixels wide
    [Theory]
    [InlineData("", 0, false)]
    [InlineData("score", 0, true)]
    [InlineData("score", -270 - 56, false)]
    [InlineData("score", -270 - 50, true)]
    [InlineData("score", 270 + 56, false)]
    public void Labels_are_drawn_when_they_have_text_on_the_screen(string text, float x, bool drawn)
    {
        // The label is centred, so at most 55 of its 110 pixels lie on either side. At -326 it
        // ends at -271 or before, outside the edge at -270; at -320 the bound reaches -265, inside
        // it.
        LabelAt("label", new Vector2(x, 0), text);
        Assert.Equal(drawn ? 1 : 0, Build().Length);
    }

    [Fact]
    public void Without_a_main_camera_nothing_is_drawn_on_black()
    {
        SpriteAt("bar", Vector3.Zero);
        // The background goes with the camera: the list must be black, not the 0x204030 set in the
        // constructor. The sprite is still there, so only the missing camera can empty the list.
        GameObject.Destroy(GameObject.Find("Main Camera"));

        var list = scope.Host.BuildDrawList();
        Assert.Equal(0, list.Count);
        Assert.Equal(Rgba.Black, list.Background);
    }

    [Fact]
    public void A_sprite_lands_at_its_pivot_sized_by_its_scale_and_mirrored_by_a_negative_one()
    {
        var renderer = SpriteAt("bar", new Vector3(1, 2, 0));
        renderer.Color = Rgba.Hex(0xff8000, 128);
        renderer.Transform.LocalScale = new Vector3(-2, 0.5f, 1);

        var item = Assert.Single(Build());
        Assert.Same(Bar, item.Sprite);
        // x is 270 + 1 × 100 and y is 480 - 2 × 100, counted from the middle of the screen.
        AssertNear(new Vector2(370, 280), item.Position); // from the top left of the 540 × 960 screen
        // The bar's 2 × 1 units times the scale's absolute values, 2 and 0.5, are 4 × 0.5 units.
        // The sign shows only in FlipX, so the size stays positive.
        AssertNear(new Vector2(400, 50), item.Size);
        AssertNear(new Vector2(100, 50), item.Origin); // pivot at a quarter from the left, at the bottom
        Assert.Equal((true, false), (item.FlipX, item.FlipY));
        Assert.Equal(Rgba.Hex(0xff8000, 128), item.Tint);
    }

    /// <summary>
    /// Compares each axis to three decimals, as the float arithmetic need not give exact pixels.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
    }

    // the sprite's own rotation, its parent's
    [Theory]
    [InlineData(90, 0)]
    [InlineData(30, 0)]
    [InlineData(-45, 0)]
    [InlineData(180, 0)]
    [InlineData(20, 70)]
    public void The_screen_turns_the_sprite_the_way_the_world_does_with_y_flipped(float own, float parents)
    {
        var parent = new GameObject("parent");
        parent.Transform.LocalRotation = parents;
        var renderer = SpriteAt("bar", new Vector3(0.5f, -1, 0));
        renderer.Transform.SetParent(parent.Transform);
        // Set after the parent is attached, so it counts as the angle under the parent and the two
        // add up: 20 and 70 turn the sprite by 90.
        renderer.Transform.LocalRotation = own;
        var item = Assert.Single(Build());

        // Where Raylib puts the sprite's lower-right corner: the corner less the origin, turned by the
        // item's rotation in y-down pixels (clockwise for positive angles), from the position.
        var corner = new Vector2(item.Size.X, item.Size.Y) - item.Origin;
        // With an own angle of 90 the item's is -90, so sin is -1 and cos 0. The corner, (150, 0)
        // from the pivot, lands 150 pixels further up the screen, just as the world point lands
        // 1.5 units higher.
        var (sin, cos) = MathF.SinCos(item.Rotation * MathF.PI / 180);
        var drawn = item.Position + new Vector2((corner.X * cos) - (corner.Y * sin), (corner.X * sin) + (corner.Y * cos));

        var world = renderer.Transform.TransformPoint(new Vector3(1.5f, 0, 0)); // the same corner, in the world
        var expected = Camera.Main!.WorldToScreenPoint(world);
        Assert.Equal(expected.X, drawn.X, 3);
        // WorldToScreenPoint counts y from the bottom of the screen and the item from the top,
        // hence the subtraction from 960.
        Assert.Equal(960 - expected.Y, drawn.Y, 3);
        Assert.Equal(-(own + parents), item.Rotation, 3);
    }

    [Theory]
    [InlineData(TextAlign.Left, 150, 380)]
    [InlineData(TextAlign.Center, 125, 380)]
    [InlineData(TextAlign.Right, 100, 380)]
    public void A_label_hangs_its_lines_from_its_point_by_its_alignment_in_whole_pixels(TextAlign align, float lineX, float firstLineY)
    {
        // The point falls at x = 270 - 120 = 150 and y = 480 - 100.3 = 379.7, which must come out
        // as the whole pixel 380.
        var label = LabelAt("label", new Vector2(-120, 100.3f), "one\ntwo");
        label.FontSize = 25;
        label.Align = align;

        var item = Assert.Single(Build());
        Assert.Equal("one\ntwo", item.Text);
        Assert.Equal((25f, 2.5f, 30f), (item.FontSize, item.Spacing, item.LineHeight));
        // The second argument is the line's width: at 50 pixels, centring moves the start left by
        // 25 to 125 and right alignment by 50 to 100. The next line starts one line height, 30
        // pixels, lower.
        Assert.Equal(new Vector2(lineX, firstLineY), item.LineOrigin(0, 50));
        Assert.Equal(new Vector2(lineX, firstLineY + 30), item.LineOrigin(1, 50));
    }

    [Fact]
    public void A_label_too_small_for_one_pixel_is_not_drawn()
    {
        // A unit on the canvas is a pixel, so this font is 0.4 pixels high. The label sits in the
        // middle of the screen, so only its size can keep it out.
        LabelAt("label", Vector2.Zero, "tiny").FontSize = 0.4f;
        Assert.Empty(Build());
    }

    /// <summary>
    /// Each row changes one thing and says whether the next list must count as different. The text
    /// made again is an equal string in a new object, so the comparison has to go by content and
    /// not by reference.
    /// </summary>
    public static TheoryData<string, Action<SpriteRenderer, TextLabel>, bool> Changes => new()
    {
        { "nothing", (_, _) => { }, false },
        { "the same text made again", (_, l) => l.Text = string.Concat("sc", "ore"), false },
        { "a move", (s, _) => s.Transform.Position += new Vector3(0.01f, 0, 0), true },
        { "a turn", (s, _) => s.Transform.LocalRotation = 1, true },
        { "a scale", (s, _) => s.Transform.LocalScale = new Vector3(1.01f, 1, 1), true },
        { "a colour", (s, _) => s.Color = Rgba.Black, true },
        { "another sprite", (s, _) => s.Sprite = new Sprite("other", 1, 1, [Rgba.White], 1), true },
        { "a text", (_, l) => l.Text = "score!", true },
        { "a font size", (_, l) => l.FontSize = 30, true },
        { "an alignment", (_, l) => l.Align = TextAlign.Left, true },
        { "a hidden sprite", (s, _) => s.Enabled = false, true },
        { "a destroyed label", (_, l) => GameObject.Destroy(l.GameObject), true },
        { "a new sprite", (_, _) => SpriteAt("new", Vector3.Zero), true },
        { "the background", (_, _) => Camera.Main!.Background = Rgba.White, true },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_list_says_whether_it_differs_from_the_last_frames(string _, Action<SpriteRenderer, TextLabel> change, bool changed)
    {
        var sprite = SpriteAt("bar", Vector3.Zero);
        var label = LabelAt("label", new Vector2(0, 100), "score");
        Assert.True(scope.Host.BuildDrawList().Changed); // the first list always is
        // A frame in which nothing was touched must not count as a change by itself.
        scope.Frame();
        Assert.False(scope.Host.BuildDrawList().Changed);

        change(sprite, label);
        scope.Frame();
        Assert.Equal(changed, scope.Host.BuildDrawList().Changed);
        // A change is reported once, because the build just before has already become the list to
        // compare with.
        Assert.False(scope.Host.BuildDrawList().Changed);
    }
}
