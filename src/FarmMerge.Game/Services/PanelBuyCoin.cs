using System.Globalization;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The coin shop: seven rows "0" … "6", each with the pack's "lbDetail" and "lbPrice" labels and a
/// "btnBuyCoin" button, and the close button. A buy button starts the purchase of its row's pack; the
/// close button goes to the screen's controller, which hides the panel. The panel is modal: the back
/// key closes it too.
/// </summary>
public sealed class PanelBuyCoin : Behaviour, IBackKeyHandler
{
    private const string ChineseField = "TIP_CN";

    public string lang = "";

    /// <summary>The close button, set in the scene.</summary>
    public GameObject? btnBuyCoinClose;

    public long[] nCoin;
    public string[] priceEN;
    public string[] offEN;
    public string[] priceCN;
    public string[] offCN;

    /// <summary>Where the close button goes when the panel is a screen of its own rather than the game's.</summary>
    public Action<GameObject>? onClose;

    /// <summary>Says what a purchase paid, over the shop, for a moment; set in the scene with its line.</summary>
    public GameObject? creditNotice;
    public TextLabel? lbCredit;

    private const float CreditShown = 1.6f;

    public PanelBuyCoin()
    {
        nCoin = [.. CoinPacks.Coins];
        var english = Languages.English;
        var chinese = Languages.OfScreenField(ChineseField) ?? english;
        priceEN = [.. english.Prices];
        offEN = [.. english.Offers];
        priceCN = [.. chinese.Prices];
        offCN = [.. chinese.Offers];
    }

    // Runs when the panel first becomes active, so that its first frame already shows the texts.
    protected override void Awake()
    {
        GameManager.getInstance();
        lang = Languages.ScreenLang;
        for (var i = 0; i < CoinPacks.Count; i++)
        {
            var row = GameObject.Transform.Find(i.ToString(CultureInfo.InvariantCulture));
            SetText(row?.Find("lbDetail"), getString("detail", i));
            SetText(row?.Find("lbPrice"), getString("lbPrice", i));
        }

        SetText(btnBuyCoinClose?.GetComponentInChildren<TextLabel>(), ShopTexts.Cancel.In(lang));
    }

    /// <summary>The text of a row's label: type "detail" or "lbPrice", for pack <paramref name="no"/>.</summary>
    public string getString(string type, int no)
    {
        var coins = nCoin[no].ToString(CultureInfo.InvariantCulture);

        // A field no language goes by shows the shop's Chinese texts, as the shop always has.
        var language = Languages.OfScreenField(lang) ?? Languages.OfScreenField(ChineseField) ?? Languages.English;
        return type switch
        {
            "detail" => string.Format(CultureInfo.InvariantCulture, ShopTexts.PackDetail.In(language), coins),
            "lbPrice" => language.Offers[no] + "  " + language.Prices[no] + " ",
            _ => "",
        };
    }

    public void OnClick2(GameObject g)
    {
        switch (g.Name)
        {
            case "btnBuyCoin":
                GameManager.getInstance().playSfx("select");
                var row = g.Transform.Parent?.GameObject.Name ?? "";
                if (!int.TryParse(row, NumberStyles.None, CultureInfo.InvariantCulture, out var index))
                {
                    Log.Write($"coin shop: the row \"{row}\" of a buy button is not a pack number");
                    return;
                }

                Log.Trace(index.ToString(CultureInfo.InvariantCulture));
                GameManager.getInstance().buy(index);
                break;
            case "btnBuyCoinClose":
                Close(g);
                break;
        }
    }

    /// <summary>Shows "+N coins" over the shop, where the player looks after confirming a purchase.</summary>
    public void showCredit(long coins)
    {
        if (creditNotice == null || coins <= 0)
        {
            return;
        }

        StopCoroutine("hideCredit");
        creditNotice.SetActive(true);
        SetText(btnBuyCoinClose?.GetComponentInChildren<TextLabel>(), ShopTexts.Close.In(lang)); // nothing is left to cancel
        SetText(lbCredit, "+" + ShopTexts.Coins.Format(CoinText.Format(coins)));

        StartCoroutine("hideCredit", hideCredit());
    }

    private System.Collections.IEnumerator hideCredit()
    {
        yield return new WaitForSecondsRealtime(CreditShown);
        creditNotice?.SetActive(false);
    }

    /// <summary>Escape closes the shop as its close button does.</summary>
    public void OnBackKey()
    {
        if (btnBuyCoinClose != null)
        {
            OnClick2(btnBuyCoinClose);
        }
    }

    /// <summary>The screen's controller hides the panel and frees the board; without one the panel does it itself.</summary>
    private void Close(GameObject button)
    {
        if (onClose != null)
        {
            onClose(button);
            return;
        }

        if (GameData.getInstance().main is { } controller)
        {
            controller.buttonHandler(button);
            return;
        }

        GameManager.getInstance().playSfx("select");
        GameObject.SetActive(false);
        GameData.getInstance().isLock = 0;
    }

    private static void SetText(Transform? holder, string text) => SetText(holder?.GameObject.GetComponent<TextLabel>(), text);

    private static void SetText(TextLabel? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
