/*
 * Checks the shared building blocks of the screens: text fitting, buttons, rows, dialogs, paged
 * lists and switches. Some tests build one piece alone inside an EngineScope and compare exact
 * positions; others open a real screen and measure the draw list, which holds the text and size
 * that are drawn after fitting, while the labels keep the full text. OpenDialog brings up a dialog
 * by name for the tests that hold for all dialogs, and SwitchLook reads a switch from a drawn
 * frame. Camera points count y from the bottom and draw items from the top, so helpers that
 * compare the two flip y first.
 */
using System.Numerics;
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;
using static FarmMerge.Tests.MenuGame;

namespace FarmMerge.Tests;

/// <summary>The one kit every screen is built from: captions that fit their controls, dialogs that all answer the same way round, switches that show their state.</summary>
public sealed class KitTests
{
    /// <summary>What a caption keeps clear of its control's edges.</summary>
    private const float Clear = KitButton.CaptionMargin - 2;

    /// <summary>
    /// Thirteen screens in three languages, 39 cases. The lower-case names are not scene constants
    /// but states that TextContrastTests.Open knows how to reach, so a new name has to be known
    /// there too.
    /// </summary>
    public static TheoryData<string, string> CaptionedScreens()
    {
        var cases = new TheoryData<string, string>();
        string[] screens = [GameScenes.MainMenu, GameScenes.LevelMenu, GameScenes.GameTip, GameScenes.Setting, GameScenes.Store, GameScenes.Leaderboard, GameScenes.Achievements, "board", "pause", "tool shop", "coin shop", "purchase dialog", "score board"];
        foreach (var screen in screens)
        {
            cases.Add(screen, "en");
            cases.Add(screen, "zh");
            cases.Add(screen, "es");
        }

        return cases;
    }

    /// <summary>
    /// Widths scale with size / 10, so at size 10 one letter pixel is one unit: \"Il\" is 5 letter
    /// pixels and one gap, 6 in all. Lines are measured apart and the widest counts, and an empty
    /// text is 0 wide. Results are compared to three decimals.
    /// </summary>
    [Theory]
    [InlineData("LEADERBOARD", 19, 142.5f)] // 65 letter pixels and 10 gaps, at 1.9 each
    [InlineData("Il", 10, 6)]
    [InlineData("排行", 20, 40)] // a system font's, with no gap
    [InlineData("获得25", 20, 60)]
    [InlineData("A\nWWW", 10, 23)] // the widest line
    [InlineData("", 30, 0)]
    public void A_text_is_as_wide_as_the_built_in_font_draws_it(string text, float size, float width) =>
        Assert.Equal(width, TextFit.Width(text, size), 3);

    /// <summary>
    /// Sizes go down in whole steps to no less than seven tenths. LEADERBOARD is 7.5 times its size
    /// wide: 135 at 18 is over 132, 127.5 at 17 fits. For 16 the floor is 11.2, so 12 is the last
    /// size tried and the text is then cut; for 20 it is exactly 14.
    /// </summary>
    [Theory]
    [InlineData("PLAY", 34, 300, 34, "PLAY")] // fits as it is
    [InlineData("LEADERBOARD", 19, 132, 17, "LEADERBOARD")] // shrunk, whole
    [InlineData("Bartholomew the Magnificent of Somewhere", 16, 140, 12, "Bartholomew the Mag...")] // shrunk as far as it goes, then cut
    [InlineData("WWWW", 20, 2, 14, "")] // not even the dots fit
    public void A_text_too_wide_is_shrunk_to_seven_tenths_then_cut_short(string text, float size, float width, float fittedSize, string fitted)
    {
        var (drawnSize, drawn) = TextFit.Fit(text, size, width);

        Assert.Equal((fittedSize, fitted), (drawnSize, drawn));
        // Measured again on the result, so the dots must fit within the width as well; an empty
        // result passes with width 0.
        Assert.True(TextFit.Width(drawn, drawnSize) <= width);
    }

    [Fact]
    public void A_cut_never_splits_a_letter_made_of_two_code_units()
    {
        // Each of these faces takes two UTF-16 units, so a cut by char count could leave half of
        // one.
        var (_, drawn) = TextFit.Fit("Ann😀😀😀😀😀😀😀😀", 10, 60);

        Assert.EndsWith("...", drawn, StringComparison.Ordinal);
        // The fourth char from the end is the last one before the three dots. A high surrogate
        // there would have lost its second half.
        Assert.False(char.IsHighSurrogate(drawn[^4]));
    }

    [Theory]
    [MemberData(nameof(CaptionedScreens))]
    public void Every_caption_is_drawn_inside_its_control(string screen, string language)
    {
        // Label and draw item are both needed: the label tells which button the caption belongs
        // to, the item what was drawn after shrinking or cutting.
        using var game = TextContrastTests.Open(screen, new GameOptions(Language: Languages.ByCode(language)));
        var camera = Camera.Main!;
        var items = game.Host.BuildDrawList().Items.ToArray();
        var failures = new List<string>();
        // Buttons without a collider are passed over, as the collider's box is what stands for the
        // control's size here.
        foreach (var button in World.Current.Objects.Where(o => o.ActiveInHierarchy && o.GetComponent<Button>() != null && o.GetComponent<BoxCollider2D>() != null))
        {
            var (min, max) = ScreenBox(button.GetComponent<BoxCollider2D>()!, camera);
            foreach (var caption in button.GetComponentsInChildren<TextLabel>().Where(l => l.Visible))
            {
                var at = camera.WorldToScreenPoint(caption.Transform.Position);
                // Nothing links a draw item to its label, so they are matched by sorting order and
                // by position within half a pixel. Single makes the test fail if a caption is not
                // drawn or if two labels cannot be told apart.
                var drawn = items.Single(item => item.Kind == DrawKind.Label && item.SortingOrder == caption.SortingOrder
                    && Vector2.Distance(item.Position, new Vector2(at.X, camera.ScreenHeight - at.Y)) < 0.5f);
                var width = TextFit.Width(drawn.Text!, drawn.FontSize);
                // LineOrigin accounts for the label's alignment, so the left edge is right for
                // centred text as well as for text that starts at its position.
                var left = drawn.LineOrigin(0, width).X;
                // Only the left and right edges are checked, not the height. Failures are
                // collected so that one run names every caption that sticks out.
                if (left < min.X + Clear || left + width > max.X - Clear)
                {
                    failures.Add($"\"{drawn.Text}\" ({drawn.FontSize} px, {width:F0} wide) on {button.Name}, {max.X - min.X:F0} wide");
                }
            }
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    [InlineData("es")]
    public void The_main_menus_small_buttons_show_their_captions_whole_in_one_size_a_row(string language)
    {
        using var game = TextContrastTests.Open(GameScenes.MainMenu, new GameOptions(Language: Languages.ByCode(language)));
        // The order matters: names 0 and 1 share a row, then 2 and 3, and so on. The loop below
        // compares them in pairs, so the list must keep an even length.
        string[] small = ["btnShop", "btnGameTip", "btnSetting", "btnGC", "btnMore", "btnReview", "btnAchievements", "btnQuit"];
        var items = game.Host.BuildDrawList().Items.ToArray();
        // The first letter is compared besides order and place, to tell apart labels drawn on the
        // same spot. The length check has to come before it, because taking the first char of an
        // empty text throws.
        var drawn = small.Select(name => GameObject.Find(name)!.GetComponentInChildren<TextLabel>()!)
            .Select(caption => (caption.Text, Item: items.Single(item => item.Kind == DrawKind.Label && item.SortingOrder == caption.SortingOrder && item.Text!.Length > 0 && caption.Text.StartsWith(item.Text![..1], StringComparison.Ordinal)
                && Vector2.Distance(item.Position, Screen(caption)) < 0.5f))).ToArray();

        Assert.All(drawn, d => Assert.Equal(d.Text, d.Item.Text)); // none cut short
        for (var row = 0; row < drawn.Length; row += 2)
        {
            Assert.Equal(drawn[row].Item.FontSize, drawn[row + 1].Item.FontSize); // one size a row
        }
    }

    /// <summary>
    /// A label's place as draw items give it: the camera's point with y turned to count from the
    /// top.
    /// </summary>
    private static Vector2 Screen(TextLabel label)
    {
        var camera = Camera.Main!;
        var at = camera.WorldToScreenPoint(label.Transform.Position);
        return new Vector2(at.X, camera.ScreenHeight - at.Y);
    }

    [Fact]
    public void The_leaderboard_fits_a_long_name_to_its_column_and_keeps_the_date_off_the_plates_edge()
    {
        var name = new string('W', 40);
        using var folder = new SaveFolder();
        // The file has to be written before folder.Open and the game start, so that the
        // leaderboard finds this entry when it loads.
        File.WriteAllText(Path.Combine(folder.Path, LeaderboardFile.FileName), $$"""{"entries": [{"player": "{{name}}", "total": 5000, "utc": "2026-03-07T10:00:00Z", "opponent": 2}]}""");
        using var game = TestGame.Start(TestGame.AfterTutorial(), store: folder.Open(), scene: GameScenes.Leaderboard, services: host => GameServices.Local(host) with { Ads = new ScriptedAdService() });
        game.Advance(0.5f);
        var items = game.Host.BuildDrawList().Items.ToArray().Where(item => item.Kind == DrawKind.Label).ToArray();
        var drawnName = items.Single(item => item.Text!.StartsWith("WWW", StringComparison.Ordinal));
        var date = items.Single(item => item.Text == "2026-03-07");
        // The parent's name picks the first row's plate, since plate alone does not say which row
        // it belongs to.
        var plate = World.Current.Objects.First(o => o.Name == "plate" && o.Transform.Parent?.GameObject.Name == "row0").GetComponent<SpriteRenderer>()!;

        // The name is taken to start at its position, while the date's left edge goes through
        // LineOrigin, because the date ends at its position.
        var nameRight = drawnName.Position.X + TextFit.Width(drawnName.Text!, drawnName.FontSize);
        var dateLeft = date.LineOrigin(0, TextFit.Width(date.Text!, date.FontSize)).X;
        // The plate is centred on x 270 and a world unit is 100 pixels, so a plate 5 units wide
        // would end at 270 + 250 = 520.
        var plateRight = 270 + (plate.Transform.LossyScale.X / 2 * 100);
        Assert.EndsWith("...", drawnName.Text, StringComparison.Ordinal);
        Assert.True(nameRight < dateLeft - 8, $"the name ends at {nameRight}, the date begins at {dateLeft}");
        Assert.True(date.Position.X <= plateRight - 12, $"the date ends at {date.Position.X}, the plate at {plateRight}");
        Assert.StartsWith(drawnName.Text![..^3], GameObject.Find("lbPlayer")!.GetComponent<TextLabel>()!.Text, StringComparison.Ordinal); // the label keeps the whole name
    }

    [Fact]
    public void Rows_place_their_cells_side_by_side_centred_a_gap_apart_and_give_the_focus_their_order()
    {
        using var scope = new EngineScope();
        var placed = new List<(string Name, Vector3 At, Vector2 Size)>();
        // Stands in for a real control maker: it records where and how large each cell was asked
        // for, and returns an object so that the rows can list it among their controls.
        GameObject Make(string name, Vector3 at, Vector2 size)
        {
            placed.Add((name, at, size));
            return new GameObject(name);
        }

        // Cells are centred on x 270 and the first starts 100 from the top. The function turns a
        // distance from the top into a negative y.
        var rows = new KitRows(static (x, fromTop) => new Vector3(x, -fromTop, 0), 270, 100);
        // Each call takes a gap, then a height, and moves the running top past both. The wide cell
        // spans 100 to 160, centre 130. The pair spans 170 to 210, centre 190; it is 152 + 8 + 152
        // = 312 wide, so it starts at 270 - 156 = 114 and its centres are 190 and 350. The
        // caption's point is the top of its band, 210 + 20 = 230, not the middle. The last cell
        // starts at 254 + 6 = 260, centre 285.
        rows.One(0, 60, 300, (at, size) => Make("wide", at, size));
        rows.Row(10, 40, 8, [152, 152], (i, at, size) => Make(i == 0 ? "left" : "right", at, size));
        rows.Text(20, 24, at =>
        {
            placed.Add(("caption", at, Vector2.Zero));
            return new GameObject("caption").AddComponent<TextLabel>();
        });
        rows.One(6, 50, 100, (at, size) => Make("last", at, size));

        Assert.Equal(
            [("wide", new Vector3(270, -130, 0), new Vector2(300, 60)), ("left", new Vector3(190, -190, 0), new Vector2(152, 40)), ("right", new Vector3(350, -190, 0), new Vector2(152, 40)),
                ("caption", new Vector3(270, -230, 0), Vector2.Zero), ("last", new Vector3(270, -285, 0), new Vector2(100, 50))],
            placed);
        // The caption is missing here: text takes up room but gets no place in the focus order.
        Assert.Equal(["wide", "left", "right", "last"], rows.Controls.Select(control => control.Name));
    }

    [Fact]
    public void A_button_has_its_lip_under_it_and_its_caption_in_pixels_on_its_middle_fitted_inside_its_margins()
    {
        using var scope = new EngineScope();
        var canvas = new GameObject("canvas").Transform;
        var centre = new Vector3(100, 200, 0);

        var button = KitButton.Make("btnTry", canvas, centre, new Vector2(240, 60), KitButton.Go, "TRY", 28, 10, _ => { });

        var face = button.GetComponent<SpriteRenderer>()!;
        var lip = button.Transform.Find("lip")!.GameObject.GetComponent<SpriteRenderer>()!;
        var caption = button.GetComponentInChildren<TextLabel>()!;
        // The lip sits 6 lower and sorts behind the face, so only its bottom edge shows.
        Assert.Equal(centre - new Vector3(0, 6, 0), lip.Transform.Position);
        Assert.True(lip.SortingOrder < face.SortingOrder);
        Assert.True(caption.SortingOrder > face.SortingOrder);
        Assert.Equal(centre + new Vector3(0, 14, 0), caption.Transform.Position); // its text's top half a size up, so the text sits on the middle
        // A world scale of one means the button's own size does not stretch the text, so font size
        // and MaxWidth are plain pixels.
        Assert.Equal(Vector3.One, caption.Transform.LossyScale);
        Assert.Equal(240 - (2 * KitButton.CaptionMargin), caption.MaxWidth);
        Assert.Equal(("TRY", KitButton.Go), (caption.Text, face.Color));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dialog_stacks_title_text_and_answers_down_its_plate_and_one_answer_stands_in_the_middle(bool withSafeAnswer)
    {
        using var scope = new EngineScope();
        var root = new GameObject("dialog");
        var pressed = new List<string>();

        var (safe, go) = KitDialog.Build(root.Transform, 400, 260, "Title", "The question", withSafeAnswer ? ("btnNo", "No") : null, ("btnYes", "Yes"), g => pressed.Add(g.Name));

        // Reads a part's size from its local scale, so it fits only parts that are sized by
        // scaling, such as the shade, frame and plate.
        Vector2 Size(string name) => new(root.Transform.Find(name)!.LocalScale.X, root.Transform.Find(name)!.LocalScale.Y);
        Assert.Equal(new Vector2(SceneKit.ScreenWidth, SceneKit.ScreenHeight), Size("shade"));
        Assert.NotNull(root.Transform.Find("shade")!.GameObject.GetComponent<BoxCollider2D>()); // a press beside the plate lands on the dialog
        // The frame is 4 wider than the plate on each side.
        Assert.Equal((new Vector2(408, 268), new Vector2(400, 260)), (Size("frame"), Size("plate")));
        var title = root.Transform.Find("title")!.GameObject.GetComponent<TextLabel>()!;
        var question = root.Transform.Find("question")!.GameObject.GetComponent<TextLabel>()!;
        Assert.Equal((376f, 376f), (title.MaxWidth, question.MaxWidth));
        // Heights are counted down from the plate's top, which is half of 260, or 130, above the
        // dialog's middle: title at 108, question at 56, answers at -72. The text width of 376
        // leaves 12 free on either side of 400.
        Assert.Equal((130 - 22f, 130 - 74f, 130 - 202f), (title.Transform.Position.Y, question.Transform.Position.Y, go.Transform.Position.Y));

        var navigator = root.GetComponent<FocusNavigator>()!;
        var back = root.GetComponent<BackKeyPress>()!;
        if (withSafeAnswer)
        {
            Assert.Equal((-KitDialog.AnswerOffset, KitDialog.AnswerOffset), (safe!.Transform.Position.X, go.Transform.Position.X));
            Assert.Equal(safe.Transform.Position.Y, go.Transform.Position.Y);
            Assert.Equal(["btnNo", "btnYes"], navigator.Controls.Select(c => c.GameObject.Name));
        }
        else
        {
            Assert.Null(safe);
            Assert.Equal(0, go.Transform.Position.X);
            Assert.Equal(["btnYes"], navigator.Controls.Select(c => c.GameObject.Name));
        }

        // The back key presses the safe answer if there is one, otherwise the only answer. Exactly
        // one press is expected.
        back.OnBackKey();
        Assert.Equal([withSafeAnswer ? "btnNo" : "btnYes"], pressed);
    }

    [Fact]
    public void A_paged_list_shows_one_page_goes_round_at_both_ends_and_says_which_page_it_shows()
    {
        using var scope = new EngineScope();
        var pages = new KitPages();
        // With no pages the count is zero, so turning has to return before it wraps by that count.
        pages.Turn(1); // no pages yet: nothing to turn
        Assert.Equal(0, pages.Shown);
        pages.Pages.AddRange([new GameObject("a"), new GameObject("b"), new GameObject("c")]);
        // The counter is optional; showing a page without one must not throw.
        pages.Show(0); // without a counter
        pages.Counter = new GameObject("counter").AddComponent<TextLabel>();
        var seen = new List<(int, string, string)>();
        // From page 0, -1 wraps to 2, and the steps of 1 then run 0, 1, 2. The step of 5 gives 2 +
        // 5 = 7, which wraps to 1. Joining the names of the active pages also shows that exactly
        // one is active each time.
        foreach (var by in new[] { -1, 1, 1, 1, 5 })
        {
            pages.Turn(by);
            seen.Add((pages.Shown, pages.Counter.Text, string.Concat(pages.Pages.Where(p => p.ActiveSelf).Select(p => p.Name))));
        }

        Assert.Equal([(2, "3 / 3", "c"), (0, "1 / 3", "a"), (1, "2 / 3", "b"), (2, "3 / 3", "c"), (1, "2 / 3", "b")], seen);
    }

    /// <summary>
    /// These names are the cases of OpenDialog, where purchase is reached through the default
    /// branch.
    /// </summary>
    public static TheoryData<string> Dialogs => ["quit", "restart", "tool shop", "purchase"];

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void Every_dialog_has_its_safe_answer_on_the_left_in_the_back_colour_with_the_focus_on_it(string dialog)
    {
        using var game = OpenDialog(dialog, out var root, out var safe, out var go);
        var safeButton = root.Transform.Find(safe)!.GameObject;
        var goButton = root.Transform.Find(go)!.GameObject;

        Assert.True(safeButton.Transform.Position.X < goButton.Transform.Position.X);
        // Both answers must be equally far from the dialog's middle, to three decimals because
        // world positions are floats.
        Assert.Equal(Math.Round(root.Transform.Position.X - safeButton.Transform.Position.X, 3), Math.Round(goButton.Transform.Position.X - root.Transform.Position.X, 3));
        Assert.Equal(KitButton.Back, safeButton.GetComponent<SpriteRenderer>()!.Color);
        // The confirming answer may have either of two colours, as some dialogs spend something
        // and others do not.
        Assert.Contains(goButton.GetComponent<SpriteRenderer>()!.Color, new[] { KitButton.Go, KitButton.Spend });
        Assert.Equal(safe, root.GetComponent<FocusNavigator>()!.Focused!.GameObject.Name);
    }

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void Every_dialog_gives_its_safe_answer_to_the_back_key(string dialog)
    {
        using var game = OpenDialog(dialog, out var root, out _, out _);

        game.PressKey(Key.Back);

        // A closed dialog may be destroyed or only hidden, so its existence is checked before its
        // active state.
        Assert.False(root.Exists && root.ActiveInHierarchy);
        Assert.False(game.Host.QuitRequested);
        // Together with QuitRequested this shows that the key was used up by the dialog and did
        // not also leave the screen beneath it.
        Assert.Equal(dialog == "quit" ? GameScenes.MainMenu : GameScenes.Level1, Scene);
    }

    [Theory]
    [InlineData(GameScenes.MainMenu, "ToggleMusic")]
    [InlineData(GameScenes.MainMenu, "ToggleSfx")]
    [InlineData(GameScenes.Setting, "ToggleMusic")]
    [InlineData(GameScenes.Setting, "ToggleSfx")]
    public void A_switch_is_drawn_green_with_its_knob_right_and_ON_while_its_channel_plays_and_grey_with_its_knob_left_and_OFF_while_silenced(string scene, string name)
    {
        using var game = MenuGame.Start(scene);
        var playing = SwitchLook(game, name);
        Assert.Equal((KitButton.Go, true, "ON"), playing);

        game.TapObject(name);
        var silenced = SwitchLook(game, name);
        Assert.Equal((false, "OFF"), (silenced.KnobRight, silenced.Word));
        Assert.NotEqual(KitButton.Go, silenced.Track);
        // Grey is judged by the channels lying close together: 120, 125, 130 differ by 5 and 5 and
        // pass, while a clear green does not.
        Assert.True(Math.Max(Math.Abs(silenced.Track.R - silenced.Track.G), Math.Abs(silenced.Track.G - silenced.Track.B)) < 16, $"the silenced track is {silenced.Track}, not grey");

        game.TapObject(name);
        // The second tap must bring back the very same look, so no part of the switch may keep its
        // silenced state.
        Assert.Equal(playing, SwitchLook(game, name));
    }

    /// <summary>
    /// A switch as the frame draws it, with the pointer moved off it so that no light tints it: the
    /// colour of the topmost track, whether the topmost knob stands right of the middle, the topmost word.
    /// </summary>
    private static (Rgba Track, bool KnobRight, string Word) SwitchLook(TestGame game, string name)
    {
        // The pointer is still on the switch after a tap. The frame that follows lets the game
        // notice that it has left before the draw list is built.
        game.Host.Input.MovePointer(new Vector2(1, 1));
        game.Frame();
        var camera = game.Camera;
        var at = camera.WorldToScreenPoint(GameObject.Find(name)!.Transform.Position);
        var middle = new Vector2(at.X, camera.ScreenHeight - at.Y);
        var items = game.Host.BuildDrawList().Items.ToArray();
        // Later items are drawn on top, hence Last. The track is told from other sprites on the
        // same middle by its shape: 60 by 30 passes, as 60 > 52, while a square of 30 does not.
        var track = items.Last(item => item.Kind == DrawKind.Sprite && Vector2.Distance(item.Position, middle) < 1 && item.Size.X > 2 * item.Size.Y - 8);
        bool Inside(DrawItem item) => Math.Abs(item.Position.X - middle.X) < track.Size.X / 2 && Math.Abs(item.Position.Y - middle.Y) < track.Size.Y / 2;
        // The knob is the topmost white sprite whose centre lies inside the track and that is less
        // than half as wide, which leaves out the track itself.
        var knob = items.Last(item => item.Kind == DrawKind.Sprite && Inside(item) && item.Tint == Ink.White && item.Size.X < track.Size.X / 2);
        var word = items.Last(item => item.Kind == DrawKind.Label && Inside(item));
        return (track.Tint, knob.Position.X > middle.X, word.Text!);
    }

    /// <summary>
    /// Returns a running game with the dialog open, which the caller must dispose. The names of the
    /// two answers come back with it because they differ from dialog to dialog.
    /// </summary>
    private static TestGame OpenDialog(string dialog, out GameObject root, out string safe, out string go)
    {
        var game = dialog == "quit" ? MenuGame.Start(GameScenes.MainMenu) : TestGame.Start(TestGame.AfterTutorial());
        game.Advance(1.1f);
        switch (dialog)
        {
            case "quit":
                game.TapObject("btnQuit");
                (root, safe, go) = (GameObject.Find("panelQuit")!, "btnQuitNo", "btnQuitYes");
                break;
            case "restart":
                game.TapObject("btnRestart");
                (root, safe, go) = (GameObject.Find("panelRestart")!, "btnRestartNo", "btnRestartYes");
                break;
            case "tool shop":
                // The collider picks out the object that can be tapped, should others share its
                // name.
                game.TapWorld(World.Current.Objects.Single(o => o.Name == "allfit" && o.GetComponent<BoxCollider2D>() != null).Transform.Position);
                // The panel has two possible confirming buttons and shows btnMoneyBuy when btnYes
                // is inactive, so the name is chosen only after the panel has opened.
                root = game.Board.buyItemPanel!;
                (safe, go) = ("btnNo", root.Transform.Find("btnYes")!.GameObject.ActiveSelf ? "btnYes" : "btnMoneyBuy");
                break;
            default:
                // The store has to be ready before the shop opens and an item is bought. Any name
                // without a case of its own ends up here too.
                new CoinShopDriver(game).WaitForStore().Open().TapBuy(0);
                (root, safe, go) = (GameObject.Find(PurchaseDialogView.RootName)!, PurchaseDialog.CancelName, PurchaseDialog.ConfirmName);
                break;
        }

        return game;
    }

    /// <summary>A collider's box on the virtual screen, from the top left.</summary>
    private static (Vector2 Min, Vector2 Max) ScreenBox(BoxCollider2D box, Camera camera)
    {
        var (min, max) = box.Bounds;
        var a = camera.WorldToScreenPoint(new Vector3(min, 0));
        var b = camera.WorldToScreenPoint(new Vector3(max, 0));
        // Turning y round swaps the corners: the box's highest world y becomes the smallest screen
        // y. On a screen 960 high, camera heights 100 to 160 become 800 to 860, so Min is still
        // the top left corner.
        return (new Vector2(a.X, camera.ScreenHeight - b.Y), new Vector2(b.X, camera.ScreenHeight - a.Y));
    }
}
