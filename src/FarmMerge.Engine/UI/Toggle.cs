namespace FarmMerge.Engine;

/// <summary>An on/off switch: a click flips it, tells <see cref="onValueChanged"/>, then reports its object like a button.</summary>
public sealed class Toggle : Selectable
{
    public const string CheckmarkName = "Checkmark";

    private bool on;

    /// <summary>Called with the new state whenever it changes, by a click or from code.</summary>
    public Action<bool>? onValueChanged { get; set; }

    /// <summary>Shown while the switch is on; by default the object named "Checkmark" below it.</summary>
    public GameObject? graphic { get; set; }

    public bool isOn
    {
        get => on;
        set
        {
            if (on == value)
            {
                return;
            }

            SetIsOnWithoutNotify(value);
            onValueChanged?.Invoke(on);
        }
    }

    /// <summary>Sets the state and its look without telling anyone, as a screen does when it shows stored settings.</summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        on = value;
        ShowGraphic();
    }

    protected override void Clicked()
    {
        isOn = !isOn;
        base.Clicked();
    }

    protected internal override void Start() => ShowGraphic();

    private void ShowGraphic()
    {
        graphic ??= Below(Transform, CheckmarkName);
        graphic?.SetActive(on);
    }

    private static GameObject? Below(Transform parent, string name)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            var found = child.GameObject.Name == name ? child.GameObject : Below(child, name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }
}
