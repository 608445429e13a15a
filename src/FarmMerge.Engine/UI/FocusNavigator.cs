using System.Numerics;

namespace FarmMerge.Engine;

/// <summary>
/// The keyboard's and the gamepad's way through a menu or a dialog: Tab and Shift+Tab move the focus
/// over <see cref="Controls"/> in their order, going round; the arrows (the d-pad) move it to the
/// nearest control in their direction, as the screen shows them; both skip controls hidden or not
/// interactable. Enter or Space (A) presses the focused one. The focus is lit and framed by
/// <see cref="Highlight"/>. It takes its keys from the host's route: of the navigators switched on,
/// the last one acts, and none while a modal layer it is not part of is up; the back key stays with
/// the scene and the modal layers.
/// </summary>
public sealed class FocusNavigator : Behaviour, IKeyTaker
{
    private Selectable? focused;
    private bool enabledBefore;

    /// <summary>The controls in their Tab order.</summary>
    public List<Selectable> Controls { get; } = [];

    /// <summary>Where the focus is when the navigator is switched on: the screen's main action, a dialog's safe answer, or the control that opened the screen the player came back from.</summary>
    public Selectable? First { get; set; }

    /// <summary>A frame drawn around the focused control, one white unit tinted by the screen; moved onto the control.</summary>
    public GameObject? Highlight { get; set; }

    /// <summary>How far the frame reaches beyond the control, in world units.</summary>
    public float HighlightMargin { get; set; } = 0.06f;

    /// <summary>A key the screen wants for itself (the opponent menu pages with Left and Right); true when it took the key.</summary>
    public Func<Key, bool>? OnKey { get; set; }

    /// <summary>A panel over a game (the score board) holds every key but the back key while it has the focus: nothing under it plays.</summary>
    public bool HoldsKeys { get; set; }

    public int KeyOrder => KeyOrders.Focus;

    public Selectable? Focused => focused;

    /// <summary>This navigator is the one that reads the keys now.</summary>
    public bool IsCurrent
    {
        get
        {
            var host = GameObject.World.Host;
            var stack = Stack(host);
            if (stack.Count == 0 || stack[^1] != this)
            {
                return false;
            }

            return host.Pointer.Capturing is not { } layer || layer.Lets(GameObject) || IsAbove(layer.GameObject);
        }
    }

    /// <summary>Some navigator of the host reads the keys now (a menu or an open dialog): the keys are not the game's.</summary>
    public static bool AnyCurrent(GameHost host) => Stack(host) is { Count: > 0 } stack && stack[^1].IsCurrent;

    /// <summary>Moves the focus to <paramref name="control"/>, one of <see cref="Controls"/>.</summary>
    public void Focus(Selectable? control)
    {
        if (focused == control)
        {
            PlaceHighlight();
            return;
        }

        if (focused is { Exists: true })
        {
            focused.IsFocused = false;
        }

        focused = control;
        if (control != null)
        {
            control.IsFocused = true;
        }

        PlaceHighlight();
    }

    protected internal override void OnEnable()
    {
        var stack = Stack(GameObject.World.Host);
        stack.Remove(this);
        stack.Add(this);

        // Back on a screen from one it opened: the focus is on the control that opened it. A dialog
        // or a panel always opens on its safe answer.
        if (!enabledBefore && GameObject.GetComponent<InputCapture>() == null
            && FocusMemory.Of(GameObject.World.Host).Opener(Controls, GameObject.World.Host) is { } opener && CanFocus(opener))
        {
            First = opener;
        }

        enabledBefore = true;
        Focus(First != null && CanFocus(First) ? First : Controls.FirstOrDefault(CanFocus));
    }

    protected internal override void OnDisable()
    {
        Stack(GameObject.World.Host).Remove(this);
        Focus(null);
    }

    protected internal override void OnDestroy() => Stack(GameObject.World.Host).Remove(this);

    // A control that could not take the focus when the navigator opened (a close button still waiting) takes it once it can.
    protected internal override void Update()
    {
        if (IsCurrent && (focused == null || !CanFocus(focused)))
        {
            Focus(First != null && CanFocus(First) ? First : Step(1));
        }
    }

    public bool TakeKey(Key key)
    {
        if (!IsCurrent)
        {
            return false;
        }

        if (focused == null || !CanFocus(focused))
        {
            Focus(First != null && CanFocus(First) ? First : Step(1));
        }

        if (OnKey?.Invoke(key) == true)
        {
            return true;
        }

        switch (key)
        {
            case Key.Tab:
                Focus(Step(GameObject.World.Host.Input.KeyHeld(Key.Shift) ? -1 : 1));
                return true;
            case Key.Up:
                Focus(Nearest(Vector2.UnitY) ?? focused);
                return true;
            case Key.Down:
                Focus(Nearest(-Vector2.UnitY) ?? focused);
                return true;
            case Key.Left:
                Focus(Nearest(-Vector2.UnitX) ?? focused);
                return true;
            case Key.Right:
                Focus(Nearest(Vector2.UnitX) ?? focused);
                return true;
            case Key.Enter or Key.Space:
                focused?.Press();
                return true;
            default:
                return HoldsKeys && key != Key.Back;
        }
    }

    /// <summary>The next control that can take the focus, going round; the focused one if there is no other.</summary>
    private Selectable? Step(int direction)
    {
        var count = Controls.Count;
        var at = focused == null ? (direction > 0 ? -1 : 0) : Controls.IndexOf(focused);
        for (var i = 1; i <= count; i++)
        {
            var candidate = Controls[(((at + (direction * i)) % count) + count) % count];
            if (CanFocus(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    /// <summary>
    /// The control that lies nearest in <paramref name="direction"/> from the focused one: ahead of it
    /// and no more than twice as far to a side as ahead, with a step sideways counted twice, so that
    /// the one straight ahead wins over one off to a side; of two as near, the first in the Tab order.
    /// None when nothing lies that way.
    /// </summary>
    private Selectable? Nearest(Vector2 direction)
    {
        if (focused == null)
        {
            return First != null && CanFocus(First) ? First : Step(1);
        }

        var from = Centre(focused);
        Selectable? best = null;
        var bestScore = float.MaxValue;
        foreach (var candidate in Controls)
        {
            if (candidate == focused || !CanFocus(candidate))
            {
                continue;
            }

            var offset = Centre(candidate) - from;
            var ahead = Vector2.Dot(offset, direction);
            var aside = MathF.Abs((offset.X * direction.Y) - (offset.Y * direction.X));
            if (ahead <= 1e-4f || aside > 2 * ahead)
            {
                continue;
            }

            var score = ahead + (2 * aside);
            if (score < bestScore - 1e-4f)
            {
                best = candidate;
                bestScore = score;
            }
        }

        return best;
    }

    private static Vector2 Centre(Selectable control)
    {
        var at = control.GameObject.GetComponent<BoxCollider2D>() is { } box ? box.Transform.TransformPoint(new Vector3(box.Offset, 0)) : control.Transform.Position;
        return new Vector2(at.X, at.Y);
    }

    private static bool CanFocus(Selectable control) => control.IsActiveAndEnabled && control.interactable;

    private void PlaceHighlight()
    {
        if (Highlight == null)
        {
            return;
        }

        if (focused == null || focused.GameObject.GetComponent<BoxCollider2D>() is not { } box)
        {
            Highlight.SetActive(false);
            return;
        }

        var target = focused.Transform;
        var scale = target.LossyScale;
        Highlight.Transform.SetParent(target, keepWorldPosition: false);
        Highlight.Transform.LocalPosition = new Vector3(box.Offset, 0);
        Highlight.Transform.LocalScale = new Vector3(
            box.Size.X + (2 * HighlightMargin / MathF.Max(MathF.Abs(scale.X), 1e-6f)),
            box.Size.Y + (2 * HighlightMargin / MathF.Max(MathF.Abs(scale.Y), 1e-6f)),
            1);
        if (Highlight.GetComponent<SpriteRenderer>() is { } ring && focused.GameObject.GetComponent<IRenderable>() is { } face)
        {
            ring.SortingOrder = face.SortingOrder - 1;
        }

        Highlight.SetActive(true);
    }

    private bool IsAbove(GameObject layer)
    {
        for (var node = layer.Transform; node != null; node = node.Parent)
        {
            if (node.GameObject == GameObject)
            {
                return true;
            }
        }

        return false;
    }

    private static List<FocusNavigator> Stack(GameHost host) => host.Local(static () => new NavigatorStack()).Navigators;

    private sealed class NavigatorStack
    {
        public List<FocusNavigator> Navigators { get; } = [];
    }
}
