/*
 * Drives a started game through pointer taps and checks that the tool icons, the tool shop's
 * buttons and the coin balance stay in step. Start seeds the store with one plant, a balance and
 * held tools; a test then presses an icon, perhaps a shop button, and compares the live GameData,
 * the saved store and the objects on screen. GameData comes from a static accessor, so the tests
 * read it only after Start. Its isLock tells which panel holds the board: 1 for the tool shop, 3
 * for the coin shop, 0 for none.
 */
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>The tool bar and the tool shop, pressed through the pointer: icons, the shop's buttons, coins, held tools.</summary>
public class ToolTests
{
    /// <summary>
    /// The line breaks and the space before the first one are part of the expected text, since the
    /// tests compare the label's whole string.
    /// </summary>
    private const string BombDetail = "Remove any object. \nIf it was an animal,\nturn it to be a tomb.";

    /// <summary>A game with one plant on (0, 0), current piece 4, next 2, empty reserve slots, and the given coins and held tools.</summary>
    private static TestGame Start(long coins, int allFit = 0, int bomb = 0, int shove = 0, bool tutorial = false)
    {
        // The tutorial case begins from an empty store; otherwise the store says the tutorial is
        // done. The entries below go into either one, so a tutorial game can also hold coins and
        // tools.
        var stored = tutorial ? [] : TestGame.AfterTutorial();
        // The map is one code and an underscore per cell: a 1 followed by 35 zeros makes the 36
        // cells of a six by six board.
        stored["jewMap"] = "1_" + string.Concat(Enumerable.Repeat("0_", 35));
        stored["cjew"] = 4;
        stored["cpreview"] = 2;
        stored["ready1"] = 0;
        stored["ready2"] = 0;
        // The balance is saved as text, unlike the tool counts below, and the invariant culture
        // keeps its digits the same on any machine.
        stored["coin"] = coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        stored["nAllFit"] = allFit;
        stored["nBomb"] = bomb;
        stored["nShove"] = shove;
        return TestGame.Start(stored);
    }

    /// <summary>A press on the tool bar's icon (the shop's pictures share its name but take no presses).</summary>
    private static void PressTool(TestGame game, string name) =>
        game.TapWorld(World.Current.Objects.Single(o => o.Name == name && o.GetComponent<BoxCollider2D>() != null).Transform.Position);

    /// <summary>
    /// Valid once the scene has built its board; the null-forgiving mark makes a missing shop fail
    /// the test here.
    /// </summary>
    private static PanelBuyItem Shop(TestGame game) => game.Board.panelBuyItemS!;

    private static bool ShopOpen(TestGame game) => game.Board.buyItemPanel!.ActiveSelf;

    /// <summary>
    /// Searches inactive objects too, because "Yes" and "Buy Coin" take turns being shown, and the
    /// caption of the hidden one is checked as well.
    /// </summary>
    private static string Caption(GameObject? button) => button!.GetComponentInChildren<TextLabel>(includeInactive: true)!.Text;

    /// <summary>
    /// The badge is visible while its tool is not held and hidden while it is. The last arm serves
    /// "shove", but it would also answer for a misspelled name.
    /// </summary>
    private static GameObject Badge(TestGame game, string name) => name switch
    {
        "allfit" => game.Board.redplus1!,
        "bomb" => game.Board.redplus2!,
        _ => game.Board.redplus3!,
    };

    /// <summary>
    /// Clips in the order they were played, without the background music, so that a test can
    /// compare the exact list of sounds its presses caused.
    /// </summary>
    private static string[] Played(TestGame game) => [.. ((NullAudioOutput)game.Host.Audio).Played.Select(p => p.Clip).Where(c => c != "bgmusic")];

    /// <summary>What the shop shows: name, cost, detail, and which of "Yes" and "Buy Coin" is there.</summary>
    private static (string Name, string Cost, string Detail, bool Yes, bool BuyCoin) Shown(TestGame game)
    {
        var shop = Shop(game);
        return (shop.lbName!.Text, shop.lbCost!.Text, shop.lbDetail!.Text, shop.btnYes!.ActiveSelf, shop.btnBuy!.ActiveSelf);
    }

    /// <summary>
    /// The live balance and counts, to be compared with StoredHeld when a test needs to know that a
    /// change was also saved, or that it was not.
    /// </summary>
    private static (long Coins, int AllFit, int Bomb, int Shove) Held(TestGame game)
    {
        var data = GameData.getInstance();
        return (data.cCoin, data.nAllFit, data.nBomb, data.nShove);
    }

    /// <summary>
    /// The same four values as they stand in the store. The coin stays a string, so the form in
    /// which it was written is checked too.
    /// </summary>
    private static (string Coin, int AllFit, int Bomb, int Shove) StoredHeld(TestGame game) =>
        (game.Store.GetString("coin"), game.Store.GetInt("nAllFit"), game.Store.GetInt("nBomb"), game.Store.GetInt("nShove"));

    // a tool not held: what the shop shows for it at a balance, "Yes" from the cost up
    public static TheoryData<string, long, string, string, string, bool> ShopTexts => new()
    {
        { "bomb", 150, "Bomb", "125", BombDetail, true },
        { "allfit", 100, "All Match", "200", "Can be combined with any item.\n If nothing can be combined,\nput down a level 1 plant.", false },
        { "shove", 250, "Shove", "250", "Remove the object selected,\n then pick it up as current object\n and can be used next time.", true },
        { "shove", 249, "Shove", "250", "Remove the object selected,\n then pick it up as current object\n and can be used next time.", false },
    };

    [Theory]
    [MemberData(nameof(ShopTexts))]
    public void A_tool_not_held_opens_the_shop_with_its_name_cost_detail_and_yes_or_buy_coin(string tool, long coins, string name, string cost, string detail, bool yes)
    {
        // No tool is held, so the press has to lead to the shop and cannot hand out a tool.
        using var game = Start(coins);

        PressTool(game, tool);

        var data = GameData.getInstance();
        Assert.True(ShopOpen(game));
        // The lock and the name of the offered tool are set together; "Yes" later buys whatever
        // cBuyItem names.
        Assert.Equal((1, tool), (data.isLock, data.cBuyItem));
        Assert.Equal((name, cost, detail, yes, !yes), Shown(game));
        var shop = Shop(game);
        Assert.Equal((name, "Yes", "No", "Buy Coin"), (shop.lbbuyTitle!.Text, Caption(shop.btnYes), Caption(shop.btnNo), Caption(shop.btnBuy)));
        Assert.Equal("btnMoneyBuy", shop.btnBuy!.Name);
        Assert.Equal("en", shop.lang);
        var pictures = game.Board.buyItemContainer!.Transform;
        // The container has a picture for several tools and shows one by enabling its renderer, so
        // the names of the enabled children must be exactly the pressed tool.
        Assert.Equal([tool], Enumerable.Range(0, pictures.ChildCount).Select(pictures.GetChild).Where(p => p.GameObject.GetComponent<SpriteRenderer>()!.Enabled).Select(p => p.GameObject.Name));
        Assert.Equal(["select"], Played(game));
        // Opening the shop must leave the current piece alone, both on the board and in the store.
        Assert.Equal((4, 4), (game.Board.cJewNo, game.Store.GetInt("cjew")));
    }

    // tool, coins before, coins after the purchase
    [Theory]
    [InlineData("bomb", 150, 25)]
    [InlineData("allfit", 200, 0)]
    [InlineData("shove", 1000, 750)]
    public void Yes_buys_the_tool_closes_the_shop_and_frees_the_board(string tool, long coins, long left)
    {
        // The balances cover a purchase with change and one that spends the last coin: 150 - 125
        // leaves 25, and 200 - 200 leaves 0.
        using var game = Start(coins);
        PressTool(game, tool);

        game.TapObject("btnYes");

        var data = GameData.getInstance();
        Assert.False(ShopOpen(game));
        Assert.Equal((0, ""), (data.isLock, data.cBuyItem));
        Assert.Equal((left, tool == "allfit" ? 1 : 0, tool == "bomb" ? 1 : 0, tool == "shove" ? 1 : 0), Held(game));
        // The purchase is saved at once, with no scene change or exit needed for it to reach the
        // store.
        Assert.Equal((left.ToString(System.Globalization.CultureInfo.InvariantCulture), data.nAllFit, data.nBomb, data.nShove), StoredHeld(game));
        Assert.Equal(left.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Board.lb_coin!.Text);
        Assert.False(Badge(game, tool).ActiveSelf);
        // One click for the icon and one for "Yes".
        Assert.Equal(["select", "select"], Played(game));
        Assert.Equal(4, game.Board.cJewNo);

        // A cleared lock alone would not prove that the board listens again; selecting a cell
        // does.
        game.TapCell(3, 3);
        Assert.Equal("3_3", game.Board.cBlock);
    }

    [Theory]
    [InlineData("allfit", PieceCode.allfit)]
    [InlineData("bomb", PieceCode.bomb)]
    [InlineData("shove", PieceCode.shove)]
    public void A_held_tool_replaces_the_current_piece_at_once_and_is_used_up(string tool, int code)
    {
        // With all three tools held, the test can also see that a press spends only the tool that
        // was pressed.
        using var game = Start(500, allFit: 1, bomb: 1, shove: 1);
        var board = game.Board;
        game.TapCell(3, 3); // the 4 floats there, waiting for the second tap
        // Both old objects are kept in variables because the board drops its references to them,
        // and the test must still ask whether they were destroyed.
        var previous = board.readyJew0!;
        var floating = board.cJew!;
        Assert.False(Badge(game, tool).ActiveSelf);

        PressTool(game, tool);

        Assert.Equal(code, board.cJewNo);
        Assert.Equal(code, TestGame.CodeOf(board.readyJew0));
        Assert.False(previous.Exists);
        Assert.False(floating.Exists);
        // The pending selection goes with the floating piece; otherwise a second tap on (3, 3)
        // could act on a piece that no longer exists.
        Assert.Equal("", board.cBlock);
        Assert.True(Badge(game, tool).ActiveSelf);
        Assert.False(ShopOpen(game));
        Assert.Equal(0, GameData.getInstance().isLock);
        // The default of -1 tells a saved zero from a key that was never written.
        Assert.Equal(0, game.Store.GetInt(ToolItem.Named(tool)!.Key.Name, -1));
        // Three tools were held and one is spent, so the other two counts add up to 2; the pattern
        // skips the coin.
        Assert.Equal(2, StoredHeld(game) is var (_, a, b, s) ? a + b + s : -1);
        // The tool takes the place of the current piece only; the next piece stays 2.
        Assert.Equal((code, 2), (game.Store.GetInt("cjew"), game.Store.GetInt("cpreview")));
        Assert.Equal(500, GameData.getInstance().cCoin);

        // used up: the next press offers it in the shop
        PressTool(game, tool);
        Assert.True(ShopOpen(game));
        Assert.Equal(tool, GameData.getInstance().cBuyItem);
    }

    [Fact]
    public void A_saved_count_above_one_is_one_tool_held_said_in_the_log_and_used_up_by_one_press()
    {
        // A count of 3 cannot come from play, where a tool is either held or not, so it stands for
        // an odd save.
        using var game = Start(500, bomb: 3);

        Assert.Equal((500, 0, 1, 0), Held(game));
        Assert.Contains("settings: \"nBomb\" holds 3, more than the one tool a player holds; reading 1", game.Log.Lines);
        Assert.False(game.Board.redplus2!.ActiveSelf);

        PressTool(game, "bomb");

        Assert.Equal(PieceCode.bomb, game.Board.cJewNo);
        // The press writes 0, not 2: the surplus is dropped when the count is read and never comes
        // back.
        Assert.Equal(("500", 0, 0, 0), StoredHeld(game));
        Assert.True(game.Board.redplus2.ActiveSelf);
    }

    /// <summary>
    /// The states in which a press on a tool icon must be ignored; the test turns each into the
    /// matching flag or lock.
    /// </summary>
    public enum Refusal
    {
        Tutorial,
        Won,
        Lost,
        CoinShopOpen,
    }

    [Theory]
    [InlineData(Refusal.Tutorial)]
    [InlineData(Refusal.Won)]
    [InlineData(Refusal.Lost)]
    [InlineData(Refusal.CoinShopOpen)]
    public void Tool_icons_do_nothing_in_the_tutorial_after_the_game_ended_and_while_the_coin_shop_is_open(Refusal refusal)
    {
        // The bomb is held and the coins would pay for a shove, so neither press could fail merely
        // for want of a tool or money.
        using var game = Start(1000, bomb: 1, tutorial: refusal == Refusal.Tutorial);
        var data = GameData.getInstance();
        data.isWin = refusal == Refusal.Won;
        data.isFail = refusal == Refusal.Lost;
        data.isLock = refusal == Refusal.CoinShopOpen ? 3 : 0;
        // Read after the start instead of assumed to be 4, so the comparison holds whatever piece
        // the tutorial begins with.
        var current = game.Board.cJewNo;
        var stored = game.Store.Snapshot();

        PressTool(game, "bomb"); // held
        PressTool(game, "shove"); // not held

        Assert.Equal(current, game.Board.cJewNo);
        Assert.False(ShopOpen(game));
        Assert.Equal("", data.cBuyItem);
        Assert.Equal((1000, 0, 1, 0), Held(game));
        // Comparing the whole store catches a write to any key, beyond the few that the other
        // checks name.
        Assert.Equal(stored, game.Store.Snapshot());
        Assert.Empty(Played(game));
        Assert.False(game.Board.redplus2!.ActiveSelf);
    }

    [Fact]
    public void Pressing_another_tool_not_held_while_the_shop_is_open_switches_the_shop_to_it()
    {
        // 1000 coins pay for either tool, so the 750 left at the end shows that the shove (250)
        // was sold and not the all-match (200).
        using var game = Start(1000);
        PressTool(game, "allfit");

        PressTool(game, "shove");

        Assert.Equal("shove", GameData.getInstance().cBuyItem);
        Assert.Equal(("Shove", "250"), (Shop(game).lbName!.Text, Shop(game).lbCost!.Text));
        // The picture has to change along with the texts: the new one is enabled and the old one
        // disabled.
        Assert.True(game.Board.buyItemContainer!.Transform.Find("shove")!.GameObject.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.False(game.Board.buyItemContainer.Transform.Find("allfit")!.GameObject.GetComponent<SpriteRenderer>()!.Enabled);

        game.TapObject("btnYes");
        Assert.Equal((750, 0, 0, 1), Held(game));
        Assert.True(game.Board.redplus1!.ActiveSelf);
        Assert.False(game.Board.redplus3!.ActiveSelf);
    }

    [Fact]
    public void Taking_a_held_tool_while_the_shop_is_open_leaves_the_shop_describing_what_it_sells()
    {
        // 200 coins: short of the shove (250), enough for the bomb (125) that is taken meanwhile
        using var game = Start(200, bomb: 1);
        PressTool(game, "shove");
        // The pattern gives the tuple a name so that the long detail text can be left out of this
        // comparison.
        Assert.Equal(("Shove", "250", false, true), Shown(game) is var s ? (s.Name, s.Cost, s.Yes, s.BuyCoin) : default);

        PressTool(game, "bomb");

        Assert.Equal(PieceCode.bomb, game.Board.cJewNo);
        Assert.True(ShopOpen(game));
        // Using up the bomb must not touch cBuyItem. If it did, the open shop would describe one
        // tool and sell another.
        Assert.Equal("shove", GameData.getInstance().cBuyItem);
        Assert.Equal(("Shove", "250", "Remove the object selected,\n then pick it up as current object\n and can be used next time.", false, true), Shown(game));
        Assert.Equal((200, 0, 0, 0), Held(game));
    }

    [Fact]
    public void Yes_checks_the_balance_again_and_offers_coins_when_it_no_longer_reaches()
    {
        using var game = Start(150);
        PressTool(game, "bomb");
        Assert.True(Shop(game).btnYes!.ActiveSelf);
        // Only the live balance changes; the store still has 150, which is why the stored check
        // below expects the old number.
        GameData.getInstance().cCoin = 100; // the balance fell behind the open shop

        game.TapObject("btnYes");

        Assert.True(ShopOpen(game));
        Assert.Equal((1, "bomb"), (GameData.getInstance().isLock, GameData.getInstance().cBuyItem));
        // The refused purchase redraws the shop: with 100 coins against a cost of 125, "Yes" gives
        // way to "Buy Coin".
        Assert.Equal(("Bomb", "125", BombDetail, false, true), Shown(game));
        Assert.Equal((100, 0, 0, 0), Held(game));
        Assert.Equal(("150", 0, 0, 0), StoredHeld(game));
        Assert.True(game.Board.redplus2!.ActiveSelf);
    }

    [Fact]
    public void Yes_without_a_board_to_hold_the_tool_takes_no_coins_says_why_and_closes()
    {
        using var game = Start(150);
        PressTool(game, "bomb");
        // Cuts the shop's link to the board after it has opened, so the missing board is met only
        // when "Yes" is pressed.
        Shop(game).touchGame = null;

        game.TapObject("btnYes");

        Assert.False(ShopOpen(game));
        Assert.Equal((150, 0, 0, 0), Held(game));
        Assert.Equal(("150", 0, 0, 0), StoredHeld(game));
        Assert.Contains("tool shop: \"bomb\" not bought: no board is there to hold it", game.Log.Lines);
    }

    [Fact]
    public void No_closes_the_shop_and_changes_nothing_else()
    {
        using var game = Start(150);
        // Taken before the icon is pressed, so the later comparison covers opening the shop as
        // well as closing it.
        var stored = game.Store.Snapshot();
        PressTool(game, "bomb");

        game.TapObject("btnNo");

        Assert.False(ShopOpen(game));
        Assert.Equal((0, ""), (GameData.getInstance().isLock, GameData.getInstance().cBuyItem));
        Assert.Equal((150, 0, 0, 0), Held(game));
        Assert.Equal(stored, game.Store.Snapshot());
        Assert.True(game.Board.redplus2!.ActiveSelf);
        Assert.Equal((4, "150"), (game.Board.cJewNo, game.Board.lb_coin!.Text));
        Assert.Equal(["select", "select"], Played(game));
    }

    [Fact]
    public void While_the_shop_is_open_the_board_takes_no_taps_but_the_queue_slots_do()
    {
        // The bomb is not held, so the press opens the shop and sets the lock that the board
        // obeys.
        using var game = Start(150);
        PressTool(game, "bomb");

        game.TapCell(3, 3);
        Assert.Equal("", game.Board.cBlock);
        Assert.Null(game.Board.cJew);

        game.TapObject("ready1");
        // The reserve slot was empty, so it takes the current 4 and the next piece, 2, moves up to
        // be current.
        Assert.Equal((4, 2), (game.Board.ready1No, game.Board.cJewNo));
        Assert.True(ShopOpen(game));

        game.TapObject("btnNo");
        game.TapCell(3, 3);
        Assert.Equal("3_3", game.Board.cBlock);
    }

    [Fact]
    public void Buy_coin_opens_the_coin_shop_in_place_of_the_tool_shop_and_its_close_frees_the_board()
    {
        // 100 coins do not reach the all-match's 200, so the shop shows "Buy Coin" and the button
        // can be tapped.
        using var game = Start(100);
        PressTool(game, "allfit");

        game.TapObject("btnMoneyBuy");

        Assert.False(ShopOpen(game));
        Assert.NotNull(GameObject.Find("PanelBuyCoin"));
        // The lock passes from 1 to 3 and is not released in between, so the board stays closed
        // during the change of panels.
        Assert.Equal(3, GameData.getInstance().isLock);

        game.TapObject("btnBuyCoinClose");
        Assert.Null(GameObject.Find("PanelBuyCoin"));
        Assert.Equal(0, GameData.getInstance().isLock);
        Assert.Equal((100, 0, 0, 0), Held(game));
    }

    /// <summary>
    /// Stands in for the game's controller and only records button names, so a test sees what was
    /// handed over without its effects.
    /// </summary>
    private sealed class Controller : IScreenController
    {
        public List<string> Pressed { get; } = [];

        public int timeCount { get; set; }

        public void gameWin(bool directWin)
        {
        }

        public void buttonHandler(GameObject g) => Pressed.Add(g.Name);
    }

    [Fact]
    public void Buy_coin_hands_its_button_to_the_in_game_controller_and_does_nothing_else()
    {
        using var game = Start(100);
        var controller = new Controller();
        // Replaced after the scene has started, so that the stub and not the scene's own
        // controller receives the button.
        GameData.getInstance().main = controller;
        PressTool(game, "allfit");

        game.TapObject("btnMoneyBuy");

        Assert.Equal(["btnMoneyBuy"], controller.Pressed);
        Assert.Equal(["select", "select"], Played(game));
        // The tool shop is still open: closing it and opening the coin shop is the controller's
        // work, and the stub does neither.
        Assert.Equal((1, "allfit"), (GameData.getInstance().isLock, GameData.getInstance().cBuyItem));
        Assert.Equal((100, 0, 0, 0), Held(game));
    }

    [Fact]
    public void The_shop_buttons_do_nothing_once_the_game_has_ended()
    {
        using var game = Start(150);
        PressTool(game, "bomb");
        // Set while the shop is already open, since an ended game would have refused the icon.
        GameData.getInstance().isWin = true;

        game.TapObject("btnYes");
        game.TapObject("btnNo");

        Assert.True(ShopOpen(game));
        Assert.Equal((150, 0, 0, 0), Held(game));
        // The one click belongs to the icon; the two ignored buttons make no sound.
        Assert.Equal(["select"], Played(game));
    }

    [Fact]
    public void A_bought_tool_is_still_held_after_the_scene_is_loaded_again()
    {
        using var game = Start(150);
        PressTool(game, "bomb");
        game.TapObject("btnYes");

        // The reloaded scene reads its state anew; the two frames let the load happen and the new
        // objects start before they are checked.
        SceneManager.Current.LoadScene(GameScenes.Level1);
        game.Frame();
        game.Frame();

        Assert.Equal((25, 0, 1, 0), Held(game));
        Assert.False(game.Board.redplus2!.ActiveSelf);
        Assert.Equal("25", game.Board.lb_coin!.Text);
        // The count alone might be for show, so the tool is also used on the reloaded board.
        PressTool(game, "bomb");
        Assert.Equal(PieceCode.bomb, game.Board.cJewNo);
    }

    [Theory]
    [InlineData("en", BombDetail)]
    [InlineData("TIP_CN", "移除任何物体。如果是一个动物，\n则把动物变成小坟墓。")]
    public void The_detail_text_follows_the_shop_language(string lang, string detail)
    {
        using var game = Start(150);
        PressTool(game, "bomb");
        Shop(game).lang = lang;

        // The language is read at the time of the refresh. The second call names no known tool and
        // must leave the text of the first in place.
        Shop(game).refreshDetail("bomb");
        Shop(game).refreshDetail("seedling");

        Assert.Equal(detail, Shop(game).lbDetail!.Text);
    }

    [Theory]
    [InlineData("refreshCoin")]
    [InlineData("UpdateTextCoin")]
    public void The_coin_counter_is_rewritten_from_the_balance(string method)
    {
        using var game = Start(150);
        GameData.getInstance().cCoin = 7800;

        // The message is sent by method name, so renaming either method on the board breaks its
        // callers without a compile error.
        GameObject.Find("gridbg")!.SendMessage(method);

        Assert.Equal("7800", game.Board.lb_coin!.Text);
    }
}
