using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The store: the game's coin shop as a screen of its own, buying through the same purchaser and
/// crediting through the same ledger; its close button is BACK, to the main menu, and the balance shows.
/// </summary>
public sealed class StoreScreen : Behaviour
{
    public GameObject? shop;

    /// <summary>The caption of the shop's close button, which leads back to the main menu here.</summary>
    public TextLabel? lbClose;

    public TextLabel? lbCoin;

    protected override void Awake()
    {
        if (shop?.GetComponent<PanelBuyCoin>() is { } panel)
        {
            panel.onClose = _ => ScreenPage.Leave();
            shop.SetActive(true);
            if (lbClose != null)
            {
                lbClose.Text = StoreTexts.Back;
            }
        }

        ShowBalance();
    }

    // A purchase is credited when the store answers, frames after the click.
    protected override void Update() => ShowBalance();

    private void ShowBalance()
    {
        if (lbCoin != null)
        {
            lbCoin.Text = StoreTexts.Balance(GameManager.getInstance().StoredBalance());
        }
    }
}
