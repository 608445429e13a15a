using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>
/// The screen of a house ad, over whatever scene is up: a shade over everything, and a card with the
/// title, the picture on the opponent's field with the "AD" mark, its lines, the rewarded video's countdown
/// and progress bar, and one button. Placed in screen pixels around the main camera.
/// </summary>
internal static class AdOverlayViews
{
    public static readonly Rgba GoColour = KitButton.Go;
    public static readonly Rgba WaitColour = Rgba.Hex(0x6e7478);
    public static readonly Rgba SkipColour = Rgba.Hex(0x56607a);

    private const float CardWidth = 440;
    private const float PictureWidth = 380;
    private const float PictureHeight = 250;
    private const float ButtonWidth = 240;
    private const float ButtonHeight = 64;

    // From the card's top edge.
    private const float TitleTop = 24;
    private const float PictureTop = 84;
    private const float TextTop = PictureTop + PictureHeight + 22;
    private const float CountdownTop = TextTop + 96;
    private const float ProgressTop = CountdownTop + 38;

    public static HouseAdOverlay Build(HouseAdShow show, Camera camera)
    {
        var rewarded = show.IsRewardedVideo;
        var buttonTop = rewarded ? ProgressTop + 40 : TextTop + 96;
        var cardHeight = buttonTop + ButtonHeight + 36;
        var cardTop = (ScreenHeight - cardHeight) / 2;

        var root = new GameObject("AdOverlay");
        root.Transform.Position = camera.Transform.Position with { Z = 0 };
        var pixel = 1 / camera.PixelsPerUnit;
        root.Transform.LocalScale = new Vector3(pixel, pixel, 1);
        root.AddComponent<InputCapture>();
        var overlay = root.AddComponent<HouseAdOverlay>();
        overlay.show = show;
        var parent = root.Transform;
        Vector3 At(float fromTop, float fromLeft = ScreenWidth / 2f) => Pixels(fromLeft, cardTop + fromTop);

        // The shade takes every press that misses the card's controls.
        var shade = Panel("shade", parent, Vector3.Zero, new Vector2(ScreenWidth, ScreenHeight), Rgba.Hex(0x000000, 200), Layers.Modal);
        Clickable(shade, Vector2.One);
        Panel("frame", parent, At(cardHeight / 2), new Vector2(CardWidth + 8, cardHeight + 8), Rgba.Hex(0xf4ecd8), Layers.Modal);
        Panel("card", parent, At(cardHeight / 2), new Vector2(CardWidth, cardHeight), Rgba.Hex(0x1d2a1a), Layers.Modal);

        Label("title", parent, At(TitleTop + 12), show.Creative.Title.Text, 36, Ink.Yellow, TextAlign.Center, Layers.ModalText);
        overlay.walkers = BuildPicture(parent, At(PictureTop + (PictureHeight / 2)), show.Creative, overlay);

        // The "AD" mark sits in the picture's corner, clear of the title.
        var pictureLeft = (ScreenWidth - PictureWidth) / 2;
        Panel("adTag", parent, At(PictureTop + 21, pictureLeft + 30), new Vector2(44, 26), Ink.Gold, Layers.ModalPicture);
        Label("adTagText", parent, At(PictureTop + 11, pictureLeft + 30), AdTexts.Mark.Text, 20, Ink.Black, TextAlign.Center, Layers.ModalText);
        Label("text", parent, At(TextTop), show.Creative.Text.Text, 20, Ink.White, TextAlign.Center, Layers.ModalText);

        if (rewarded)
        {
            overlay.countdown = Label("countdown", parent, At(CountdownTop), "", 20, Ink.Gold, TextAlign.Center, Layers.ModalText);
            Panel("progressBack", parent, At(ProgressTop + 8), new Vector2(PictureWidth, 16), Rgba.Hex(0x3a4636), Layers.ModalPicture);
            var fill = Object("progress", parent, At(ProgressTop + 8, pictureLeft));
            fill.Transform.LocalScale = new Vector3(0, 1, 1);
            Panel("fill", fill.Transform, new Vector3(PictureWidth / 2, 0, 0), new Vector2(PictureWidth, 16), Ink.Gold, Layers.ModalText);
            overlay.progress = fill.Transform;
        }

        var (button, caption) = BuildButton(parent, At(buttonTop + (ButtonHeight / 2)), rewarded, overlay);
        overlay.button = button;
        overlay.caption = caption;
        MenuKit.Navigator(root, parent, button.GameObject, button.GameObject);
        overlay.Begin();
        return overlay;
    }

    /// <summary>The row of pieces standing on the opponent's field; a press on it is the ad's click.</summary>
    private static List<(SpriteRenderer, Sprite[])> BuildPicture(Transform parent, Vector3 centre, HouseAdCreative creative, HouseAdOverlay overlay)
    {
        var palette = creative.Palette;
        var box = Panel(HouseAdOverlay.Picture, parent, centre, new Vector2(PictureWidth, PictureHeight), palette.Field, Layers.Modal);
        Clickable(box, Vector2.One);
        box.AddComponent<Button>().onClick = overlay.OnClick;
        const float groundHeight = 44;
        var groundY = centre.Y - (PictureHeight / 2) + (groundHeight / 2);
        Panel("ground", parent, centre with { Y = groundY }, new Vector2(PictureWidth, groundHeight), palette.Soil, Layers.Modal);

        var walkers = new List<(SpriteRenderer, Sprite[])>();
        var spacing = PictureWidth / (creative.Codes.Length + 1);
        for (var i = 0; i < creative.Codes.Length; i++)
        {
            var code = creative.Codes[i];
            var frames = creative.Frames(code);
            var size = code == PieceCode.Animal ? 128f : 96f;
            var feet = groundY - 6;
            var at = new Vector3(centre.X - (PictureWidth / 2) + (spacing * (i + 1)), feet + (size / 2), 0);
            var piece = Sprite("piece" + i, parent, at, frames[0], Layers.ModalPicture, size / frames[0].WorldSize.Y);
            if (frames.Length > 1)
            {
                walkers.Add((piece.GetComponent<SpriteRenderer>()!, frames));
            }
        }

        return walkers;
    }

    /// <summary>
    /// The card's one button: an interstitial's "Close", grey while it waits; a video's "Skip", which
    /// becomes "Close" once the reward is earned.
    /// </summary>
    private static (Button Button, TextLabel Caption) BuildButton(Transform parent, Vector3 centre, bool rewarded, HouseAdOverlay overlay)
    {
        var name = rewarded ? HouseAdOverlay.SkipButton : HouseAdOverlay.CloseButton;
        var (face, caption) = KitButton.MakeCaptioned(name, parent, centre, new Vector2(ButtonWidth, ButtonHeight), rewarded ? SkipColour : WaitColour, rewarded ? AdTexts.Skip.Text : "", 28, Layers.ModalPicture, overlay.OnClick);
        var button = face.GetComponent<Button>()!;
        button.interactable = rewarded;
        return (button, caption);
    }
}
