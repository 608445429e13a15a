namespace FarmMerge.Game;

/// <summary>The board screen's coin counter.</summary>
public sealed partial class TouchGame
{
    /// <summary>Shows the balance in the coin counter; also the message a store purchase sends to "gridbg".</summary>
    public void refreshCoin()
    {
        if (lb_coin != null)
        {
            lb_coin.Text = CoinText.Format(GameData.getInstance().cCoin);
        }
    }

    /// <summary>The same, for the in-game controller after a rewarded video.</summary>
    public void UpdateTextCoin() => refreshCoin();

    protected override bool OnMessage(string message)
    {
        if (message is not (nameof(refreshCoin) or nameof(UpdateTextCoin)))
        {
            return false;
        }

        refreshCoin();
        return true;
    }
}
