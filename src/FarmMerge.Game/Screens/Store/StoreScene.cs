using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>The store scene: the menu's sky, the title, the coin shop's seven packs open on it, and the balance.</summary>
public static class StoreScene
{
    private const float ShopTop = 168;

    public static void Build()
    {
        MenuKit.Camera(MenuKit.Sky);
        var canvas = Canvas().Transform;
        MenuKit.Backdrop(canvas, GameData.mapType);
        MenuKit.Title("title", canvas, 110, StoreTexts.Title, 56);
        var screenObject = Object("storeScreen", canvas, Vector3.Zero);
        screenObject.SetActive(false);
        var screen = screenObject.AddComponent<StoreScreen>();
        (screen.shop, screen.lbClose) = CoinShopView.Build(canvas, ShopTop, asScreen: true);
        screen.lbCoin = Label("lbCoin", screen.shop.Transform, CoinShopView.Corner(), "", 20, Ink.GoldLight, TextAlign.Right, Layers.OverlayText);
        screenObject.SetActive(true);
    }
}
