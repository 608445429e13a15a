using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>Escape in the game scene: it closes the panel on top as that panel's own back button does, and leaves the scene only when none is open.</summary>
public class BackKeyRoutingTests
{
    public enum Panel
    {
        None,
        ToolShop,
        Pause,
        CoinShop,
        PurchaseDialog,
    }


    // the panel open; the panels Escape closes one by one before it reaches the scene
    [Theory]
    [InlineData(Panel.None, new string[0])]
    [InlineData(Panel.ToolShop, new[] { "PanelBuyItem" })]
    [InlineData(Panel.Pause, new[] { "panelPause" })]
    [InlineData(Panel.CoinShop, new[] { "PanelBuyCoin" })]
    [InlineData(Panel.PurchaseDialog, new[] { "PurchaseDialog", "PanelBuyCoin" })]
    public void Escape_closes_the_top_panel_and_reaches_the_scene_only_when_none_is_open(Panel panel, string[] closedInTurn)
    {
        using var game = TestGame.Start(TestGame.AfterTutorial());
        var shop = new CoinShopDriver(game).WaitForStore();
        game.Advance(1.1f);
        Open(game, shop, panel);
        Assert.All(closedInTurn, name => Assert.NotNull(GameObject.Find(name)));

        var loads = SceneManager.Current.LoadCount;
        for (var i = 0; i < closedInTurn.Length; i++)
        {
            game.PressBack();
            Assert.Null(GameObject.Find(closedInTurn[i]));
            Assert.All(closedInTurn[(i + 1)..], name => Assert.NotNull(GameObject.Find(name)));
            game.Advance(1.5f);
            Assert.Equal((GameScenes.Level1, loads), (SceneManager.Current.ActiveSceneName, SceneManager.Current.LoadCount));
        }

        // Each closed as its button would: the board free again, the game running.
        Assert.Equal((0, 1f, ""), (GameData.getInstance().isLock, Time.TimeScale, GameData.getInstance().cBuyItem));
        game.PressBack();
        game.Advance(1.5f);
        Assert.Equal(GameScenes.LevelMenu, SceneManager.Current.ActiveSceneName);
    }

    private static void Open(TestGame game, CoinShopDriver shop, Panel panel)
    {
        switch (panel)
        {
            case Panel.ToolShop:
                game.TapObject("bomb");
                break;
            case Panel.Pause:
                game.TapObject("btnPause");
                break;
            case Panel.CoinShop:
                game.TapObject("btnMoneyBuy");
                break;
            case Panel.PurchaseDialog:
                game.TapObject("btnMoneyBuy");
                shop.TapBuy(0);
                break;
        }
    }
}
