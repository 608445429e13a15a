using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>
/// The tool shop of the game scene: a panel over the board's cells that leaves the tool bar below it
/// and the queue above it free, so that another tool can be picked while it is open.
/// </summary>
internal static class ToolShopView
{
    private const float Width = 480;
    private const float Height = 400;
    private const float Frame = 6;
    private const float PicturePixels = 84;
    private static readonly Vector2 ButtonSize = new(190, 60);
    private static readonly Rgba FrameColour = Rgba.White.WithAlpha(0.85f);
    private static readonly Rgba PlateColour = Rgba.Hex(0x1d2a1a, 245);

    /// <summary>Builds the shop, inactive, leaving <paramref name="reachable"/> (the tool bar and the queue slots) pressable; returns it and the object whose children are its tool pictures.</summary>
    public static (GameObject Panel, GameObject Pictures) Build(Transform canvas, Vector3 boardCentre, int mapType, IEnumerable<GameObject> reachable)
    {
        var panel = Object("PanelBuyItem", canvas, boardCentre);
        var shop = panel.AddComponent<PanelBuyItem>();
        shop.lang = Languages.ScreenLang; // the bar fills the panel before its first frame
        var capture = panel.AddComponent<InputCapture>();
        capture.Reachable.AddRange(reachable);

        Panel("frame", panel.Transform, Vector3.Zero, new Vector2(Width, Height), FrameColour, Layers.Overlay);
        Panel("plate", panel.Transform, Vector3.Zero, new Vector2(Width - (2 * Frame), Height - (2 * Frame)), PlateColour, Layers.Overlay);

        static Vector3 At(float fromLeft, float fromTop) => new(fromLeft - (Width / 2), (Height / 2) - fromTop, 0);
        shop.lbbuyTitle = Label("lbbuyTitle", panel.Transform, At(Width / 2, 22), "", 32, Ink.Yellow, TextAlign.Center, Layers.OverlayText);
        Panel("rule", panel.Transform, At(Width / 2, 70), new Vector2(Width - 60, 2), FrameColour, Layers.OverlayText);

        var pictures = BuildPictures(panel.Transform, At(110, 140), mapType);
        shop.lbName = Label("lbName", panel.Transform, At(190, 100), "", 32, Ink.White, TextAlign.Left, Layers.OverlayText);
        var coin = Sprite("coin", panel.Transform, At(204, 162), SpriteBook.Coin, Layers.OverlayText);
        var coinScale = 30 / SpriteBook.Coin.WorldSize.Y;
        coin.Transform.LocalScale = new Vector3(coinScale, coinScale, 1);
        shop.lbCost = Label("lbCost", panel.Transform, At(228, 148), "", 28, Ink.Gold, TextAlign.Left, Layers.OverlayText);
        shop.lbDetail = Label("lbDetail", panel.Transform, At(Width / 2, 212), "", 20, Ink.White, TextAlign.Center, Layers.OverlayText);

        var buttonsAt = Height - 30 - (ButtonSize.Y / 2);
        // The answers stand as in every dialog: the safe one on the left, buying (or the coin shop) on the right.
        shop.btnYes = KitButton.Make("btnYes", panel.Transform, At(Width - 130, buttonsAt), ButtonSize, KitButton.Go, "", 28, Layers.OverlayText, shop.OnClick);
        shop.btnBuy = KitButton.Make("btnMoneyBuy", panel.Transform, At(Width - 130, buttonsAt), ButtonSize, KitButton.Spend, "", 28, Layers.OverlayText, shop.OnClick);
        shop.btnNo = KitButton.Make("btnNo", panel.Transform, At(130, buttonsAt), ButtonSize, KitButton.Back, "", 28, Layers.OverlayText, shop.OnClick);
        MenuKit.Navigator(panel, panel.Transform, shop.btnNo, shop.btnNo, shop.btnYes, shop.btnBuy);
        panel.AddComponent<BackKeyPress>().Target = shop.btnNo.GetComponent<Button>();

        panel.SetActive(false);
        return (panel, pictures);
    }

    /// <summary>One picture per tool, named as its icon, in a slot frame; the shop shows only the one it sells.</summary>
    private static GameObject BuildPictures(Transform panel, Vector3 at, int mapType)
    {
        var frameScale = (PicturePixels + 24) / SpriteBook.Slot.WorldSize.Y;
        Sprite("pictureFrame", panel, at, SpriteBook.Slot, Layers.OverlayText, frameScale);
        var container = Object("buyItemContainer", panel, at);
        foreach (var tool in ToolItem.All)
        {
            var sprite = SpriteBook.Piece(tool.Code, mapType);
            Sprite(tool.Name, container.Transform, Vector3.Zero, sprite, Layers.OverlayText + 1, PicturePixels / sprite.WorldSize.Y);
        }

        return container;
    }
}
