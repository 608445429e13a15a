/*
 * Drives a FocusNavigator and its buttons through simulated keys and mouse, and checks which
 * control has the focus, which is pressed and how both are shown. `Control` makes a button that
 * adds its name to `pressed`, `Navigator` ties controls and a highlight ring to an owner object,
 * and `Press` plays one full key stroke over two frames. The constructor's camera is needed to
 * turn world points into pointer positions. `pressed` gathers names over a whole test, so later
 * checks include the earlier presses.
 */
using System.Numerics;
using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>The keyboard's focus over a screen's controls, and the light under the mouse.</summary>
public sealed class FocusTests : IDisposable
{
    /// <summary>
    /// One pixel at one pixel a unit is a 1 × 1 unit square, so an object's scale is also its size.
    /// </summary>
    private static readonly Sprite Square = new("square", 1, 1, [Rgba.White], 1);
    private static readonly Rgba Face = Rgba.Hex(0x406080);

    private readonly EngineScope scope = new();
    private readonly List<string> pressed = [];

    public FocusTests()
    {
        new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>().OrthographicSize = 4.8f;
    }

    public void Dispose() => scope.Dispose();

    private Button Control(string name, float y, Transform? parent = null)
    {
        var made = new GameObject(name);
        made.Transform.SetParent(parent, keepWorldPosition: false);
        // Set after the parenting, as a world position, so `y` means the same with or without a
        // parent.
        made.Transform.Position = new Vector3(0, y, 0);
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
        // Focus is asked for at once, but a control that cannot take it yet does not get it; the
        // "ad" test depends on that.
        navigator.Focus(first);
        return navigator;
    }

    /// <summary>
    /// Shift goes down before the key so that both are seen in the same frame. The second frame,
    /// with the key up, lets the next `Press` count as a new stroke.
    /// </summary>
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
    public void Tab_and_the_arrows_move_the_focus_round_skipping_what_cannot_take_it_and_Enter_or_Space_press()
    {
        var a = Control("a", 2);
        var b = Control("b", 1);
        var c = Control("c", 0);
        var d = Control("d", -1);
        var navigator = Navigator(new GameObject("menu"), b, a, b, c, d);
        // Only a and b can now take the focus, so each step from one ends at the other in either
        // direction.
        c.GameObject.SetActive(false);
        d.interactable = false;

        Assert.Equal("b", FocusedName(navigator));
        Press(Key.Tab);
        Assert.Equal("a", FocusedName(navigator)); // c hidden, d switched off: round to the first
        Press(Key.Tab, shift: true);
        Assert.Equal("b", FocusedName(navigator));
        Press(Key.Up);
        Assert.Equal("a", FocusedName(navigator));
        Press(Key.Down);
        // Down goes from a to b, and Right passes c and d and comes round to a again.
        Press(Key.Right);
        Assert.Equal("a", FocusedName(navigator));
        Press(Key.Enter);
        Press(Key.Left);
        Press(Key.Space);

        Assert.Equal(["a", "b"], pressed);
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
        // The margin is added on both sides in world units, so the ring is equally thick along the
        // wide and the narrow side.
        Assert.Equal(2 + (2 * navigator.HighlightMargin), size.X, 4);
        Assert.Equal(0.5f + (2 * navigator.HighlightMargin), size.Y, 4);
        // One below the control's 5, so the ring lies behind the face and only its edge shows.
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
        // Switched off before its parts are added, so the dialog does not take keys from the menu
        // while it is being set up.
        dialog.SetActive(false);
        dialog.AddComponent<InputCapture>();
        var yes = Control("yes", -1, dialog.Transform);
        var no = Control("no", -2, dialog.Transform);
        Navigator(dialog, no, yes, no);

        // Replaces the handler that records the name, so "quit" does not turn up in `pressed`.
        quit.onClick = _ => dialog.SetActive(true);
        Press(Key.Down);
        Press(Key.Enter); // opens the dialog; the same Enter does not answer it
        Assert.True(dialog.ActiveInHierarchy);
        Assert.Equal("no", FocusedName(dialog.GetComponent<FocusNavigator>()!));
        Assert.False(menu.IsCurrent);

        Press(Key.Up);
        Press(Key.Enter);
        // "yes" only records its name and leaves the dialog open, so the test closes it itself
        // further down.
        Assert.Equal(["yes"], pressed);
        Assert.Equal("quit", FocusedName(menu)); // the menu did not move under the dialog

        dialog.SetActive(false);
        // The menu still has its focus on "quit", so one step up reaches "start".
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
        // With no control able to take the focus, the ring is hidden rather than left around a
        // dead button.
        Assert.False(navigator.Highlight!.ActiveInHierarchy);

        close.interactable = true;
        // One stroke has to do both: the control takes the focus in the frame in which Enter goes
        // down, early enough to be pressed by it.
        Press(Key.Enter);
        Assert.Equal(["close"], pressed);
        Assert.True(navigator.Highlight!.ActiveInHierarchy);
    }

    [Fact]
    public void The_control_under_the_mouse_is_lit_until_the_mouse_leaves_it()
    {
        var a = Control("a", 2);
        var renderer = a.GameObject.GetComponent<SpriteRenderer>()!;

        // Half a unit off the centre but inside the control, which is 2 units wide, so the whole
        // area must react.
        scope.Host.Input.SetPointer(Camera.Main!.WorldToScreenPoint(new Vector3(0.5f, 2, 0)), down: false);
        scope.Frame();
        Assert.True(a.IsHovered);
        Assert.Equal(Rgba.Lerp(Face, Rgba.White, a.HoverLight), renderer.Color);

        scope.Host.Input.SetPointer(Camera.Main!.WorldToScreenPoint(new Vector3(0.5f, -3, 0)), down: false);
        scope.Frame();
        Assert.False(a.IsHovered);
        // Exactly the old colour, so repeated hovering cannot make the face drift lighter.
        Assert.Equal(Face, renderer.Color);
    }
}
