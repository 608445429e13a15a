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

    /// <summary>The frame that pulses on the step's cell when a press lands on a locked one ("targetPulse").</summary>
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
        targetPulse ??= GameObject.Find("targetPulse");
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

        var texts = lang switch
        {
            "en" => TutorialTexts.English,
            "TIP_CN" => TutorialTexts.Chinese,
            _ => null,
        };
        if (texts != null)
        {
            tutorContext.Text = texts[tutorStep - 1];
        }
    }
}

public static class TutorialTexts
{
    public static readonly string[] English =
    [
        "Welcome to the quick tutorial. \n The frames on the top of screen \nshows your current item.\nCurrent choose is seedlings.\nNow touch the position \nwhere the finger is.\n(Other places were locked now)\n",
        "Touch the place again to confirm.\n After doing this.\nYou would see 3 same plants \nnearby combined together \nand upgrade to a new one.",
        "Now touch here.\n The current choose is \na level 2 plant. \nPut it where the finger is.",
        "Touch again to settle down. \nSee what new thing would \nbe created.",
        "Now you are holding an animal.\n Touch the screen as follows.",
        "Now touch again.\n",
        "You found the animal has\n walked a step. \n Now this place is empty again.",
        "Touch again to confirm. \n If we drop another animal here. \nWhat would happen then?",
        "Animals turned into tombs.\n They die because they\n have no way to move. \nSmall tombs can be combined\n into a big one. \nThen would be tresure boxes.\n The game is composing\n variety of things \ncontinuous. Quite easy,huh? \n (Touch screen to continue...)",
    ];

    /// <summary>Each step's text in both languages.</summary>
    public static IEnumerable<Phrase> Steps => English.Zip(Chinese, (en, zh) => new Phrase(en, zh));

    public static readonly string[] Chinese =
    [
        "欢迎观看入门教程。\n 右上方框中指示您的当前物品。\n当前您选择的是小禾苗。\n现在请点击指示位置。\n(屏幕其他区域暂时已锁定)\n",
        "再次点击该位置。\n你能发现当前植物被种植在了地面上后,\n三个临近的相同植物合成了一棵新的植物。\n",
        "当前作物变成了小叶藤，\n请按照指示放在这里。\n",
        "再次点击放下。\n看看能合成出什么新鲜玩意儿。\n",
        "现在您的当前对象是一个小动物。\n按照指示点击这里。\n",
        "现在再次点击确认放下。\n",
        "您发现刚放下的动物自己走动了,\n现在这里又能放东西了。\n",
        "现在再次点击确定放下\n再在这里放下一个小动物会怎样呢？\n",
        "捣乱的动物已经无路,变成了小坟墓。\n小坟墓能合成大坟墓,然后又能合出宝箱哦。\n游戏就是不断的合成各种东西。简单不?\n(点击屏幕中央继续...)",
    ];
}
