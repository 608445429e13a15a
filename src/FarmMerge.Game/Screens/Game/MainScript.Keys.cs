using System.Numerics;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The screen's buttons by key (P pauses and resumes, V asks for the "+50 Ad", C opens the coin shop), and the pause when the
/// window loses the focus. Each is a press of the button that a tap on it would make: nothing happens
/// where a tap could not reach it (an ad or a dialog over it).
/// </summary>
public sealed partial class MainScript
{
    private bool wasFocused = true;

    /// <summary>The buttons the keys press, handed over by the screen's builder.</summary>
    public GameObject? btnPause, btnPauseClose, btnReward, btnMoneyBuy;

    /// <summary>The screen's keys: after an open panel's focus, before the board's.</summary>
    public int KeyOrder => KeyOrders.Screen;

    public bool TakeKey(Key key)
    {
        switch (key)
        {
            case Key.P:
                PressAsTapped(panelPause is { ActiveInHierarchy: true } ? btnPauseClose : btnPause);
                return true;
            case Key.V:
                PressAsTapped(btnReward);
                return true;
            case Key.C:
                PressAsTapped(btnMoneyBuy);
                return true;
            default:
                return false;
        }
    }

    private void PauseWhenFocusIsLost()
    {
        var focused = GameHost.Current.Focused;
        if (wasFocused && !focused)
        {
            PauseForLostFocus();
        }

        wasFocused = focused;
    }

    /// <summary>The player looked away: the game waits on the pause panel until resumed. A finished game's score board does not pause.</summary>
    private void PauseForLostFocus()
    {
        var data = GameData.getInstance();
        if (!data.isWin && !data.isFail && panelPause is { ActiveInHierarchy: false } && !SceneManager.Current.IsLeaving)
        {
            PressAsTapped(btnPause);
        }
    }

    private static void PressAsTapped(GameObject? button)
    {
        if (button?.GetComponent<Selectable>() is not { } control)
        {
            return;
        }

        var at = button.Transform.Position;
        if (Physics2D.OverlapPoint(new Vector2(at.X, at.Y)) == button)
        {
            control.Press();
        }
    }
}
