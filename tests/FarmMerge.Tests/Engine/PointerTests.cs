/*
 * Drives presses through the whole engine, from screen position to click handler, and checks which
 * object receives them. Pointer turns a world point into a screen point through the main camera,
 * feeds it to the input and runs a frame, in which the event is routed to the top-most collider.
 * Controls made by the helper add their own object to the shared clicks list, which most tests
 * compare at the end. The later tests cover switches, raw pointer handlers, several taps within
 * one frame and modal layers that limit what can be pressed.
 */
using System.Numerics;
using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>Presses through the engine: down, up and click on the top-most hit object, buttons, switches, modal layers.</summary>
public sealed class PointerTests : IDisposable
{
    private static readonly Sprite Square = new("square", 1, 1, [Rgba.White], 1);
    private static readonly Rgba Face = Rgba.Hex(0x80c0ff);

    /// <summary>
    /// Field initialisers run before the constructor body, so the host exists when the camera is
    /// made. The test framework creates a new instance of the class for each test, so hosts and
    /// clicks are not shared between tests.
    /// </summary>
    private readonly EngineScope scope = new();
    private readonly List<GameObject> clicks = [];

    public PointerTests()
    {
        // The tag lets Camera.Main find it, and each pointer position in these tests is converted
        // through that camera.
        new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>().OrthographicSize = 4.8f;
    }

    public void Dispose() => scope.Dispose();

    /// <summary>A one-unit square control at a world point, reporting to <see cref="clicks"/>.</summary>
    private T Control<T>(string name, Vector2 at, int order = 0, Transform? parent = null)
        where T : Selectable, new()
    {
        var made = new GameObject(name);
        // Parented first and placed afterwards through the world position, so the given point is a
        // world point whatever the parent's own transform is.
        made.Transform.SetParent(parent, keepWorldPosition: false);
        made.Transform.Position = new Vector3(at, 0);
        var renderer = made.AddComponent<SpriteRenderer>();
        renderer.Sprite = Square;
        renderer.Color = Face;
        renderer.SortingOrder = order;
        made.AddComponent<BoxCollider2D>();
        var control = made.AddComponent<T>();
        control.onClick = clicks.Add;
        return control;
    }

    private Button ButtonAt(string name, Vector2 at, int order = 0, Transform? parent = null) => Control<Button>(name, at, order, parent);

    /// <summary>
    /// Each call runs one frame, so the press has been routed by the time it returns and a Click
    /// takes two frames.
    /// </summary>
    private void Pointer(Vector2 world, bool down)
    {
        scope.Host.Input.SetPointer(Camera.Main!.WorldToScreenPoint(new Vector3(world, 0)), down);
        scope.Frame();
    }

    private void Click(Vector2 world)
    {
        Pointer(world, down: true);
        Pointer(world, down: false);
    }

    [Fact]
    public void A_button_pressed_and_let_go_on_it_reports_its_own_object_once()
    {
        var button = ButtonAt("btnAgain", new Vector2(1, 1));

        Pointer(new Vector2(1.2f, 0.9f), down: true);
        Assert.Empty(clicks);
        // Press and release are at different points, both within half a unit of the centre (1, 1).
        // The extra frame afterwards shows that the click isn't repeated.
        Pointer(new Vector2(0.8f, 1.3f), down: false);
        scope.Frame();

        Assert.Equal([button.GameObject], clicks);
    }

    [Theory]
    [InlineData(1, 1, 2, 3)] // down on it, up elsewhere
    [InlineData(2, 3, 1, 1)] // down elsewhere, up on it
    public void A_press_that_does_not_begin_and_end_on_the_button_does_nothing(float downX, float downY, float upX, float upY)
    {
        // The button covers 0.5 to 1.5 on both axes, so (2, 3) is well outside it.
        ButtonAt("btnAgain", new Vector2(1, 1));
        Pointer(new Vector2(downX, downY), down: true);
        Pointer(new Vector2(upX, upY), down: false);
        Assert.Empty(clicks);
    }

    // sorting orders of the button made first and of the one made second; which one gets the press
    [Theory]
    [InlineData(5, 1, "first")]
    [InlineData(1, 5, "second")]
    [InlineData(3, 3, "second")] // equal orders: the newer one is on top
    public void Of_two_overlapping_buttons_the_top_most_gets_the_click(int firstOrder, int secondOrder, string winner)
    {
        ButtonAt("first", new Vector2(0, 0), firstOrder);
        ButtonAt("second", new Vector2(0.4f, 0), secondOrder);
        // The first square spans -0.5 to 0.5 and the second -0.1 to 0.9, so x = 0.2 lies on both.
        Click(new Vector2(0.2f, 0));
        Assert.Equal([winner], clicks.Select(c => c.Name));
    }

    [Fact]
    public void A_button_looks_pressed_while_held_and_as_before_once_let_go_anywhere()
    {
        var button = ButtonAt("btnAgain", new Vector2(1, 1));
        var renderer = button.GameObject.GetComponent<SpriteRenderer>()!;

        Pointer(new Vector2(1, 1), down: true);
        Assert.True(button.IsPressed);
        Assert.Equal(Face * button.PressedTint, renderer.Color);
        // Guards the line above, which would also pass with a tint that changes nothing.
        Assert.NotEqual(Face, renderer.Color);
        scope.Frame();
        // The tint applies to the original colour once. Multiplying it in again each frame would
        // darken the button further while it is held.
        Assert.Equal(Face * button.PressedTint, renderer.Color); // held over several frames
        Pointer(new Vector2(2, 4), down: false);
        Assert.Equal(Face, renderer.Color);

        Pointer(new Vector2(1, 1), down: true);
        button.interactable = false; // switched off while held
        // No frame runs in between, so the setter itself must restore the colour. The press is
        // dropped as well, and letting go on the button reports nothing.
        Assert.Equal(Face, renderer.Color);
        Pointer(new Vector2(1, 1), down: false);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_button_that_is_not_interactable_neither_looks_pressed_nor_reports()
    {
        var button = ButtonAt("btnAgain", new Vector2(1, 1));
        button.interactable = false;

        Pointer(new Vector2(1, 1), down: true);
        Assert.Equal(Face, button.GameObject.GetComponent<SpriteRenderer>()!.Color);
        Pointer(new Vector2(1, 1), down: false);

        Assert.Empty(clicks);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("inactive")]
    [InlineData("destroyed")]
    public void A_button_that_is_gone_when_let_go_reports_nothing(string how)
    {
        var button = ButtonAt("btnAgain", new Vector2(1, 1));
        Pointer(new Vector2(1, 1), down: true);
        // Each case removes the button in a different way between press and release; the default
        // branch handles "destroyed".
        switch (how)
        {
            case "disabled":
                button.Enabled = false;
                break;
            case "inactive":
                button.GameObject.SetActive(false);
                break;
            default:
                GameObject.Destroy(button.GameObject);
                break;
        }

        Pointer(new Vector2(1, 1), down: false);
        Assert.Empty(clicks);
        // The original colour must be back in all three cases. A destroyed object still hands out
        // its renderer here, so its last colour can be read.
        Assert.Equal(Face, button.GameObject.GetComponent<SpriteRenderer>()!.Color);
    }

    [Fact]
    public void A_switch_flips_on_each_click_shows_its_checkmark_while_on_and_tells_both_handlers()
    {
        var toggle = Control<Toggle>("ToggleMusic", new Vector2(-1, 2));
        var checkmark = new GameObject("Checkmark");
        checkmark.Transform.SetParent(new GameObject("Background").Transform);
        // Gives the tree switch, Background, Checkmark. The switch is never handed the checkmark,
        // so it has to find it below itself.
        checkmark.Transform.Parent!.SetParent(toggle.Transform);
        var values = new List<bool>();
        toggle.onValueChanged = values.Add;
        // The switch starts off, and after this first frame its checkmark must be hidden to match.
        scope.Frame();
        Assert.False(checkmark.ActiveSelf);

        Click(new Vector2(-1, 2));
        Assert.True(toggle.isOn);
        Assert.True(checkmark.ActiveSelf);
        Click(new Vector2(-1, 2));
        Assert.False(toggle.isOn);
        Assert.False(checkmark.ActiveSelf);
        Assert.Equal([true, false], values);
        Assert.Equal([toggle.GameObject, toggle.GameObject], clicks);

        toggle.isOn = true; // from code: the value handler hears it, the click handler does not
        // Setting the same value again is no change and raises nothing. SetIsOnWithoutNotify then
        // turns it off silently, so values ends at three entries while the checkmark still
        // follows.
        toggle.isOn = true;
        toggle.SetIsOnWithoutNotify(false);
        Assert.Equal([true, false, true], values);
        Assert.Equal(2, clicks.Count);
        Assert.False(checkmark.ActiveSelf);
    }

    /// <summary>
    /// Sits on a panel without a collider and logs the names in the event data. The expected "part"
    /// shows that the data names the object that was hit, not the one whose handler runs.
    /// </summary>
    private sealed class Recorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public List<string> Events { get; } = [];

        public void OnPointerDown(PointerEventData eventData) => Events.Add("down " + eventData.Hit?.Name);

        public void OnPointerUp(PointerEventData eventData) => Events.Add("up " + eventData.Hit?.Name);

        public void OnPointerClick(PointerEventData eventData) => Events.Add("click " + eventData.Pressed?.Name);
    }

    [Fact]
    public void Events_reach_the_nearest_parent_with_a_handler_and_a_press_within_one_frame_still_clicks()
    {
        var panel = new GameObject("panel");
        var recorder = panel.AddComponent<Recorder>();
        var part = new GameObject("part");
        part.Transform.SetParent(panel.Transform);
        part.AddComponent<BoxCollider2D>();

        var screen = Camera.Main!.WorldToScreenPoint(Vector3.Zero);
        scope.Host.Input.SetPointer(screen, down: true);
        // Set before any frame has run, so press and release must both be kept as events.
        // Remembering only the latest state would lose the press.
        scope.Host.Input.SetPointer(screen, down: false);
        scope.Frame();
        // Nothing lies at this point, so the list must not grow.
        Click(new Vector2(2, 3));

        Assert.Equal(["down part", "up part", "click part"], recorder.Events);
    }

    // quick taps that all arrive before one frame, each a press and its release written as the two
    // buttons they were on ("-" is neither); the clicks, in order
    [Theory]
    [InlineData("AA BB", "A B")]
    [InlineData("BB AA", "B A")]
    [InlineData("AA AA", "A A")]
    [InlineData("AB BB", "B")]
    [InlineData("A- -A", "")]
    public void Each_press_and_release_within_one_frame_is_routed_in_turn_at_its_own_position(string taps, string clicked)
    {
        // The point for "-" is clear of both buttons.
        var at = new Dictionary<char, Vector2> { ['A'] = new(-1, 0), ['B'] = new(1, 2), ['-'] = new(3, -3) };
        ButtonAt("A", at['A']);
        ButtonAt("B", at['B']);
        foreach (var tap in taps.Split(' '))
        {
            // Each event carries its own position, and no frame runs until all are added. For "AB
            // BB" the first press begins on A and ends on B, which clicks nothing, and the second
            // clicks B. Using the last position for every event would give wrong results.
            scope.Host.Input.Add(InputEvent.PointerDown(Camera.Main!.WorldToScreenPoint(new Vector3(at[tap[0]], 0))));
            scope.Host.Input.Add(InputEvent.PointerUp(Camera.Main!.WorldToScreenPoint(new Vector3(at[tap[1]], 0))));
        }

        scope.Frame();

        Assert.Equal(clicked, string.Join(' ', clicks.Select(c => c.Name)));
        Assert.False(scope.Host.Input.PointerHeld);
    }

    [Fact]
    public void While_a_modal_layer_claims_the_pointer_only_what_is_on_it_can_be_pressed()
    {
        ButtonAt("btnMenu", new Vector2(-1, 0));
        var dialog = new GameObject("PanelQuit");
        var yes = ButtonAt("btnQuitYes", new Vector2(1, 0), parent: dialog.Transform);
        var capture = dialog.AddComponent<InputCapture>();

        Click(new Vector2(-1, 0));
        // The layer limits the plain hit test too, not only the routing of presses, so a covered
        // object isn't found at all.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(-1, 0)));
        Click(new Vector2(1, 0));
        Assert.Equal([yes.GameObject], clicks);

        var inner = new GameObject("PanelConfirm");
        // This layer has no controls and was opened last, so it takes the claim from the dialog
        // and the dialog's own button stops responding.
        inner.AddComponent<InputCapture>();
        Click(new Vector2(1, 0)); // a layer opened over it takes the pointer from it
        Assert.Single(clicks);

        GameObject.Destroy(inner);
        // With the inner layer destroyed and the dialog inactive, no layer holds the pointer, and
        // the button outside works again.
        dialog.SetActive(false);
        Click(new Vector2(-1, 0));
        Assert.Equal(["btnQuitYes", "btnMenu"], clicks.Select(c => c.Name));

        dialog.SetActive(true);
        // The dialog is visible again, but a disabled capture claims nothing, so the outside
        // button gets its second click, the third in all.
        capture.Enabled = false;
        Click(new Vector2(-1, 0));
        Assert.Equal(3, clicks.Count);
    }

    [Fact]
    public void A_modal_layer_leaves_the_objects_it_names_pressable_with_what_is_below_them()
    {
        ButtonAt("btnMenu", new Vector2(-1, 0));
        var bar = new GameObject("toolbar");
        var tool = ButtonAt("bomb", new Vector2(-1, 2), parent: bar.Transform);
        var dialog = new GameObject("PanelBuyItem");
        var yes = ButtonAt("btnYes", new Vector2(1, 0), parent: dialog.Transform);
        // Naming the bar opens its whole subtree, so the tool button below it can be pressed. The
        // menu button is under neither the dialog nor the bar, so the first of the three clicks is
        // lost.
        dialog.AddComponent<InputCapture>().Reachable.Add(bar);

        Click(new Vector2(-1, 0));
        Click(new Vector2(-1, 2));
        Click(new Vector2(1, 0));

        Assert.Equal([tool.GameObject, yes.GameObject], clicks);
    }
}
