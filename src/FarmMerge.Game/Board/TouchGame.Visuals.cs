/*
 * Shows points rising from a board position and refreshes the score text. FindScorePopups has to
 * run first: it fills the template and label fields, and while they are null the pop-up is skipped
 * without an error. showScore counts type 0 points, then calls ShowPopup, which clones the
 * template for the type.
 */
using System.Globalization;
using System.Numerics;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Score pop-ups.</summary>
public sealed partial class TouchGame
{
    public GameObject? lbcScoreg0;
    public GameObject? lbcScoreg1;
    public GameObject? lbcScoreg2;
    public TextLabel? lbcScore0;
    public TextLabel? lbcScore1;
    public TextLabel? lbcScore2;

    private void FindScorePopups()
    {
        lbcScoreg0 = GameObject.Find("lbcScore0");
        lbcScoreg1 = GameObject.Find("lbcScore1");
        lbcScoreg2 = GameObject.Find("lbcScore2");
        lbcScore0 = lbcScoreg0?.GetComponent<TextLabel>();
        lbcScore1 = lbcScoreg1?.GetComponent<TextLabel>();
        lbcScore2 = lbcScoreg2?.GetComponent<TextLabel>();
    }

    /// <summary>A number that rises from <paramref name="pos"/> and fades; type 0 also adds it to the game score.</summary>
    public void showScore(string tscore, Vector3 pos, int type)
    {
        // Counted before ShowPopup reads the total, so the score text includes these points; text
        // that is not a whole number still pops up but adds nothing.
        if (type == 0 && long.TryParse(tscore, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var points))
        {
            GameData.getInstance().counters.Scored(points);
        }

        ShowPopup(tscore, pos, type);
    }

    /// <summary>The pop-up alone, for points the rules have already counted; the score above the board shows the game score.</summary>
    private void ShowPopup(string tscore, Vector3 pos, int type)
    {
        var data = GameData.getInstance();
        // A type outside 0 to 2 gives no pop-up, yet the score text is still refreshed.
        var (template, label) = type switch
        {
            0 => (lbcScoreg0, lbcScore0),
            1 => (lbcScoreg1, lbcScore1),
            2 => (lbcScoreg2, lbcScore2),
            _ => (null, null),
        };
        if (label != null)
        {
            // Set on the template's label before the template is cloned below; "20" becomes "+20",
            // except for type 2, which shows its text as given.
            label.Text = type == 2 ? tscore : "+" + tscore;
        }

        if (template != null)
        {
            var copy = GameObject.Instantiate(template, pos);
            copy.Transform.SetParent(template.Transform.Parent, keepWorldPosition: true);
            var scale = copy.Transform.LocalScale;
            // X and Y shrink while Z stays: a scale of 140 becomes 2.
            copy.Transform.LocalScale = new Vector3(scale.X / 70, scale.Y / 70, scale.Z);
            var at = copy.Transform.Position;
            copy.Transform.MoveTo(new Vector3(at.X, at.Y + 0.1f, 0), 1.2f);
            // The delay of 1.3 outlasts the 1.2 move, so the copy finishes its rise before it
            // goes.
            GameObject.Destroy(copy, 1.3f);
        }

        if (lb_scoreTxt != null)
        {
            lb_scoreTxt.Text = data.cScore.ToString(CultureInfo.InvariantCulture);
        }
    }
}
