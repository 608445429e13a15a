using System.Globalization;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>A developer's way in (<see cref="GameOptions.CoinShop"/>): the coin shop open at start, and a pack asked for once the store is up.</summary>
internal sealed class CoinShopOpening : Behaviour
{
    private GameObject? panel;
    private int pack = -1;

    public static void Apply(GameObject panel, string request)
    {
        if (request.Length == 0)
        {
            return;
        }

        var pack = -1;
        if (request != "open" && !(int.TryParse(request, NumberStyles.None, CultureInfo.InvariantCulture, out pack) && pack < CoinPacks.Count))
        {
            Log.Write($"{GameOptions.CoinShopVariable}=\"{request}\" is not \"open\" or a pack 0 … {CoinPacks.Count - 1}; the coin shop stays closed");
            return;
        }

        var opening = new GameObject("coinShopOpening").AddComponent<CoinShopOpening>();
        opening.panel = panel;
        opening.pack = pack;
    }

    protected override void Update()
    {
        panel?.SetActive(true);
        if (pack >= 0 && Purchaser.m_StoreController == null)
        {
            return; // the store answers a few frames after the start
        }

        if (pack >= 0)
        {
            GameManager.getInstance().buy(pack);
        }

        GameObject.Destroy(GameObject);
    }
}
