using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The manager's store part: the pool's <see cref="Purchaser"/>, coin pack purchases, and their credit.</summary>
public sealed partial class GameManager
{
    /// <summary>The <see cref="Purchaser"/> of the audio pool, linked when the manager is made.</summary>
    public static Purchaser? purchaser
    {
        get => StoreLink.purchaser;
        set => StoreLink.purchaser = value;
    }

    private static PurchaserLink StoreLink => GameHost.Current.Local(static () => new PurchaserLink());

    public void initStore()
    {
        var pool = GameObject.Find("music");
        if (pool != null)
        {
            purchaser = pool.GetComponent<Purchaser>();
        }
    }

    /// <summary>Starts the purchase of coin pack <paramref name="index"/> (0 … 6); any other index does nothing.</summary>
    public void buy(int index)
    {
        if (index is < 0 or >= CoinPacks.Count)
        {
            return;
        }

        if (purchaser == null)
        {
            Log.Write($"buy: FAIL. No Purchaser on \"music\"; pack {index} is not bought");
            return;
        }

        purchaser.BuyConsumable(ProductIds.Current[index]);
    }

    /// <summary>Credits the coins of product <paramref name="id"/> and saves the balance at once.</summary>
    public void purchansedCallback(string id)
    {
        var index = ProductIds.IndexOf(id);
        var credit = index < 0 ? 0 : CoinPacks.Coins[index];
        var data = GameData.getInstance();

        // Onto the stored balance: before a game has loaded it, the balance in memory is not the player's.
        data.cCoin = Saturating.Add(StoredBalance(), credit);
        StoredKeys.Coin.Write(data.cCoin);
        GameObject.Find("gridbg")?.SendMessage("refreshCoin");
        GameObject.Find(CoinShopView.PanelName)?.GetComponent<PanelBuyCoin>()?.showCredit(credit);
        Stored.Flush();
    }

    /// <summary>The balance as the save holds it, which a credit adds to.</summary>
    public long StoredBalance() => StoredKeys.Coin.Read();

    private sealed class PurchaserLink
    {
        public Purchaser? purchaser;
    }
}
