using System.Globalization;

namespace FarmMerge.Game;

/// <summary>The coin counter of the board screen, rewritten after a purchase or a reward.</summary>
public sealed partial class TouchGame
{
    /// <summary>The named message a store purchase sends to "gridbg".</summary>
    public void refreshCoin() => UpdateTextCoin();

    public void UpdateTextCoin()
    {
        if (lb_coin != null)
        {
            lb_coin.Text = GameData.getInstance().cCoin.ToString(CultureInfo.InvariantCulture);
        }
    }
}
