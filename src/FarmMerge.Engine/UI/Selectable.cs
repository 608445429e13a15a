namespace FarmMerge.Engine;

/// <summary>
/// A control the pointer presses: it looks pressed while held and lit while the mouse is over it (its
/// sprite tinted), and reports a click with its own object to one
/// handler, so that a screen binds one <c>OnClick(g)</c> for all its controls.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private bool isInteractable = true;
    private bool isHovered;
    private SpriteRenderer? tinted;
    private Rgba releasedColor;

    /// <summary>Called with the control's own object when it is clicked.</summary>
    public Action<GameObject>? onClick { get; set; }

    /// <summary>Multiplies the colour of the control's sprite while the pointer holds it.</summary>
    public Rgba PressedTint { get; set; } = new(200, 200, 200);

    /// <summary>How far the sprite's colour goes towards white while the control is lit.</summary>
    public float HoverLight { get; set; } = 0.22f;

    /// <summary>A control that is not interactable neither looks pressed or lit nor reports clicks.</summary>
    public bool interactable
    {
        get => isInteractable;
        set
        {
            isInteractable = value;
            if (!value)
            {
                IsPressed = false;
                Restyle();
            }
        }
    }

    public bool IsPressed { get; private set; }

    /// <summary>The mouse is over the control.</summary>
    public bool IsHovered
    {
        get => isHovered;
        internal set
        {
            isHovered = value;
            Restyle();
        }
    }

    /// <summary>The control has the keyboard's and the gamepad's focus (its navigator frames it).</summary>
    public bool IsFocused { get; internal set; }

    /// <summary>Gives the control's sprite a new colour, kept under whatever state tints it now.</summary>
    public void Recolor(Rgba color)
    {
        if (tinted != null)
        {
            releasedColor = color;
            Restyle();
        }
        else if (GameObject.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Color = color;
        }
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!interactable)
        {
            return;
        }

        IsPressed = true;
        Restyle();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        IsPressed = false;
        Restyle();
    }

    public void OnPointerClick(PointerEventData eventData) => Press();

    /// <summary>Presses the control as a click would, as the keyboard's Enter does.</summary>
    public void Press()
    {
        if (interactable && IsActiveAndEnabled)
        {
            FocusMemory.Of(GameObject.World.Host).Pressed(this, GameObject.World.Host);
            Clicked();
        }
    }

    /// <summary>What a click does; a plain control only reports it.</summary>
    protected virtual void Clicked() => onClick?.Invoke(GameObject);

    protected internal override void OnDisable()
    {
        IsPressed = false;
        isHovered = false;
        Restyle();
    }

    protected internal override void OnCloned()
    {
        base.OnCloned();
        IsPressed = false;
        isHovered = false;
        IsFocused = false;
        tinted = null;
    }

    /// <summary>Tints the sprite for the state it is in, from the colour it had before any state began.</summary>
    private void Restyle()
    {
        // The focus has its ring; lighting it too would leave two controls lit while the mouse is elsewhere.
        var lit = interactable && isHovered;
        var pressed = interactable && IsPressed;
        if (!pressed && !lit)
        {
            if (tinted != null)
            {
                tinted.Color = releasedColor;
                tinted = null;
            }

            return;
        }

        if (tinted == null)
        {
            tinted = GameObject.GetComponent<SpriteRenderer>();
            if (tinted == null)
            {
                return;
            }

            releasedColor = tinted.Color;
        }

        tinted.Color = pressed ? releasedColor * PressedTint : Rgba.Lerp(releasedColor, Rgba.White with { A = releasedColor.A }, HoverLight);
    }
}
