using System.Globalization;
using FarmMerge.Engine;
using FarmMerge.Game;
using FarmMerge.Game.Developer;
using Raylib_cs;

namespace FarmMerge;

/// <summary>
/// Every screen, panel and dialog in every language at three window shapes, written as PNGs and one
/// contact sheet, so that a look at all of them takes a minute. Each view is played in a host of its
/// own on a store in memory, so the player's save is never touched.
/// </summary>
internal static class Gallery
{
    public const string Flag = "--gallery";

    private const int Seed = 7;
    private const int ThumbHeight = 180;
    private const int Gap = 8;
    private const int NameColumn = 150;
    private const int HeadRow = 24;

    // The layout's own shape, a tall phone-like window and a wide laptop one.
    private static readonly (int Width, int Height)[] Shapes = [(540, 960), (400, 900), (1280, 720)];

    public static int Run(string folder)
    {
        if (DesktopApp.ProbeDisplay().Problem is { } noDisplay)
        {
            Console.Error.WriteLine("The gallery draws in a window. " + noDisplay);
            return 1;
        }

        Directory.CreateDirectory(folder);
        using var log = new FileLog(Path.Combine(folder, "gallery.log"));
        DesktopApp.OpenWindow(DesktopOptions.VirtualWidth, DesktopOptions.VirtualHeight, "FarmMerge gallery", hidden: true);
        var (font, noFont) = new DesktopFonts(folder, log).Chinese.Result; // its verdict kept in the gallery's folder, as no save is touched
        var languages = Languages.All.ToArray();
        var thumbs = new Image[GalleryViews.All.Count, languages.Length * Shapes.Length];
        var failed = 0;
        using (var renderer = new SceneRenderer())
        {
            if (font != null)
            {
                renderer.Add(font, TextCatalogue.SystemFontCodePoints());
            }

            var screen = Raylib.LoadRenderTexture(DesktopOptions.VirtualWidth, DesktopOptions.VirtualHeight);
            var bands = Raylib.LoadRenderTexture(DesktopOptions.VirtualWidth, DesktopOptions.VirtualHeight);
            for (var l = 0; l < languages.Length; l++)
            {
                for (var v = 0; v < GalleryViews.All.Count; v++)
                {
                    var view = GalleryViews.All[v];
                    var (background, withBands) = Shoot(view, languages[l], noFont, renderer, screen, bands, log);
                    for (var s = 0; s < Shapes.Length; s++)
                    {
                        var (picture, written) = Present(screen, withBands ? bands : screen, Shapes[s], background, Path.Combine(folder, FileName(view, languages[l], Shapes[s])));
                        failed += written ? 0 : 1;
                        thumbs[v, (l * Shapes.Length) + s] = picture;
                    }
                }
            }

            Raylib.UnloadRenderTexture(screen);
            Raylib.UnloadRenderTexture(bands);
        }

        var sheet = ContactSheet(thumbs, languages);
        failed += DesktopApp.WritePng(sheet, Path.Combine(folder, "contact-sheet.png")) ? 0 : 1;
        Raylib.UnloadImage(sheet);
        foreach (var thumb in thumbs)
        {
            Raylib.UnloadImage(thumb);
        }

        Raylib.CloseWindow();
        Console.WriteLine($"gallery: {GalleryViews.All.Count} views × {languages.Length} languages × {Shapes.Length} shapes in {folder}, contact-sheet.png beside them");
        return failed == 0 ? 0 : 1;
    }

    private static string FileName(GalleryView view, Language language, (int Width, int Height) shape) =>
        string.Create(CultureInfo.InvariantCulture, $"{view.Name}.{language.Code}.{shape.Width}x{shape.Height}.png");

    /// <summary>
    /// Plays the view in a fresh host and draws its last frame on the virtual screen, and the bands' own
    /// picture when the scene has things that stay inside the screen; the scene's background colour back.
    /// </summary>
    private static (Rgba Background, bool WithBands) Shoot(GalleryView view, Language language, string noFont, SceneRenderer renderer, RenderTexture2D screen, RenderTexture2D bands, ILogSink log)
    {
        using var host = new GameHost(SettingsStore.InMemory(), Seed, log);
        foreach (var (key, value) in view.Stored)
        {
            if (value is int number)
            {
                host.Store.SetInt(key, number);
            }
            else
            {
                host.Store.SetString(key, (string)value);
            }
        }

        GameData.isTutorial = false;
        FarmMergeGame.Boot(host, new GameOptions(StartScene: view.Scene, Language: language, ChineseUnavailable: noFont));
        host.Advance(1.5f); // the scene's fade-in
        view.Open(new GalleryPlayer(host));
        var list = host.BuildDrawList();
        Raylib.BeginTextureMode(screen);
        renderer.Draw(list);
        Raylib.EndTextureMode();
        if (list.HasItemsStayingInScreen)
        {
            Raylib.BeginTextureMode(bands);
            renderer.Draw(list, forBands: true);
            Raylib.EndTextureMode();
        }

        return (list.Background, list.HasItemsStayingInScreen);
    }

    /// <summary>The virtual screen shown in a window of <paramref name="shape"/>, as the window shows it; written, and kept small for the sheet.</summary>
    private static (Image Thumb, bool Written) Present(RenderTexture2D screen, RenderTexture2D bands, (int Width, int Height) shape, Rgba background, string path)
    {
        var window = Raylib.LoadRenderTexture(shape.Width, shape.Height);
        Raylib.BeginTextureMode(window);
        var fit = ScreenFit.Compute(shape.Width, shape.Height, DesktopOptions.VirtualWidth, DesktopOptions.VirtualHeight);
        new ScreenPresenter(screen, bands).Present(fit, shape.Width, shape.Height, 1, background);
        Raylib.EndTextureMode();
        var written = DesktopApp.Capture(window, path);

        var thumb = Raylib.LoadImageFromTexture(window.Texture);
        Raylib.ImageFlipVertical(ref thumb);
        Raylib.ImageResize(ref thumb, shape.Width * ThumbHeight / shape.Height, ThumbHeight);
        Raylib.UnloadRenderTexture(window);
        return (thumb, written);
    }

    /// <summary>One row a view, one column a language and shape, the names in the margins.</summary>
    private static Image ContactSheet(Image[,] thumbs, Language[] languages)
    {
        var columnWidths = Enumerable.Range(0, thumbs.GetLength(1)).Select(c => thumbs[0, c].Width).ToArray();
        var width = NameColumn + columnWidths.Sum() + (Gap * (columnWidths.Length + 1));
        var height = HeadRow + (thumbs.GetLength(0) * (ThumbHeight + Gap)) + Gap;
        var sheet = Raylib.GenImageColor(width, height, new Color(32, 36, 44, 255));
        var x = NameColumn + Gap;
        for (var c = 0; c < columnWidths.Length; c++)
        {
            var (w, h) = Shapes[c % Shapes.Length];
            Raylib.ImageDrawText(ref sheet, $"{languages[c / Shapes.Length].Code} {w}x{h}", x, 6, 10, Color.White);
            x += columnWidths[c] + Gap;
        }

        for (var v = 0; v < thumbs.GetLength(0); v++)
        {
            var y = HeadRow + (v * (ThumbHeight + Gap));
            Raylib.ImageDrawText(ref sheet, GalleryViews.All[v].Name, Gap, y + (ThumbHeight / 2), 10, Color.White);
            x = NameColumn + Gap;
            for (var c = 0; c < columnWidths.Length; c++)
            {
                var thumb = thumbs[v, c];
                Raylib.ImageDraw(ref sheet, thumb, new Rectangle(0, 0, thumb.Width, thumb.Height), new Rectangle(x, y, thumb.Width, thumb.Height), Color.White);
                x += columnWidths[c] + Gap;
            }
        }

        return sheet;
    }
}
