namespace FarmMerge.Engine;

/// <summary>
/// A control the pointer presses: it looks pressed while held (its sprite tinted) and reports a click
/// with its own object to one handler, so that a screen binds one <c>OnClick(g)</c> for all its controls.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private bool isInteractable = true;
    private SpriteRenderer? tinted;
    private Rgba releasedColor;

    /// <summary>Called with the control's own object when it is clicked.</summary>
    public Action<GameObject>? onClick;

    /// <summary>Multiplies the colour of the control's sprite while the pointer holds it.</summary>
    public Rgba PressedTint { get; set; } = new(200, 200, 200);

    /// <summary>A control that is not interactable neither looks pressed nor reports clicks.</summary>
    public bool interactable
    {
        get => isInteractable;
        set
        {
            isInteractable = value;
            if (!value)
            {
                Release();
            }
        }
    }

    public bool IsPressed { get; private set; }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!interactable)
        {
            return;
        }

        IsPressed = true;
        tinted = GameObject.GetComponent<SpriteRenderer>();
        if (tinted != null)
        {
            releasedColor = tinted.Color;
            tinted.Color = releasedColor * PressedTint;
        }
    }

    public void OnPointerUp(PointerEventData eventData) => Release();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (interactable)
        {
            Clicked();
        }
    }

    /// <summary>Does what a click does, for a key that stands for the control; nothing when it is not interactable or not live.</summary>
    public void Press()
    {
        if (interactable && IsActiveAndEnabled)
        {
            Clicked();
        }
    }

    /// <summary>What a click does; a plain control only reports it.</summary>
    protected virtual void Clicked() => onClick?.Invoke(GameObject);

    protected internal override void OnDisable() => Release();

    protected internal override void OnCloned()
    {
        base.OnCloned();
        IsPressed = false;
        tinted = null;
    }

    private void Release()
    {
        IsPressed = false;
        if (tinted != null)
        {
            tinted.Color = releasedColor;
            tinted = null;
        }
    }
}
