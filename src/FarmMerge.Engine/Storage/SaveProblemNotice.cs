namespace FarmMerge.Engine;

/// <summary>Shows in its object's text label why progress is not being saved; the label is empty while saves succeed.</summary>
public sealed class SaveProblemNotice : Behaviour
{
    private TextLabel? label;
    private string? shown;

    /// <summary>Put before the reason, as "Progress is not being saved: ".</summary>
    public string Prefix { get; set; } = "";

    protected internal override void Start() => label = GameObject.GetComponent<TextLabel>();

    protected internal override void Update()
    {
        var problem = SettingsStore.Current.SaveProblem;
        if (label == null || problem == shown)
        {
            return; // a steady frame builds no text
        }

        shown = problem;
        label.Text = problem == null ? "" : Prefix + problem;
    }
}
