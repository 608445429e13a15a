using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The tool shop: sells the tool in <see cref="GameData.cBuyItem"/> for coins, or leads to the coin shop when they do not reach.</summary>
public sealed class PanelBuyItem : Behaviour
{
    public TouchGame? touchGame;
    public string lang = "";
    public GameObject? btnBuy;
    public GameObject? btnYes;
    public GameObject? btnNo;
    public TextLabel? lbName;
    public TextLabel? lbCost;
    public TextLabel? lbbuyTitle;
    public TextLabel? lbDetail;
    public int allmatchcost = 200;
    public int bombcost = 125;
    public int shovecost = 250;

    protected override void Start()
    {
        GameManager.getInstance();
        lang = Languages.ScreenLang;
        touchGame = GameObject.Find("gridbg")?.GetComponent<TouchGame>();
        initView();
    }

    public void initView()
    {
        if (btnBuy != null)
        {
            SetCaption(btnBuy, GameTexts.BuyCoin.In(lang));
        }

        SetCaption(btnYes, MenuTexts.Yes.In(lang));
        SetCaption(btnNo, MenuTexts.No.In(lang));
    }

    /// <summary>Fills the panel for a tool: its name, its cost, "Yes" or "Buy Coin" by the balance, its detail.</summary>
    public void refreshInfo(string itemName)
    {
        initView();
        var tool = ToolItem.Named(itemName);
        var cost = 0;
        if (tool != null)
        {
            SetText(lbbuyTitle, tool.PanelName.In(lang));
            SetText(lbName, tool.PanelName.In(lang));
            cost = CostOf(tool);
        }

        var coinsShort = !TurnRules.CoinsReach(GameData.getInstance().cCoin, cost);
        btnBuy?.SetActive(coinsShort);
        btnYes?.SetActive(!coinsShort);
        SetText(lbCost, CoinText.Format(cost));
        refreshDetail(itemName);
    }

    public void refreshDetail(string itemname)
    {
        if (ToolItem.Named(itemname) is { } tool)
        {
            SetText(lbDetail, tool.Detail.In(lang));
        }
    }

    public int CostOf(ToolItem tool) => tool.Code switch
    {
        PieceCode.allfit => allmatchcost,
        PieceCode.bomb => bombcost,
        _ => shovecost,
    };

    /// <summary>The one handler of the panel's buttons, by the pressed control's name.</summary>
    public void OnClick(GameObject g)
    {
        var data = GameData.getInstance();
        if (data.isWin || data.isFail)
        {
            return;
        }

        GameManager.getInstance().playSfx("select");
        switch (g.Name)
        {
            case "btnYes":
                Buy(data);
                break;
            case "btnNo":
                Close(data);
                break;
            case "btnMoneyBuy":
                OpenCoinShop(data, g);
                break;
        }
    }

    private void Buy(GameData data)
    {
        var tool = ToolItem.Named(data.cBuyItem);
        if (tool != null && touchGame == null)
        {
            Log.Write("tool shop: \"" + tool.Name + "\" not bought: no board is there to hold it");
        }
        else if (tool != null && touchGame!.BuyTool(tool, CostOf(tool)) is ToolNotBought { CoinsShort: true })
        {
            // The balance may have changed since the panel was filled: a short one shows "Buy Coin" instead.
            refreshInfo(tool.Name);
            return;
        }

        Close(data);
    }

    private void Close(GameData data)
    {
        data.cBuyItem = "";
        GameObject.SetActive(false);
        data.isLock = 0;
    }

    /// <summary>The coin shop belongs to the in-game controller; without one the panel stays as it is.</summary>
    private static void OpenCoinShop(GameData data, GameObject g)
    {
        if (data.main is { } main)
        {
            main.buttonHandler(g);
        }
        else
        {
            Log.Write("tool shop: \"" + g.Name + "\" pressed, but no in-game controller is there to open the coin shop");
        }
    }

    private static void SetCaption(GameObject? button, string text) => SetText(button?.GetComponentInChildren<TextLabel>(includeInactive: true), text);

    private static void SetText(TextLabel? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
