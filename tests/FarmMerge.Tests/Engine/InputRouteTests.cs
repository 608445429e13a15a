/*
 * Runs small scenes through the real input path and compares who heard what. Tests build objects
 * with the Add and Box helpers, queue keys or pointer events on the scope's host, and run a frame,
 * which is when the queued events are handed out. Key takers write into the shared list "seen",
 * while pointer tests read the presses kept by a Board and the counts kept by click handlers.
 * xUnit constructs the class anew for every test, so the host, the camera and the list start
 * fresh, and Dispose ends the host afterwards.
 */
using System.Numerics;
using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>The one route of the input: top-down through what is on screen, the first taker handles an event and nothing under it sees it.</summary>
public sealed class InputRouteTests : IDisposable
{
    private static readonly Sprite Square = new("square", 1, 1, [Rgba.White], 1);

    private readonly EngineScope scope = new();
    private readonly List<string> seen = [];

    public InputRouteTests()
    {
        // Tap turns world positions into screen positions through Camera.Main, so a camera has to
        // exist before the first tap.
        new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>().OrthographicSize = 4.8f;
    }

    public void Dispose() => scope.Dispose();

    /// <summary>Takes the keys it is given and tells which it saw.</summary>
    private sealed class Taker : Behaviour, IKeyTaker
    {
        public int KeyOrder { get; set; }
        public Key[] Takes { get; set; } = [];
        public Action<string>? Saw { get; set; }

        public bool TakeKey(Key key)
        {
            // Reports before it answers, so the record also holds takers that were asked and
            // refused. For one key the names stand in the order asked, and a name that is followed
            // by no other was the taker or the last one asked.
            Saw?.Invoke(GameObject.Name + ":" + key);
            return Takes.Contains(key);
        }
    }

    private sealed class Board : Behaviour, IPointerTaker
    {
        /// <summary>
        /// Holds the name of the object under each press, or null for a press that hit nothing. An
        /// empty list therefore means that the board was not told at all, which is different from a
        /// list holding null.
        /// </summary>
        public List<string?> Presses { get; } = [];

        public void TakePointerDown(PointerEventData eventData) => Presses.Add(eventData.Hit?.Name);
    }

    private sealed class Closer : Behaviour, IBackKeyHandler
    {
        public int Told { get; private set; }

        public void OnBackKey() => Told++;
    }

    /// <summary>
    /// Makes an object with one Taker that records into "seen". The order and keys are set only
    /// after AddComponent, so the component is already in place while its KeyOrder is still 0; the
    /// route has to go by the value set here. A parent puts the taker inside a dialog's subtree.
    /// </summary>
    private Taker Add(string name, int order, Key[] takes, Transform? parent = null)
    {
        var made = new GameObject(name);
        made.Transform.SetParent(parent, keepWorldPosition: false);
        var taker = made.AddComponent<Taker>();
        (taker.KeyOrder, taker.Takes, taker.Saw) = (order, takes, seen.Add);
        return taker;
    }

    /// <summary>
    /// Makes something a pointer can hit: a sprite with a collider, at y 0. The position is set
    /// after the parent, so x is a world coordinate whatever the parent is. Where boxes overlap,
    /// the higher sorting order lies on top.
    /// </summary>
    private GameObject Box(string name, float x, int order, Transform? parent = null)
    {
        var made = new GameObject(name);
        made.Transform.SetParent(parent, keepWorldPosition: false);
        made.Transform.Position = new Vector3(x, 0, 0);
        var renderer = made.AddComponent<SpriteRenderer>();
        renderer.Sprite = Square;
        renderer.SortingOrder = order;
        made.AddComponent<BoxCollider2D>();
        return made;
    }

    /// <summary>
    /// Presses and releases in two separate frames, so the key is up again before the next Press.
    /// Releases leave no entry in "seen", as the expected lists show.
    /// </summary>
    private void Press(Key key)
    {
        scope.Host.Input.SetKey(key, down: true);
        scope.Frame();
        scope.Host.Input.SetKey(key, down: false);
        scope.Frame();
    }

    /// <summary>
    /// Queues the press and the release together, so one frame sees the whole click. The events
    /// carry screen coordinates, hence the way through the camera.
    /// </summary>
    private void Tap(float worldX)
    {
        var at = Camera.Main!.WorldToScreenPoint(new Vector3(worldX, 0, 0));
        scope.Host.Input.Add(InputEvent.PointerDown(new Vector2(at.X, at.Y)));
        scope.Host.Input.Add(InputEvent.PointerUp(new Vector2(at.X, at.Y)));
        scope.Frame();
    }

    /// <summary>
    /// P is refused by the overlay and taken by the screen, so the board never hears of it although
    /// it would take it too. Q is refused twice and reaches the board. The overlay takes its own
    /// key at once, so that key leaves a single entry.
    /// </summary>
    [Fact]
    public void A_key_goes_to_the_screen_before_the_board_and_stops_at_the_first_taker()
    {
        Add("board", KeyOrders.Board, [Key.Q, Key.P]);
        Add("screen", KeyOrders.Screen, [Key.P]);
        Add("overlay", KeyOrders.Overlay, [Key.Overlays]);

        Press(Key.P);
        Press(Key.Q);
        Press(Key.Overlays);

        Assert.Equal(["overlay:P", "screen:P", "overlay:Q", "screen:Q", "board:Q", "overlay:Overlays"], seen);
    }

    [Fact]
    public void An_open_dialog_holds_the_keys_its_own_takers_and_its_screens_controller_are_asked_and_the_back_key_goes_to_it_alone()
    {
        var screen = Add("screen", KeyOrders.Screen, [Key.P]);
        Add("board", KeyOrders.Board, [Key.Q]);
        Add("music", KeyOrders.Scene, [Key.Back]);
        Add("overlay", KeyOrders.Overlay, [Key.Overlays]);
        var dialog = new GameObject("dialog");
        dialog.Transform.SetParent(screen.Transform, keepWorldPosition: false);
        // The capture makes this object a modal layer: while it is active, key takers outside it
        // are cut off, except the overlay and the screen it hangs under.
        dialog.AddComponent<InputCapture>();
        var closer = dialog.AddComponent<Closer>();
        // Being a child of the dialog is what makes this one of the dialog's own takers; it is
        // asked after the overlay and before the screen.
        Add("focus", KeyOrders.Focus, [Key.Tab], dialog.Transform);

        Press(Key.Tab);
        Press(Key.Q); // nobody in the dialog takes it, and the board under it never hears of it
        // Only the overlay is asked ahead of the dialog's back key handler. Focus, screen and
        // music leave no entry, though music would take the key.
        Press(Key.Back);
        Press(Key.Overlays); // over everything

        Assert.Equal(["overlay:Tab", "focus:Tab", "overlay:Q", "focus:Q", "screen:Q", "overlay:Back", "overlay:Overlays"], seen);
        Assert.Equal(1, closer.Told);

        // With the dialog inactive its focus taker drops out as well, and the back key travels the
        // ordinary route. Music takes it at the scene's place, which comes before the board's, so
        // the board is not asked.
        dialog.SetActive(false);
        seen.Clear();
        Press(Key.Back);
        Assert.Equal(["overlay:Back", "screen:Back", "music:Back"], seen);
    }

    /// <summary>
    /// At 0 the button (order 5) covers the cell (order 1) and takes the click, so the board gets
    /// no entry. At 2 the slot has no handler, so the board hears "slot". At -3 there is nothing,
    /// and the board hears null.
    /// </summary>
    [Fact]
    public void A_press_on_a_control_never_reaches_the_board_and_one_on_nothing_but_the_board_does()
    {
        var board = new GameObject("boardTaker").AddComponent<Board>();
        Box("cell", 0, 1);
        var button = Box("button", 0, 5);
        var clicks = 0;
        button.AddComponent<Button>().onClick = _ => clicks++;
        Box("slot", 2, 1);

        Tap(0); // the button lies over the cell
        Tap(2);
        Tap(-3);

        Assert.Equal(1, clicks);
        Assert.Equal(["slot", null], board.Presses);
    }

    [Fact]
    public void While_a_modal_layer_is_up_the_board_hears_only_of_presses_on_what_the_layer_lets_through()
    {
        var board = new GameObject("boardTaker").AddComponent<Board>();
        Box("cell", -3, 1);
        var slot = Box("slot", 3, 1);
        var layer = new GameObject("panel");
        // Reachable names objects outside the layer's subtree that may still be hit while the
        // layer is up.
        layer.AddComponent<InputCapture>().Reachable.Add(slot);
        Box("plate", 0, 20, layer.Transform);

        // The cell is there, but the layer hides it. The board is not even told null, which is why
        // the expected list has two entries for three taps.
        Tap(-3); // outside the layer: hits nothing
        Tap(0); // the panel's own plate, which no control handles
        Tap(3); // beside the panel, let through

        Assert.Equal(["plate", "slot"], board.Presses);
    }

    /// <summary>
    /// The route is worked out anew for every event, not once a frame. If both presses used the
    /// takers known at the start of the frame, the second would go to the screen again.
    /// </summary>
    [Fact]
    public void Two_presses_in_one_frame_go_their_own_ways_in_the_order_they_came()
    {
        var opened = new GameObject("dialog");
        opened.SetActive(false);
        opened.AddComponent<InputCapture>();
        Add("focus", KeyOrders.Focus, [Key.Enter], opened.Transform);
        var opener = Add("screen", KeyOrders.Screen, [Key.Enter]);
        // Replaces the recorder that Add installed, so it has to write to "seen" itself. It
        // switches the dialog on while the first press is still being handed out.
        opener.Saw = name =>
        {
            seen.Add(name);
            opened.SetActive(true);
        };

        scope.Host.Input.SetKey(Key.Enter, down: true);
        // Without the release between them, the second down would not be a new press.
        scope.Host.Input.SetKey(Key.Enter, down: false);
        scope.Host.Input.SetKey(Key.Enter, down: true);
        scope.Frame();

        Assert.Equal(["screen:Enter", "focus:Enter"], seen); // the first opened the dialog, which took the second
    }

    /// <summary>Answers a click only, as a picture that opens a page does: no down, no up.</summary>
    private sealed class ClickOnly : Behaviour, IPointerClickHandler
    {
        public int Clicks { get; private set; }

        public void OnPointerClick(PointerEventData eventData) => Clicks++;
    }

    /// <summary>Tells whether it had started when it was first asked for a key.</summary>
    private sealed class StartedTaker : Behaviour, IKeyTaker
    {
        public bool Ready => Starts > 0;
        public int Starts { get; private set; }
        /// <summary>
        /// One entry for each time it was asked, telling whether Start had run by then.
        /// </summary>
        public List<bool> ReadyWhenAsked { get; } = [];

        public int KeyOrder => KeyOrders.Screen;

        public bool TakeKey(Key key)
        {
            ReadyWhenAsked.Add(Ready);
            return true;
        }

        protected internal override void Start() => Starts++;
    }

    /// <summary>
    /// Three cases in one scene, kept apart by their x positions: a click-only picture at 0, a
    /// button with a disabled handler at 2, and empty ground at -3. The board's list must stay
    /// empty through the first two, since the last expects exactly one null.
    /// </summary>
    [Fact]
    public void A_press_on_what_answers_only_clicks_is_a_controls_a_switched_off_handler_hears_nothing_and_the_board_hears_a_press_as_it_goes_down()
    {
        var board = new GameObject("boardTaker").AddComponent<Board>();
        var picture = Box("picture", 0, 5);
        var clicks = picture.AddComponent<ClickOnly>();
        Tap(0);
        Assert.Equal(1, clicks.Clicks);
        Assert.Empty(board.Presses);

        var button = Box("button", 2, 5);
        var buttonClicks = 0;
        button.AddComponent<Button>().onClick = _ => buttonClicks++;
        var off = button.AddComponent<ClickOnly>();
        off.Enabled = false;
        Tap(2);
        Assert.Equal((1, 0), (buttonClicks, off.Clicks)); // the switched-off handler beside a live one hears nothing

        var at = Camera.Main!.WorldToScreenPoint(new Vector3(-3, 0, 0));
        // Sends the press alone, unlike Tap, to tell a report on the press from one on the
        // release.
        scope.Host.Input.Add(InputEvent.PointerDown(new Vector2(at.X, at.Y)));
        scope.Frame();
        Assert.Equal([null], board.Presses); // at the press, before any release
        scope.Host.Input.Add(InputEvent.PointerUp(new Vector2(at.X, at.Y)));
        scope.Frame();
        Assert.Equal([null], board.Presses);
    }

    /// <summary>
    /// Layers rank by when they were last switched on, not by when they were created. Toggling
    /// "under" lifts it above "over"; switching it off uncovers "over" again, and with both off
    /// there is no top layer.
    /// </summary>
    [Fact]
    public void A_modal_layer_switched_on_again_is_on_top_and_once_off_the_one_under_it_holds_the_pointer()
    {
        var under = new GameObject("under").AddComponent<InputCapture>();
        var over = new GameObject("over").AddComponent<InputCapture>();
        Assert.Same(over, InputCapture.Top);

        under.Enabled = false;
        under.Enabled = true;
        Assert.Same(under, InputCapture.Top);
        under.Enabled = false;
        Assert.Same(over, InputCapture.Top);
        over.Enabled = false;
        Assert.Null(InputCapture.Top);
    }

    [Fact]
    public void Of_two_takers_in_one_place_the_newer_takes_the_key_and_one_switched_on_this_frame_has_started_when_asked()
    {
        Add("older", KeyOrders.Screen, [Key.P]);
        Add("newer", KeyOrders.Screen, [Key.P]);
        Press(Key.P);
        Assert.Equal(["newer:P"], seen);

        var dialog = new GameObject("dialog");
        dialog.SetActive(false);
        var fresh = dialog.AddComponent<StartedTaker>();
        // Takes no key at all; it only uses being asked as the moment to open the dialog.
        var opener = Add("opener", KeyOrders.Screen, []);
        opener.Saw = _ => dialog.SetActive(true);
        scope.Host.Input.SetKey(Key.Q, down: true); // opens the dialog, whose taker is asked for the next press of the frame
        scope.Host.Input.SetKey(Key.Q, down: false);
        scope.Host.Input.SetKey(Key.Q, down: true);
        scope.Frame();
        // A single entry shows two things: Start ran before the question, and the press that
        // opened the dialog was not also offered to the taker it had just switched on.
        Assert.Equal([true], fresh.ReadyWhenAsked);
        scope.Frame();
        Assert.Equal(1, fresh.Starts); // and is not started again on its first frame
    }
}
