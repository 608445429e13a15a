using System.Globalization;
using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>The coin shop panel of the game scene: a dimmed screen, a plate with seven pack rows and a close button.</summary>
internal static class CoinShopView
{
    public const string PanelName = "PanelBuyCoin";

    private const float Width = 480;
    private const float Height = 760;
    private const float Top = 120;
    private const float RowsTop = 84;
    private const float RowHeight = 72;
    private const float RowGap = 8;
    private const float CloseGap = 32;
    private const float CoinPixels = 36;

    private static readonly Rgba Plate = Rgba.Hex(0x1d2a1a, 245);
    private static readonly Rgba Row = Rgba.Hex(0x2f4528);

    /// <summary>The panel, inactive, and its close button's caption; activating the panel opens the shop.</summary>
    /// <param name="top">the plate's top in pixels: under a screen's title it sits lower</param>
    /// <param name="asScreen">the shop is a screen of its own: nothing behind it to dim or to keep from the input</param>
    public static (GameObject Panel, TextLabel CloseCaption) Build(Transform canvas, float top = Top, bool asScreen = false)
    {
        var panel = Object(PanelName, canvas, Pixels(ScreenWidth / 2f, top + (Height / 2)));
        panel.SetActive(false);
        var shop = panel.AddComponent<PanelBuyCoin>();
        if (!asScreen)
        {
            panel.AddComponent<InputCapture>();
        }

        Vector3 At(float fromTop, float fromCentre = 0) => new(fromCentre, (Height / 2) - fromTop, 0);
        var screenCentre = new Vector3(0, (top + (Height / 2)) - (ScreenHeight / 2f), 0);
        Panel("shade", panel.Transform, screenCentre, new Vector2(ScreenWidth, ScreenHeight), Rgba.Hex(0x000000, (byte)(asScreen ? 0 : 150)), Layers.Overlay);
        Panel("frame", panel.Transform, Vector3.Zero, new Vector2(Width + 8, Height + 8), Ink.GoldDark, Layers.Overlay);
        Panel("plate", panel.Transform, Vector3.Zero, new Vector2(Width, Height), Plate, Layers.Overlay);
        Label("title", panel.Transform, At(26), ShopTexts.CoinShop.Text, 32, Ink.Gold, TextAlign.Center, Layers.OverlayText);

        // One column down the plate: a row per pack, each its buy button, then the close button.
        var rows = new KitRows(static (x, fromTop) => new Vector3(x, (Height / 2) - fromTop, 0), 0, RowsTop);
        for (var i = 0; i < CoinPacks.Count; i++)
        {
            var index = i;
            rows.One(i == 0 ? 0 : RowGap, RowHeight, Width - 24, (at, size) => BuildRow(panel.Transform, index, at, size, shop.OnClick2));
        }

        (shop.creditNotice, shop.lbCredit) = BuildCreditNotice(panel.Transform, At(Height / 2));
        TextLabel? closeCaption = null;
        shop.btnBuyCoinClose = rows.One(CloseGap, 60, 220, (at, size) =>
        {
            (var close, closeCaption) = KitButton.MakeCaptioned("btnBuyCoinClose", panel.Transform, at, size, KitButton.Back, "", 26, Layers.Overlay, shop.OnClick2);
            return close;
        });
        MenuKit.Navigator(panel, panel.Transform, shop.btnBuyCoinClose, [.. rows.Controls]);
        return (panel, closeCaption!);
    }

    /// <summary>The plate's top right corner, inside its frame, for a note beside the title.</summary>
    public static Vector3 Corner() => new((Width / 2) - 18, (Height / 2) - 34, 0);

    /// <summary>"+3500 coins" on a dark strip across the middle of the shop, shown for a moment after a credit; the strip and its line.</summary>
    private static (GameObject Notice, TextLabel Line) BuildCreditNotice(Transform panel, Vector3 centre)
    {
        var notice = Object("creditNotice", panel, centre);
        Panel("frame", notice.Transform, Vector3.Zero, new Vector2(Width - 52, 88), Ink.GoldDark, Layers.Popup);
        Panel("strip", notice.Transform, Vector3.Zero, new Vector2(Width - 60, 80), Plate, Layers.Popup);
        var line = Label("label", notice.Transform, new Vector3(0, 18, 0), "", 36, Ink.Gold, TextAlign.Center, Layers.Popup + 1);
        notice.SetActive(false);
        return (notice, line);
    }

    /// <summary>Row "0" … "6": the coin, the pack's detail and price, and its buy button, which is returned.</summary>
    private static GameObject BuildRow(Transform panel, int index, Vector3 centre, Vector2 size, Action<GameObject> onClick)
    {
        var row = Object(index.ToString(CultureInfo.InvariantCulture), panel, centre);
        Panel("plate", row.Transform, Vector3.Zero, size, Row, Layers.Overlay);
        var coin = Sprite("coin", row.Transform, new Vector3(-196, 0, 0), SpriteBook.Coin, Layers.OverlayText);
        var scale = CoinPixels / SpriteBook.Coin.WorldSize.Y;
        coin.Transform.LocalScale = new Vector3(scale, scale, 1);
        Label("lbDetail", row.Transform, new Vector3(-166, 27, 0), "", 22, Ink.White, TextAlign.Left, Layers.OverlayText);
        Label("lbPrice", row.Transform, new Vector3(-166, -6, 0), "", 18, Ink.GoldLight, TextAlign.Left, Layers.OverlayText);
        return KitButton.Make("btnBuyCoin", row.Transform, new Vector3(160, 3, 0), new Vector2(112, 46), KitButton.Go, ShopTexts.Buy.Text, 22, Layers.Overlay, onClick);
    }
}
