using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>The tool bar: a held tool goes into the current slot, a tool not held opens the tool shop.</summary>
public sealed partial class TouchGame
{
    /// <summary>A press on the tool bar icon named <paramref name="itemName"/>.</summary>
    public void touchItems(string itemName)
    {
        var data = GameData.getInstance();

        // The tool shop itself being open (1) does not stop the bar; the coin shop (3) does.
        if (GameData.isTutorial || data.isWin || data.isFail || data.isLock > 2)
        {
            return;
        }

        GameManager.getInstance().playSfx("select");
        if (ToolItem.Named(itemName) is { } tool)
        {
            SyncPlayer();
            SyncFloating();
            foreach (var happened in TurnRules.UseTool(State, tool.Code))
            {
                Show(happened);
            }
        }

        // An open shop keeps describing the tool it sells, whatever was taken from the bar meanwhile.
        panelBuyItemS?.refreshInfo(ShopIsOpen(data) ? data.cBuyItem : itemName);
        saveReadyJew();
    }

    /// <summary>
    /// The shop's "Yes" for <paramref name="tool"/> at <paramref name="cost"/>: the rules decide on the
    /// balance, and a purchase is shown and kept. Returns what the rules decided.
    /// </summary>
    public TurnEvent BuyTool(ToolItem tool, int cost)
    {
        SyncPlayer();
        var outcome = TurnRules.BuyTool(State, tool.Code, cost, GameData.getInstance().cCoin);
        Show(outcome);
        return outcome;
    }

    /// <summary>The held count is kept under the tool's key; the badge shows while none is held.</summary>
    private void ShowToolSpent(ToolSpent spent)
    {
        var tool = ToolItem.Coded(spent.Tool);
        tool.Key.Write(spent.Left);
        ShowHeld(tool, spent.Left);
    }

    private void ShowToolBought(ToolBought bought)
    {
        var tool = ToolItem.Coded(bought.Tool);
        GameData.getInstance().cCoin = bought.Coins;
        tool.Key.Write(bought.Held);
        itemBought(tool.Name);
    }

    /// <summary>A tool not held: the shop opens for it.</summary>
    private void OfferTool(ToolItem tool)
    {
        buyItemPanel?.SetActive(true);
        var data = GameData.getInstance();
        data.isLock = 1;
        data.cBuyItem = tool.Name;
        refreshItemIcon(tool.Name);
    }

    private void ShowHeld(ToolItem tool, int held) => BadgeOf(tool)?.SetActive(held == 0);

    /// <summary>After a purchase: the badge goes, the balance is stored and shown.</summary>
    public void itemBought(string itemName)
    {
        if (ToolItem.Named(itemName) is { } tool)
        {
            BadgeOf(tool)?.SetActive(false);
        }

        StoredKeys.Coin.Write(GameData.getInstance().cCoin);
        refreshCoin();
    }

    /// <summary>Shows only the named tool's picture on the shop.</summary>
    public void refreshItemIcon(string itemName)
    {
        if (buyItemContainer == null)
        {
            return;
        }

        var pictures = buyItemContainer.Transform;
        for (var i = 0; i < pictures.ChildCount; i++)
        {
            var picture = pictures.GetChild(i).GameObject;
            if (picture.GetComponent<SpriteRenderer>() is { } image)
            {
                image.Enabled = picture.Name == itemName;
            }
        }
    }

    private bool ShopIsOpen(GameData data) => buyItemPanel is { ActiveInHierarchy: true } && data.cBuyItem != "";

    private GameObject? BadgeOf(ToolItem tool) => tool.Code switch
    {
        PieceCode.allfit => redplus1,
        PieceCode.bomb => redplus2,
        _ => redplus3,
    };
}
