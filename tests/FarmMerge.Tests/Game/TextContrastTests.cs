using System.Numerics;
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;
using Xunit.Abstractions;

namespace FarmMerge.Tests;

/// <summary>
/// Every text on every screen of a game reads against its plate: WCAG's 4.5:1 for body text, 3:1 for
/// large text, measured on the frame's draw list (the plate is what the sprites drawn before it
/// leave at the text's place, blended as the window blends them).
/// </summary>
public class TextContrastTests(ITestOutputHelper output)
{
    private const double BodyContrast = 4.5;
    private const double LargeContrast = 3;

    // WCAG's large text: 18 points, 24 pixels.
    private const float LargeText = 24;

    // The settings with their longest note: the language that cannot be shown, and why, on two lines.
    private const string NoFontSettings = "settings without a font";

    public static TheoryData<string> Screens =>
    [
        GameScenes.MainMenu, GameScenes.LevelMenu, GameScenes.GameTip, GameScenes.Setting, NoFontSettings, GameScenes.Store, GameScenes.Leaderboard, GameScenes.Achievements,
        "tutorial", "board", "no video", "pause", "tool shop", "coin shop", "purchase dialog", "score board", "interstitial ad", "rewarded ad",
    ];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_text_reads_against_its_plate(string screen)
    {
        using var game = Open(screen);
        var items = game.Host.BuildDrawList().Items.ToArray();
        var failures = new List<string>();
        var lowest = double.MaxValue;

        // WCAG asks nothing of an inactive control's text: a greyed button's caption is left out
        var inactive = World.Current.Objects.Select(o => o.GetComponent<ButtonLook>()).Where(look => look is { Usable: false })
            .Select(look => look!.GameObject.GetComponentInChildren<TextLabel>()).Where(caption => caption != null)
            .Select(caption => (caption!.Text, caption.Color)).ToHashSet();
        for (var i = 0; i < items.Length; i++)
        {
            var label = items[i];
            // a title's drop shadow is the same text drawn again over it
            if (label.Kind != DrawKind.Label || string.IsNullOrWhiteSpace(label.Text) || label.Tint.A == 0
                || items.Skip(i + 1).Any(item => item.Kind == DrawKind.Label && item.Text == label.Text)
                || inactive.Contains((label.Text, label.Tint)))
            {
                continue;
            }

            foreach (var point in Samples(label))
            {
                // a text that something is drawn over later (an overlay, a panel) is not the one read
                if (items.Skip(i + 1).Any(item => item.Kind == DrawKind.Sprite && Colour(item, point) is { A: > 0 }))
                {
                    continue;
                }

                var plate = Plate(game.Host.BuildDrawList().Background, items.Take(i), point);
                var contrast = ColourVision.Contrast(plate, Over(plate, label.Tint));
                lowest = Math.Min(lowest, contrast);
                var needed = label.FontSize >= LargeText ? LargeContrast : BodyContrast;
                if (contrast < needed)
                {
                    failures.Add($"\"{label.Text}\" ({label.FontSize} px, {label.Tint}) on {plate}: {contrast:F2}:1, needs {needed}:1");
                    break;
                }
            }
        }

        output.WriteLine($"{screen}: lowest contrast {lowest:F2}:1");
        Assert.True(failures.Count == 0, string.Join("\n", failures.Distinct()));
    }

    internal static TestGame Open(string screen, GameOptions? options = null)
    {
        var game = screen.EndsWith(" ad", StringComparison.Ordinal) ? HouseAds.Start()
            : screen == "no video" ? HouseAds.Start(HouseAds.Quick with { LoadFails = unit => unit == AdsSettings.LocalRewardedUnit })
            : screen == NoFontSettings ? TestGame.Start(TestGame.AfterTutorial(), scene: GameScenes.Setting, options: new GameOptions(ChineseUnavailable: "the system's font is still being looked for"))
            : GameScenes.Names.Contains(screen) ? TestGame.Start(TestGame.AfterTutorial(), scene: screen, options: options)
            : TestGame.Start(screen == "tutorial" ? null : TestGame.AfterTutorial(), options: options);
        game.Advance(1.5f);
        switch (screen)
        {
            case "pause":
                game.TapObject("btnPause");
                break;
            case "tool shop":
                game.TapWorld(World.Current.Objects.Single(o => o.Name == "allfit" && o.GetComponent<BoxCollider2D>() != null).Transform.Position);
                break;
            case "coin shop":
                game.TapObject("btnMoneyBuy");
                break;
            case "purchase dialog":
                new CoinShopDriver(game).WaitForStore().Open().TapBuy(0);
                break;
            case "interstitial ad":
                game.BothReady();
                HouseAds.Ads.ShowInterstitial(() => { });
                break;
            case "rewarded ad":
                game.BothReady();
                HouseAds.Ads.ShowRewarded(_ => { });
                break;
            case "score board":
                game.Dispose();
                game = BoardFixture.Start(["121212", "343434", "121212", "343434", "121212", "34343."], current: 1, next: 2);
                game.Place(5, 5);
                break;
        }

        game.Advance(1.5f);

        // the screen measured is the one asked for
        Assert.True(screen switch
        {
            "tool shop" => game.Board.buyItemPanel!.ActiveSelf,
            "coin shop" => GameObject.Find("PanelBuyCoin") != null,
            "purchase dialog" => GameObject.Find("PurchaseDialog") != null,
            "score board" => game.Board.panelScoreBoard!.ActiveSelf,
            "no video" => GameObject.Find("noVideo")?.ActiveSelf == true,
            NoFontSettings => GameObject.Find("languageNote")!.GetComponent<TextLabel>()!.Text.Contains('\n', StringComparison.Ordinal),
            _ when screen.EndsWith(" ad", StringComparison.Ordinal) => HouseAds.Overlay != null,
            _ when GameScenes.Names.Contains(screen) => SceneManager.Current.ActiveSceneName == screen,
            _ => true,
        }, screen);
        return game;
    }

    /// <summary>Points along the middle of each line of the label, across the width its letters take.</summary>
    private static IEnumerable<Vector2> Samples(DrawItem label)
    {
        var lines = label.Text!.Split('\n');
        for (var line = 0; line < lines.Length; line++)
        {
            // the built-in font's letters are about six tenths of the size wide
            var width = lines[line].Length * ((label.FontSize * 0.6f) + label.Spacing);
            var start = label.LineOrigin(line, width);
            foreach (var along in new[] { 0.1f, 0.5f, 0.9f })
            {
                yield return new Vector2(start.X + (width * along), start.Y + (label.FontSize / 2));
            }
        }
    }

    private static Rgba Plate(Rgba background, IEnumerable<DrawItem> below, Vector2 point)
    {
        var plate = background with { A = 255 };
        foreach (var item in below)
        {
            if (item.Kind == DrawKind.Sprite && Colour(item, point) is { } colour)
            {
                plate = Over(plate, colour);
            }
        }

        return plate;
    }

    /// <summary>The tinted sprite pixel drawn at a screen point, or null where the sprite does not reach.</summary>
    private static Rgba? Colour(DrawItem sprite, Vector2 point)
    {
        // into the sprite's own frame: about its pivot, turned back by its rotation
        var turn = -sprite.Rotation * MathF.PI / 180;
        var d = point - sprite.Position;
        var local = new Vector2((d.X * MathF.Cos(turn)) - (d.Y * MathF.Sin(turn)), (d.X * MathF.Sin(turn)) + (d.Y * MathF.Cos(turn))) + sprite.Origin;
        if (local.X < 0 || local.Y < 0 || local.X >= sprite.Size.X || local.Y >= sprite.Size.Y)
        {
            return null;
        }

        var picture = sprite.Sprite!;
        var x = (int)(local.X / sprite.Size.X * picture.Width);
        var y = (int)(local.Y / sprite.Size.Y * picture.Height);
        var pixel = picture[sprite.FlipX ? picture.Width - 1 - x : x, sprite.FlipY ? picture.Height - 1 - y : y];
        var tint = sprite.Tint;
        return new Rgba((byte)(pixel.R * tint.R / 255), (byte)(pixel.G * tint.G / 255), (byte)(pixel.B * tint.B / 255), (byte)(pixel.A * tint.A / 255));
    }

    private static Rgba Over(Rgba below, Rgba top)
    {
        var a = top.A / 255.0;
        return new Rgba((byte)Math.Round((top.R * a) + (below.R * (1 - a))), (byte)Math.Round((top.G * a) + (below.G * (1 - a))), (byte)Math.Round((top.B * a) + (below.B * (1 - a))));
    }
}
