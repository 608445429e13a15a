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

    // What the shown text was made of: a steady frame compares these and builds no text.
    private (string? Problem, bool LogFailing, string Prefix, Func<string, string>? Words) madeOf;

    /// <summary>Put before the reason, as "Progress is not being saved: ".</summary>
    public string Prefix { get; set; } = "";

    /// <summary>Puts a reason in the words of the game's language; the reasons are given in English.</summary>
    public Func<string, string> Words { get; set; } = static reason => reason;

    protected internal override void Start() => label = GameObject.GetComponent<TextLabel>();

    protected internal override void Update()
    {
        var problem = SettingsStore.Current.SaveProblem;
        var logFailing = GameObject.World.Host.Log.IsFailing;
        if (label == null || (madeOf.Words != null && madeOf == (problem, logFailing, Prefix, Words)))
        {
            return; // a steady frame builds no text
        }

        madeOf = (problem, logFailing, Prefix, Words);
        var text = (problem, logFailing) switch
        {
            (null, false) => null,
            (null, true) => Words(LogNotWritten),
            (_, false) => Prefix + Words(problem),
            _ => $"{Prefix}{Words(problem)}; {Words(LogNotWritten)}",
        };
        if (text == shown)
        {
            return;
        }

        shown = text;
        label.Text = text ?? "";
    }
}
