namespace FarmMerge.Engine;

/// <summary>
/// Shows in its object's text label why progress is not being saved, and that the log is not being
/// written where that fails too; the label is empty while both succeed.
/// </summary>
public sealed class SaveProblemNotice : Behaviour
{
    private const string LogNotWritten = "the log is not being written";

    private TextLabel? label;
    private string? shown;

    /// <summary>Put before the reason, as "Progress is not being saved: ".</summary>
    public string Prefix { get; set; } = "";

    protected internal override void Start() => label = GameObject.GetComponent<TextLabel>();

    protected internal override void Update()
    {
        var problem = SettingsStore.Current.SaveProblem;
        var logFailing = GameObject.World.Host.Log.IsFailing;
        var text = (problem, logFailing) switch
        {
            (null, false) => null,
            (null, true) => LogNotWritten,
            (_, false) => Prefix + problem,
            _ => $"{Prefix}{problem}; {LogNotWritten}",
        };
        if (label == null || text == shown)
        {
            return; // a steady frame builds no text
        }

        shown = text;
        label.Text = text ?? "";
    }
}
