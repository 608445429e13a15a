/*
 * Drives keyboard focus, mouse hover and press, and on/off switches through a real engine host,
 * one frame at a time. xUnit builds a new instance for every test case, so the host, the camera
 * and the list of clicks start afresh and Dispose ends the host. Tests build controls with
 * Control, join them with Navigator, then change the input state and run a frame before looking at
 * the result. Clicks are read from the shared pressed list, while focus, hover and tint are read
 * from the controls and their renderers.
 */
using System.Numerics;
using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>The keyboard's focus over a screen's controls, and the light under the mouse.</summary>
public sealed class FocusTests : IDisposable
{
    /// <summary>
    /// Controls and the focus ring share this sprite, so a ring's scale can be compared directly
    /// with a control's scale.
    /// </summary>
    private static readonly Sprite Square = new("square", 1, 1, [Rgba.White], 1);
    /// <summary>
    /// No channel is at 0 or 255, so a blend towards white has room to change the colour and the
    /// tests can tell lit from unlit.
    /// </summary>
    private static readonly Rgba Face = Rgba.Hex(0x406080);

    /// <summary>
    /// Made by a field initialiser, which runs before the constructor body, so the camera built
    /// there already has a current host to belong to.
    /// </summary>
    private readonly EngineScope scope = new();
    /// <summary>
    /// Names of clicked objects in the order of their clicks; both the presence and the absence of
    /// a name are checked.
    /// </summary>
    private readonly List<string> pressed = [];

    public FocusTests()
    {
        // The mouse tests turn world positions into screen points through Camera.Main, so a camera
        // has to exist before any of them starts.
        new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>().OrthographicSize = 4.8f;
    }

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Builds a button centred on (x, y), 2 wide and 0.5 high. A pointer at x + 0.5 on the same y
    /// is therefore inside it, and one three units lower is well outside.
    /// </summary>
    private Button Control(string name, float y, Transform? parent = null, float x = 0)
    {
        var made = new GameObject(name);
        made.Transform.SetParent(parent, keepWorldPosition: false);
        made.Transform.Position = new Vector3(x, y, 0);
        made.Transform.LocalScale = new Vector3(2, 0.5f, 1);
        var renderer = made.AddComponent<SpriteRenderer>();
        renderer.Sprite = Square;
        renderer.Color = Face;
        // The ring test counts on this number: the ring is expected one lower, at 4.
        renderer.SortingOrder = 5;
        made.AddComponent<BoxCollider2D>();
        var button = made.AddComponent<Button>();
        // A test that assigns onClick again replaces this handler, and that control's name then no
        // longer lands in pressed.
        button.onClick = g => pressed.Add(g.Name);
        return button;
    }

    /// <summary>
    /// Joins controls under a navigator in the order given, which is the order Tab follows and the
    /// one that settles ties. The starting control is named apart from that order, so it need not
    /// be the first in it.
    /// </summary>
    private FocusNavigator Navigator(GameObject owner, Selectable first, params Selectable[] controls)
    {
        var ring = new GameObject(owner.Name + "Ring");
        // The navigator sets the ring's sorting order as well as its place and size, so the ring
        // needs a renderer.
        ring.AddComponent<SpriteRenderer>().Sprite = Square;
        var navigator = owner.AddComponent<FocusNavigator>();
        navigator.Controls.AddRange(controls);
        navigator.First = first;
        navigator.Highlight = ring;
        // On an active owner the component is already running before its controls are filled in,
        // so the focus is placed by hand once everything is set.
        navigator.Focus(first);
        return navigator;
    }

    /// <summary>
    /// Runs two frames: one with the key down and one with it up. Without the second, pressing the
    /// same key twice running would look like one long hold. Shift is set before the first frame so
    /// that the key and its modifier are seen together.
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

    /// <summary>
    /// Gives null when nothing has the focus, so a lost focus fails the comparison instead of
    /// throwing.
    /// </summary>
    private string? FocusedName(FocusNavigator navigator) => navigator.Focused?.GameObject.Name;

    [Fact]
    public void Tab_and_Shift_Tab_move_the_focus_round_in_order_skipping_what_cannot_take_it_and_Enter_or_Space_press()
    {
        var a = Control("a", 2);
        var b = Control("b", 1);
        var c = Control("c", 0);
        var d = Control("d", -1);
        var navigator = Navigator(new GameObject("menu"), b, a, b, c, d);
        // The two controls after b are ruled out in different ways, one hidden and one not
        // interactable, so a single Tab has to pass both.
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

        // Enter pressed b and Space pressed a, so both keys act on whatever has the focus at that
        // moment.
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
        // The far control sits at (3.5, 1.4), so Down from it has two candidates: tr is 3.5 across
        // and 0.4 down, about 3.5 away, and br is 3.5 across and 2.4 down, about 4.2 away. The
        // expected answer is br, which shows that drifting sideways costs more than plain
        // distance.
        Button[] grid = [Control("tl", 1, x: -2), Control("tr", 1, x: 0), Control("far", 1.4f, x: 3.5f), Control("bl", -1, x: -2), Control("br", -1, x: 0)];
        var hidden = Control("hidden", 1, x: -1); // between tl and tr, but not shown
        hidden.GameObject.SetActive(false);
        var start = grid.Single(control => control.GameObject.Name == from);
        // The hidden control is in the navigator's list on purpose. Only one unit from tl, it
        // would win the move to the right if hidden controls were not passed over.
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
        // The margin is added on both sides, hence twice, and it is the same absolute amount for
        // width and height, not a share of the size.
        Assert.Equal(2 + (2 * navigator.HighlightMargin), size.X, 4);
        Assert.Equal(0.5f + (2 * navigator.HighlightMargin), size.Y, 4);
        // One below the control's 5, so the ring is drawn behind the face and only its rim shows.
        Assert.Equal(4, ring.GetComponent<SpriteRenderer>()!.SortingOrder);

        Press(Key.Tab);
        // Moving the focus clears the flag on the old control as well as setting it on the new
        // one.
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
        // Switched off before the capture and the navigator are added, so neither can take the
        // keys from the menu until quit is pressed.
        dialog.SetActive(false);
        dialog.AddComponent<InputCapture>();
        var yes = Control("yes", -1, dialog.Transform);
        var no = Control("no", -2, dialog.Transform);
        // The safe answer is named first though it comes second in order, so the dialog must open
        // on it and not on the top of its list.
        Navigator(dialog, no, yes, no);

        // Replaces the recording handler, so opening the dialog leaves no "quit" in pressed.
        quit.onClick = _ => dialog.SetActive(true);
        Press(Key.Down);
        Press(Key.Enter); // opens the dialog; the same Enter does not answer it
        Assert.True(dialog.ActiveInHierarchy);
        Assert.Equal("no", FocusedName(dialog.GetComponent<FocusNavigator>()!));
        Assert.False(menu.IsCurrent);

        Press(Key.Up);
        Press(Key.Enter);
        // Had the Enter that opened the dialog also answered it, "no" would stand before "yes"
        // here.
        Assert.Equal(["yes"], pressed);
        Assert.Equal("quit", FocusedName(menu)); // the menu did not move under the dialog

        dialog.SetActive(false);
        // The menu still has its focus on quit, so one Up reaches start; had it moved along with
        // the dialog's keys, this would end elsewhere.
        Press(Key.Up);
        Press(Key.Enter);
        Assert.Equal(["yes", "start"], pressed);
    }

    [Fact]
    public void A_control_that_cannot_be_pressed_yet_takes_the_focus_once_it_can()
    {
        var close = Control("close", 0);
        close.interactable = false;
        // The only control is switched off when the focus is asked for, so nothing can take it:
        // Enter has no target and the ring stays hidden.
        var navigator = Navigator(new GameObject("ad"), close, close);

        Press(Key.Enter);
        Assert.Empty(pressed);
        Assert.False(navigator.Highlight!.ActiveInHierarchy);

        close.interactable = true;
        // No call to Focus comes between. The navigator has to find the control again before it
        // handles the key, or this first Enter would be lost.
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
        // The expected colour is worked out from the control's own HoverLight, so changing that
        // amount does not break the test.
        Assert.Equal(Rgba.Lerp(Face, Rgba.White, a.HoverLight), renderer.Color);

        scope.Host.Input.SetPointer(Camera.Main!.WorldToScreenPoint(new Vector3(0.5f, -3, 0)), down: false);
        scope.Frame();
        Assert.False(a.IsHovered);
        Assert.Equal(Face, renderer.Color);
    }

    /// <summary>A board under the menus: it takes every key it is given, and notes which.</summary>
    private sealed class KeyRecorder : Behaviour, IKeyTaker
    {
        public List<Key> Seen { get; } = [];

        /// <summary>
        /// Places the recorder behind the menus, so it is offered a key only after they have let it
        /// pass.
        /// </summary>
        public int KeyOrder => KeyOrders.Board;

        /// <summary>
        /// Takes whatever arrives, so Seen is exactly the list of keys that nothing ahead of it
        /// kept.
        /// </summary>
        public bool TakeKey(Key key)
        {
            Seen.Add(key);
            return true;
        }
    }

    [Fact]
    public void The_keys_the_focus_uses_never_reach_the_board_and_the_others_go_on_unless_a_panel_holds_them()
    {
        var board = new GameObject("board").AddComponent<KeyRecorder>();
        var a = Control("a", 1);
        var b = Control("b", 0);
        var navigator = Navigator(new GameObject("menu"), a, a, b);
        // Left and Right find nothing beside b and are still kept from the board. The run ends
        // with the focus on a, which the last Tab of this test relies on.
        Key[] used = [Key.Tab, Key.Up, Key.Down, Key.Left, Key.Right, Key.Up, Key.Enter, Key.Space]; // the second Up has nothing above it
        foreach (var key in used)
        {
            Press(key);
        }

        Press(Key.P);
        Assert.Equal([Key.P], board.Seen);

        // While keys are held P stops at the navigator but Back still goes through, so the board's
        // list grows by Back alone.
        navigator.HoldsKeys = true;
        Press(Key.P);
        Press(Key.Back);
        Assert.Equal([Key.P, Key.Back], board.Seen);

        navigator.HoldsKeys = false;
        // A true from OnKey counts the key as taken, so P stops here even though the navigator no
        // longer holds keys.
        navigator.OnKey = key => key == Key.P;
        Press(Key.P); // the screen's own key
        Press(Key.Tab);
        Assert.Equal([Key.P, Key.Back], board.Seen);
        Assert.Equal("b", FocusedName(navigator)); // Tab from a after the presses of Enter and Space went through
    }

    [Fact]
    public void With_one_control_Tab_keeps_the_focus_on_it_and_a_navigator_with_no_first_starts_on_the_first_it_can()
    {
        var only = Control("only", 1);
        var single = Navigator(new GameObject("single"), only, only);
        Press(Key.Tab);
        Press(Key.Tab, shift: true);
        Assert.Equal("only", FocusedName(single));
        // The flag and the ring are checked without running a frame, so switching off must clear
        // them at once. It also keeps this navigator from competing with the menu built next.
        single.Enabled = false;
        Assert.False(only.IsFocused);
        Assert.False(single.Highlight!.ActiveInHierarchy); // switched off: no ring left on its control

        var owner = new GameObject("menu");
        // Kept off while the list is filled, so the navigator first looks for a focus when the
        // owner is switched on with its controls in place. This menu has no ring, which must not
        // matter.
        owner.SetActive(false);
        var first = Control("first", 0, owner.Transform);
        var second = Control("second", -1, owner.Transform);
        var third = Control("third", -2, owner.Transform);
        // Not in the menu's list; it serves below as a named first control that cannot take the
        // focus.
        var hidden = Control("hidden", 2, owner.Transform);
        var menu = owner.AddComponent<FocusNavigator>();
        menu.Controls.AddRange([first, second, third]);
        owner.SetActive(true);
        Assert.Equal("first", FocusedName(menu)); // no first named: the first in order, at once

        menu.Focus(null);
        scope.Frame();
        Assert.Equal("first", FocusedName(menu)); // lost: found again on the next frame
        menu.First = hidden;
        hidden.GameObject.SetActive(false);
        menu.Focus(null);
        // The focus is lost when the key arrives, so one press does two things: it settles on
        // first, then moves down to second.
        Press(Key.Down);
        Assert.Equal("second", FocusedName(menu)); // the first named is hidden: the first in order, then down
    }

    [Fact]
    public void Of_two_menus_switched_on_only_the_later_reads_the_keys_and_the_earlier_again_once_the_later_is_off()
    {
        var a = Control("a", 2);
        var b = Control("b", 1);
        var older = Navigator(new GameObject("older"), a, a);
        var newer = Navigator(new GameObject("newer"), b, b);
        Assert.Equal((false, true), (older.IsCurrent, newer.IsCurrent));

        // The order follows the latest switching on, not the time of creation. No frame runs
        // between these steps, so who is current must change at once.
        older.Enabled = false;
        older.Enabled = true; // switched on again: on top
        Assert.Equal((true, false), (older.IsCurrent, newer.IsCurrent));
        // Switching off the top one hands the keys back to the other that is still on, without
        // that one being switched on again.
        older.Enabled = false;
        Assert.Equal((false, true), (older.IsCurrent, newer.IsCurrent));
        newer.Enabled = false;
        Assert.False(newer.IsCurrent);
        Assert.False(FocusNavigator.AnyCurrent(scope.Host));
    }

    [Fact]
    public void A_pressed_control_is_tinted_while_held_and_back_on_release_and_a_new_colour_waits_under_the_tint()
    {
        var a = Control("a", 0);
        var renderer = a.GameObject.GetComponent<SpriteRenderer>()!;
        var on = Camera.Main!.WorldToScreenPoint(new Vector3(0.5f, 0, 0));
        var off = Camera.Main!.WorldToScreenPoint(new Vector3(0.5f, -3, 0));
        // Sets the pointer and runs the one frame in which the controls notice it.
        void Pointer(Vector2 at, bool down)
        {
            scope.Host.Input.SetPointer(at, down);
            scope.Frame();
        }

        Pointer(on, down: true);
        Assert.True(a.IsPressed);
        // The pointer is over the control, yet the tint is applied to the plain face: the hover
        // light is not mixed in while pressed.
        Assert.Equal(Face * a.PressedTint, renderer.Color);
        var green = Rgba.Hex(0x3a7a20);
        // Recolor changes the colour beneath the tint. The tinted green shows now, and the plain
        // green appears on release instead of the old face.
        a.Recolor(green); // the ad's button turning into "Close" while held
        Assert.Equal(green * a.PressedTint, renderer.Color);
        Pointer(off, down: false);
        Assert.False(a.IsPressed);
        Assert.Equal(green, renderer.Color);
        Assert.Empty(pressed); // released off the control: no click

        Pointer(on, down: true);
        // Checked with no frame in between, so the setter itself has to drop the pressed look.
        a.interactable = false; // switched off while held: it stops looking pressed at once
        Assert.Equal((false, green), (a.IsPressed, renderer.Color));
        Pointer(on, down: false);
        Pointer(on, down: true);
        Assert.Equal((false, green), (a.IsPressed, renderer.Color)); // nor looks pressed or lit, nor clicks
        Pointer(on, down: false);
        // Press called from code obeys interactable too, so it is no way round a switched-off
        // control.
        a.Press();
        Assert.Empty(pressed);

        a.interactable = true;
        // Moves off and on again, so the light comes from the pointer entering a control that can
        // now be used.
        Pointer(off, down: false);
        Pointer(on, down: false); // lit under the mouse
        Assert.NotEqual(green, renderer.Color);
        // Hiding a lit control must put its base colour back; otherwise it would return still lit.
        a.GameObject.SetActive(false);
        Assert.Equal(green, renderer.Color);
        a.GameObject.SetActive(true);
        a.Press();
        a.Enabled = false;
        a.Press(); // a control switched off does not report
        // One entry for the call made while active and enabled, and none for the call after
        // Enabled was cleared.
        Assert.Equal(["a"], pressed);
    }

    [Fact]
    public void Under_a_still_mouse_the_light_leaves_a_control_a_dialog_opens_over_and_a_press_lights_one_that_came_under_it()
    {
        var a = Control("a", 2);
        var spot = Camera.Main!.WorldToScreenPoint(new Vector3(0.5f, 2, 0));
        scope.Host.Input.SetPointer(spot, down: false);
        scope.Frame();
        Assert.True(a.IsHovered);

        var dialog = new GameObject("dialog");
        dialog.AddComponent<InputCapture>();
        // The pointer has not moved, so hover has to be worked out again on a frame where only the
        // scene changed.
        scope.Frame();
        Assert.False(a.IsHovered); // the dialog keeps the pointer from it

        dialog.SetActive(false);
        scope.Frame();
        Assert.True(a.IsHovered);

        var under = Camera.Main!.WorldToScreenPoint(new Vector3(0.5f, -2, 0));
        scope.Host.Input.SetPointer(under, down: false);
        scope.Frame();
        var b = Control("b", -2); // shown under the mouse, which has not moved since
        // Same point as before and only the button differs, so the press itself must look up what
        // now lies under the pointer.
        scope.Host.Input.SetPointer(under, down: true);
        scope.Frame();
        Assert.True(b.IsHovered);
    }

    [Fact]
    public void A_switch_flips_on_a_click_shows_its_mark_and_tells_of_changes_only()
    {
        var made = Control("switch", 0).GameObject;
        // Control gives its object a Button; it is removed so that the toggle alone answers for
        // the object.
        GameObject.Destroy(made.GetComponent<Button>());
        var toggle = made.AddComponent<Toggle>();
        var holder = new GameObject("holder");
        holder.Transform.SetParent(made.Transform, keepWorldPosition: false);
        var mark = new GameObject(Toggle.CheckmarkName);
        mark.Transform.SetParent(holder.Transform, keepWorldPosition: false); // found below a child, too
        var told = new List<bool>();
        toggle.onValueChanged = told.Add;
        scope.Frame();
        Assert.False(mark.ActiveSelf);

        toggle.Press();
        Assert.Equal((true, true), (toggle.isOn, mark.ActiveSelf));
        toggle.isOn = true; // no change: nothing to tell
        toggle.SetIsOnWithoutNotify(false);
        Assert.False(mark.ActiveSelf);
        toggle.isOn = true;
        // One entry for the press and one for the last assignment. That last one counts as a
        // change only because the silent call really had set the value to false.
        Assert.Equal([true, true], told);
    }

    [Fact]
    public void An_arrow_with_nothing_its_way_leaves_the_focus_where_it_is_and_of_two_as_near_the_first_in_order_wins()
    {
        var top = Control("top", 2);
        var middle = Control("middle", 0);
        var bottom = Control("bottom", -2);
        var navigator = Navigator(new GameObject("menu"), middle, top, middle, bottom);

        Press(Key.Up);
        Press(Key.Up); // nothing above the top: it stays, not back to the first
        Assert.Equal("top", FocusedName(navigator));
        Press(Key.Down);
        Press(Key.Down);
        // At the bottom, with nothing below or to either side, none of these keys may move the
        // focus or wrap it round.
        foreach (var key in new[] { Key.Down, Key.Left, Key.Right })
        {
            Press(key);
            Assert.Equal("bottom", FocusedName(navigator));
        }

        // Both candidates are one unit up and one unit across, so neither distance nor direction
        // can decide and the order in the list must.
        var from = Control("from", -4, x: 10);
        var right = Control("right", -3, x: 11);
        var left = Control("left", -3, x: 9);
        var pair = Navigator(new GameObject("pair"), from, from, right, left);
        Press(Key.Up);
        Assert.Equal("right", FocusedName(pair)); // as near as the left one, and before it in order
    }

    [Fact]
    public void A_lost_focus_goes_back_to_the_first_named_and_Tab_finds_the_only_one_left_past_hidden_ones()
    {
        var owner = new GameObject("menu");
        owner.SetActive(false);
        var a = Control("a", 0, owner.Transform);
        var b = Control("b", -1, owner.Transform);
        var c = Control("c", -2, owner.Transform);
        var menu = owner.AddComponent<FocusNavigator>();
        menu.Controls.AddRange([a, b, c]);
        // The named control is second in the list, so going back to it cannot be confused with
        // falling back to the first in order.
        menu.First = b;
        owner.SetActive(true);
        Assert.Equal("b", FocusedName(menu)); // the first named, on the first switching on

        menu.Focus(null);
        scope.Frame();
        Assert.Equal("b", FocusedName(menu));
        menu.Focus(null);
        Press(Key.Down); // lost before the key: back on the first named, then down from it
        Assert.Equal("c", FocusedName(menu));

        // The focus is on c by now; naming a hidden control as first must not draw Tab away from
        // the only one left.
        menu.First = a;
        a.GameObject.SetActive(false);
        b.GameObject.SetActive(false);
        Press(Key.Tab);
        Assert.Equal("c", FocusedName(menu)); // round past the two hidden ones to itself
    }

    [Fact]
    public void A_menu_under_another_hears_no_key_and_one_over_a_panel_without_a_focus_of_its_own_keeps_them()
    {
        var board = new GameObject("board").AddComponent<KeyRecorder>();
        var a = Control("a", 2);
        var b = Control("b", 1);
        var screen = new GameObject("screen");
        var older = Navigator(screen, a, a);
        var newer = Navigator(new GameObject("newer"), b, b);

        Press(Key.P);
        Assert.Equal([Key.P], board.Seen); // neither menu takes it, the one under the other least of all
        newer.Enabled = false;

        var panel = new GameObject("panel");
        // A capture below the navigator's own object counts as part of its screen. The one added
        // later on an unrelated object does take the keys away.
        panel.Transform.SetParent(screen.Transform, keepWorldPosition: false);
        panel.AddComponent<InputCapture>();
        Assert.True(older.IsCurrent); // the panel opened within the screen keeps its keys
        panel.SetActive(false);
        new GameObject("elsewhere").AddComponent<InputCapture>();
        Assert.False(older.IsCurrent);
    }

    [Fact]
    public void A_control_pressed_where_the_mouse_already_lit_it_looks_pressed_and_lit_again_once_let_go_there()
    {
        var a = Control("a", 0);
        var renderer = a.GameObject.GetComponent<SpriteRenderer>()!;
        var on = Camera.Main!.WorldToScreenPoint(new Vector3(0.5f, 0, 0));
        var lit = Rgba.Lerp(Face, Rgba.White, a.HoverLight);
        scope.Host.Input.SetPointer(on, down: false);
        scope.Frame();
        Assert.Equal(lit, renderer.Color);

        scope.Host.Input.SetPointer(on, down: true);
        scope.Frame();
        // Exactly the face times the tint: the light showing a frame earlier must not be left
        // underneath.
        Assert.Equal(Face * a.PressedTint, renderer.Color);
        scope.Host.Input.SetPointer(on, down: false);
        scope.Frame();
        Assert.Equal(lit, renderer.Color);
        Assert.Equal(["a"], pressed);
    }

    [Fact]
    public void A_copy_of_a_pressed_control_starts_released_and_a_control_with_no_sprite_can_be_pressed()
    {
        var a = Control("a", 0);
        var on = Camera.Main!.WorldToScreenPoint(new Vector3(0.5f, 0, 0));
        scope.Host.Input.SetPointer(on, down: true);
        scope.Frame();
        Assert.True(a.IsPressed && a.IsHovered);
        // With the focus added, the source has all three states set at once, so the copy has
        // something to wrongly inherit in each.
        Navigator(new GameObject("menu"), a, a);
        Assert.True(a.IsFocused);

        var copy = GameObject.Instantiate(a.GameObject, new Vector3(0, -3, 0)).GetComponent<Button>()!;
        Assert.Equal((false, false, false), (copy.IsPressed, copy.IsHovered, copy.IsFocused));
        // Recolouring shows whether the copy still remembers a tint: if it did, the new colour
        // would come out multiplied.
        copy.Recolor(Rgba.Hex(0x102030));
        Assert.Equal(Rgba.Hex(0x102030), copy.GameObject.GetComponent<SpriteRenderer>()!.Color); // not the original's tint

        // Has a collider but no renderer, so hover and press have no colour to change and the
        // click must still be reported.
        var bare = new GameObject("bare");
        bare.Transform.Position = new Vector3(0, 3, 0);
        bare.AddComponent<BoxCollider2D>();
        bare.AddComponent<Button>().onClick = g => pressed.Add(g.Name);
        var over = Camera.Main!.WorldToScreenPoint(new Vector3(0.2f, 3, 0));
        // Moving here with the button up also ends the press on a, away from it, so that a is not
        // clicked.
        scope.Host.Input.SetPointer(over, down: false);
        scope.Frame();
        scope.Host.Input.SetPointer(over, down: true);
        scope.Frame();
        scope.Host.Input.SetPointer(over, down: false);
        scope.Frame();
        Assert.Contains("bare", pressed);
    }

    [Fact]
    public void A_switch_shows_the_mark_it_is_given_and_finds_one_by_name_past_children_without_it()
    {
        var given = Control("given", 0).GameObject;
        GameObject.Destroy(given.GetComponent<Button>());
        var shown = new GameObject("shown");
        var decoy = new GameObject(Toggle.CheckmarkName);
        decoy.Transform.SetParent(given.Transform, keepWorldPosition: false);
        var toggle = given.AddComponent<Toggle>();
        // An object of the searched-for name is there as well, so this shows that the assigned
        // mark takes precedence over the search.
        toggle.graphic = shown;
        toggle.isOn = true;
        toggle.isOn = false;
        Assert.Equal((false, true), (shown.ActiveSelf, decoy.ActiveSelf)); // the one given, not the one found by name

        var found = Control("found", -2).GameObject;
        GameObject.Destroy(found.GetComponent<Button>());
        // Added before the mark, so a search that gave up after the first child would find
        // nothing.
        new GameObject("empty").Transform.SetParent(found.Transform, keepWorldPosition: false);
        var mark = new GameObject(Toggle.CheckmarkName);
        mark.Transform.SetParent(found.Transform, keepWorldPosition: false);
        var second = found.AddComponent<Toggle>();
        second.isOn = true;
        Assert.True(mark.ActiveSelf);
    }
}
