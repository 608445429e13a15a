using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The local store's confirmation dialog: "Buy" or "Cancel", the back key cancels, and a dialog that
/// goes away unanswered (its game closing) counts as cancelled, so the store hears exactly one answer.
/// </summary>
public sealed class PurchaseDialog : Behaviour, IBackKeyHandler
{
    public const string ConfirmName = "btnBuy";
    public const string CancelName = "btnCancel";

    private Action<bool>? answer;

    /// <summary>Who hears the answer; the view sets it when it builds the dialog.</summary>
    public void AnswerTo(Action<bool> listener) => answer = listener;

    public void OnClick(GameObject g)
    {
        switch (g.Name)
        {
            case ConfirmName:
                Answer(true);
                break;
            case CancelName:
                Answer(false);
                break;
        }
    }

    /// <summary>Escape answers no.</summary>
    public void OnBackKey() => Answer(false);

    protected override void OnDestroy()
    {
        var unanswered = answer;
        answer = null;
        unanswered?.Invoke(false);
    }

    private void Answer(bool confirmed)
    {
        var listener = answer;
        if (listener == null)
        {
            return;
        }

        answer = null;
        GameManager.getInstance().playSfx("click");
        GameObject.Destroy(GameObject);
        listener(confirmed);
    }
}

/// <summary>Confirms purchases with the <see cref="PurchaseDialog"/> drawn over the current scene.</summary>
public sealed class PurchaseDialogConfirmation : IPurchaseConfirmation
{
    public void Ask(string question, Action<bool> answer) => PurchaseDialogView.Build(question).AnswerTo(answer);

    public void Tell(string title, string text, string note) => PurchaseDialogView.BuildNotice(title, text, note).AnswerTo(static _ => { });
}
