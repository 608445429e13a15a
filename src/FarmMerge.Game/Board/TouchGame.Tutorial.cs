using System.Numerics;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The tutorial: the gate that lets through only the step's cell, the hand, the step texts.</summary>
public sealed partial class TouchGame
{
    private const int EndedStep = 10;
    private const float PulseGrowth = 1.2f;
    private const float PulseHalf = 0.15f;

    /// <summary>1 … 9 while the tutorial runs, 10 once it has ended.</summary>
    public int tutorStep = 1;

    /// <summary>The frame that pulses on the step's cell when a press lands on a locked one ("targetPulse"), handed over by the scene.</summary>
    public GameObject? targetPulse;

    private Tween? targetPulsing;

    /// <summary>Per step 1 … 8: the one cell that accepts taps, and where the hand goes once it is tapped.</summary>
    private static readonly ((int X, int Y) Accepted, (int X, int Y)? HandNext)[] TutorialSteps =
    [
        ((1, 5), null),
        ((1, 5), (2, 5)),
        ((2, 5), null),
        ((2, 5), (5, 0)),
        ((5, 0), null),
        ((5, 0), null),
        ((5, 0), null),
        ((5, 0), (115, 0)),
    ];

    /// <summary>Decides a tutorial tap on (x, y): true lets the ordinary turn go on with it.</summary>
    private bool PassesTutorialGate(int x, int y)
    {
        if (TutorialAwaitsItsEnd())
        {
            EndTutorial();
            return false;
        }

        if (tutorStep < 1 || tutorStep > TutorialSteps.Length)
        {
            return false;
        }

        var (accepted, handNext) = TutorialSteps[tutorStep - 1];

        // An animal dropped in the step before still stands there for 0.2 s; a tap then would only
        // cancel, and the tutorial would end claiming tombs that were never made.
        if ((x, y) != accepted || PieceCode.IsAnimal(mapData[x][y]))
        {
            PulseTarget(accepted.X, accepted.Y);
            return false;
        }

        tutorStep++;
        if (handNext is var (handX, handY) && finger != null)
        {
            finger.Transform.Position = setPos(finger, handX, handY, true);
        }

        setTutorText();
        return true;
    }

    /// <summary>The cell to press pulses twice, so that a press elsewhere shows where the tutorial waits.</summary>
    private void PulseTarget(int x, int y)
    {
        if (targetPulse == null)
        {
            return;
        }

        var frame = targetPulse.Transform;
        targetPulsing?.Kill();
        frame.Position = CellPosition(x, y);
        frame.LocalScale = Vector3.One;
        var grown = new Vector3(PulseGrowth, PulseGrowth, 1);
        targetPulsing = Tweens.Sequence()
            .Append(frame.ScaleTo(grown, PulseHalf))
            .Append(frame.ScaleTo(Vector3.One, PulseHalf))
            .Append(frame.ScaleTo(grown, PulseHalf))
            .Append(frame.ScaleTo(Vector3.One, PulseHalf).OnComplete(() => frame.Position = Parked));
    }

    /// <summary>The last step's text asks for a touch anywhere: the board, its own text box, a key.</summary>
    private bool TutorialAwaitsItsEnd() => GameData.isTutorial && tutorStep == TutorialSteps.Length + 1;

    private void EndTutorial()
    {
        tutorStep = EndedStep;
        GameData.isTutorial = false;
        SceneManager.Current.LoadScene(SceneManager.Current.ActiveSceneName);
    }

    /// <summary>Leaving the scene in the middle of the tutorial ends it, so the next game is an ordinary one.</summary>
    protected override void OnDestroy()
    {
        if (GameData.isTutorial && startedInTutorial && tutorStep < EndedStep)
        {
            GameData.isTutorial = false;
        }
    }

    /// <summary>Writes the text of the current step in the board's language; steps outside 1 … 9 leave it.</summary>
    public void setTutorText()
    {
        if (tutorContext == null || tutorStep is < 1 or > 9)
        {
            return;
        }

        // A language field no language goes by leaves the text as it is.
        if (Languages.OfScreenField(lang) is { } language)
        {
            tutorContext.Text = TutorialTexts.Steps[tutorStep - 1].In(language);
        }
    }
}

/// <summary>The tutorial's step texts, one phrase per step 1 … 9.</summary>
public static class TutorialTexts
{
    public static readonly IReadOnlyList<Phrase> Steps = [.. Enumerable.Range(1, 9).Select(step => Phrase.Keyed($"tutorial.step{step}"))];

    public static IReadOnlyList<string> English => [.. Steps.Select(step => step.En)];
}
