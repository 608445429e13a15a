using System.Numerics;
using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>The keyboard's focus over a screen's controls, and the light under the mouse.</summary>
public sealed class FocusTests : IDisposable
{
    private static readonly Sprite Square = new("square", 1, 1, [Rgba.White], 1);
    private static readonly Rgba Face = Rgba.Hex(0x406080);

    private readonly EngineScope scope = new();
    private readonly List<string> pressed = [];

    public FocusTests()
    {
        new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>().OrthographicSize = 4.8f;
    }

    public void Dispose() => scope.Dispose();

    private Button Control(string name, float y, Transform? parent = null, float x = 0)
    {
        var made = new GameObject(name);
        made.Transform.SetParent(parent, keepWorldPosition: false);
        made.Transform.Position = new Vector3(x, y, 0);
        made.Transform.LocalScale = new Vector3(2, 0.5f, 1);
        var renderer = made.AddComponent<SpriteRenderer>();
        renderer.Sprite = Square;
        renderer.Color = Face;
        renderer.SortingOrder = 5;
        made.AddComponent<BoxCollider2D>();
        var button = made.AddComponent<Button>();
        button.onClick = g => pressed.Add(g.Name);
        return button;
    }

    private FocusNavigator Navigator(GameObject owner, Selectable first, params Selectable[] controls)
    {
        var ring = new GameObject(owner.Name + "Ring");
        ring.AddComponent<SpriteRenderer>().Sprite = Square;
        var navigator = owner.AddComponent<FocusNavigator>();
        navigator.Controls.AddRange(controls);
        navigator.First = first;
        navigator.Highlight = ring;
        navigator.Focus(first);
        return navigator;
    }

    private void Press(Key key, bool shift = false)
    {
        scope.Host.Input.SetKey(Key.Shift, shift);
        scope.Host.Input.SetKey(key, down: true);
        scope.Frame();
        scope.Host.Input.SetKey(key, down: false);
        scope.Host.Input.SetKey(Key.Shift, false);
        scope.Frame();
    }

    private string? FocusedName(FocusNavigator navigator) => navigator.Focused?.GameObject.Name;

    [Fact]
    public void Tab_and_Shift_Tab_move_the_focus_round_in_order_skipping_what_cannot_take_it_and_Enter_or_Space_press()
    {
        var a = Control("a", 2);
        var b = Control("b", 1);
        var c = Control("c", 0);
        var d = Control("d", -1);
        var navigator = Navigator(new GameObject("menu"), b, a, b, c, d);
        c.GameObject.SetActive(false);
        d.interactable = false;

        Assert.Equal("b", FocusedName(navigator));
        Press(Key.Tab);
        Assert.Equal("a", FocusedName(navigator)); // c hidden, d switched off: round to the first
        Press(Key.Tab, shift: true);
        Assert.Equal("b", FocusedName(navigator)); // back round from the first to the last that can take it
        Press(Key.Enter);
        Press(Key.Tab, shift: true);
        Assert.Equal("a", FocusedName(navigator));
        Press(Key.Space);

        Assert.Equal(["b", "a"], pressed);
    }

    // a 2 × 2 grid with one more control off to the right of the top row:
    //   tl   tr      far
    //   bl   br
    [Theory]
    [InlineData("tl", Key.Right, "tr")]
    [InlineData("tl", Key.Down, "bl")]
    [InlineData("tl", Key.Left, "tl")] // nothing that way: the focus stays
    [InlineData("tl", Key.Up, "tl")]
    [InlineData("br", Key.Up, "tr")]
    [InlineData("br", Key.Left, "bl")]
    [InlineData("br", Key.Right, "far")] // the only one that way, though off to the side
    [InlineData("tr", Key.Right, "far")]
    [InlineData("far", Key.Left, "tr")] // straight ahead wins over nearer off to the side
    [InlineData("far", Key.Down, "br")]
    [InlineData("bl", Key.Right, "br")]
    public void The_arrows_move_the_focus_to_the_nearest_control_in_their_direction(string from, Key arrow, string to)
    {
        Button[] grid = [Control("tl", 1, x: -2), Control("tr", 1, x: 0), Control("far", 1.4f, x: 3.5f), Control("bl", -1, x: -2), Control("br", -1, x: 0)];
        var hidden = Control("hidden", 1, x: -1); // between tl and tr, but not shown
        hidden.GameObject.SetActive(false);
        var start = grid.Single(control => control.GameObject.Name == from);
        var navigator = Navigator(new GameObject("menu"), start, [.. grid, hidden]);

        Press(arrow);

        Assert.Equal(to, FocusedName(navigator));
    }

    [Fact]
    public void The_focus_is_framed_by_a_ring_just_larger_than_the_control()
    {
        var a = Control("a", 2);
        var b = Control("b", 1);
        var navigator = Navigator(new GameObject("menu"), a, a, b);
        var ring = navigator.Highlight!;

        Assert.True(a.IsFocused);
        Assert.Equal(Face, a.GameObject.GetComponent<SpriteRenderer>()!.Color); // the ring shows it, the face keeps its colour
        Assert.Equal(a.Transform.Position, ring.Transform.Position);
        var size = ring.Transform.LossyScale;
        Assert.Equal(2 + (2 * navigator.HighlightMargin), size.X, 4);
        Assert.Equal(0.5f + (2 * navigator.HighlightMargin), size.Y, 4);
        Assert.Equal(4, ring.GetComponent<SpriteRenderer>()!.SortingOrder);

        Press(Key.Tab);
        Assert.Equal((false, true), (a.IsFocused, b.IsFocused));
        Assert.Equal(b.Transform.Position, ring.Transform.Position);
    }

    [Fact]
    public void A_dialog_switched_on_over_a_menu_takes_the_keys_on_its_safe_answer_and_gives_them_back_when_closed()
    {
        var start = Control("start", 2);
        var quit = Control("quit", 1);
        var menu = Navigator(new GameObject("menu"), start, start, quit);
        var dialog = new GameObject("dialog");
        dialog.SetActive(false);
        dialog.AddComponent<InputCapture>();
        var yes = Control("yes", -1, dialog.Transform);
        var no = Control("no", -2, dialog.Transform);
        Navigator(dialog, no, yes, no);

        quit.onClick = _ => dialog.SetActive(true);
        Press(Key.Down);
        Press(Key.Enter); // opens the dialog; the same Enter does not answer it
        Assert.True(dialog.ActiveInHierarchy);
        Assert.Equal("no", FocusedName(dialog.GetComponent<FocusNavigator>()!));
        Assert.False(menu.IsCurrent);

        Press(Key.Up);
        Press(Key.Enter);
        Assert.Equal(["yes"], pressed);
        Assert.Equal("quit", FocusedName(menu)); // the menu did not move under the dialog

        dialog.SetActive(false);
        Press(Key.Up);
        Press(Key.Enter);
        Assert.Equal(["yes", "start"], pressed);
    }

    [Fact]
    public void A_control_that_cannot_be_pressed_yet_takes_the_focus_once_it_can()
    {
        var close = Control("close", 0);
        close.interactable = false;
        var navigator = Navigator(new GameObject("ad"), close, close);

        Press(Key.Enter);
        Assert.Empty(pressed);
        Assert.False(navigator.Highlight!.ActiveInHierarchy);

        close.interactable = true;
        Press(Key.Enter);
        Assert.Equal(["close"], pressed);
        Assert.True(navigator.Highlight!.ActiveInHierarchy);
    }

    [Fact]
    public void The_control_under_the_mouse_is_lit_until_the_mouse_leaves_it()
    {
        var a = Control("a", 2);
        var renderer = a.GameObject.GetComponent<SpriteRenderer>()!;

        scope.Host.Input.SetPointer(Camera.Main!.WorldToScreenPoint(new Vector3(0.5f, 2, 0)), down: false);
        scope.Frame();
        Assert.True(a.IsHovered);
        Assert.Equal(Rgba.Lerp(Face, Rgba.White, a.HoverLight), renderer.Color);

        scope.Host.Input.SetPointer(Camera.Main!.WorldToScreenPoint(new Vector3(0.5f, -3, 0)), down: false);
        scope.Frame();
        Assert.False(a.IsHovered);
        Assert.Equal(Face, renderer.Color);
    }
}
