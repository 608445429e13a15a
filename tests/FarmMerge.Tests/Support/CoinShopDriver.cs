using System.Globalization;
using FarmMerge.Engine;
using FarmMerge.Game;

namespace FarmMerge.Tests;

/// <summary>The coin shop and the store's dialog of a <see cref="TestGame"/>, pressed as a player would.</summary>
public sealed class CoinShopDriver(TestGame game)
{
    public GameObject Panel => GameObject.Find("Canvas")!.Transform.Find("PanelBuyCoin")!.GameObject;

    public PanelBuyCoin Shop => Panel.GetComponent<PanelBuyCoin>()!;

    /// <summary>The store's confirmation dialog while it is up.</summary>
    public GameObject? Dialog => GameObject.Find("PurchaseDialog");

    public string Question => Dialog!.Transform.Find("question")!.GameObject.GetComponent<TextLabel>()!.Text;

    public static IReadOnlyList<string> Ids => ProductIds.Local;

    /// <summary>Waits the frames the store takes to answer its start.</summary>
    public CoinShopDriver WaitForStore()
    {
        for (var frame = 0; frame < 10 && Purchaser.m_StoreController == null; frame++)
        {
            game.Frame();
        }

        return Purchaser.m_StoreController != null ? this : throw new InvalidOperationException("the store did not start");
    }

    /// <summary>Opens the shop the way the screen's controller does: the panel activated.</summary>
    public CoinShopDriver Open()
    {
        Panel.SetActive(true);
        game.Frame();
        return this;
    }

    public GameObject Row(int pack) => Panel.Transform.Find(pack.ToString(CultureInfo.InvariantCulture))!.GameObject;

    public string RowText(int pack, string label) => Row(pack).Transform.Find(label)!.GameObject.GetComponent<TextLabel>()!.Text;

    public void TapBuy(int pack) => game.TapWorld(Row(pack).Transform.Find("btnBuyCoin")!.Position);

    public void TapClose() => game.TapWorld(Panel.Transform.Find("btnBuyCoinClose")!.Position);

    public void TapConfirm() => game.TapWorld(Dialog!.Transform.Find(PurchaseDialog.ConfirmName)!.Position);

    public void TapCancel() => game.TapWorld(Dialog!.Transform.Find(PurchaseDialog.CancelName)!.Position);

    /// <summary>The back key (Escape) pressed for one frame.</summary>
    public void PressBack()
    {
        game.Host.Input.SetKey(Key.Back, down: true);
        game.Frame();
        game.Host.Input.SetKey(Key.Back, down: false);
    }

    /// <summary>Buys one pack through the shop and its dialog, and lets the store deliver it.</summary>
    public void Buy(int pack)
    {
        TapBuy(pack);
        TapConfirm();
        game.Frame();
    }
}
