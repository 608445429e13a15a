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
        var tool = ToolItem.Named(itemName);
        if (tool != null && tool.HeldBy(data) != 0)
        {
            generateSpecial(tool.Code);
            tool.SetHeld(data, 0);
            BadgeOf(tool)?.SetActive(true);
        }
        else if (tool != null)
        {
            buyItemPanel?.SetActive(true);
            data.isLock = 1;
            data.cBuyItem = itemName;
            refreshItemIcon(itemName);
        }

        // An open shop keeps describing the tool it sells, whatever was taken from the bar meanwhile.
        panelBuyItemS?.refreshInfo(ShopIsOpen(data) ? data.cBuyItem : itemName);
        saveReadyJew();
    }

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
