/*
 * Checks which language the game runs in and what it then draws. The first tests cover the choice
 * itself: locale variables give the system's language, and the flag, the stored setting and the
 * system are asked in that order. The later ones start a TestGame, act on it by taps or direct
 * calls, let a frame pass, and read the labels, the store and Languages.Current. That current
 * language is static, as is the lookup by GameObject.Find, so a test that needs two games closes
 * the first before starting the second. The two Screens theories open each listed screen and check
 * its drawn texts word by word and letter by letter.
 */
using System.Text.RegularExpressions;
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

public partial class LanguageTests
{
    /// <summary>
    /// Gives Chinese as the flag, which outranks the stored and the system's language, so tests
    /// using it do not depend on the computer's locale. A test can add a reason against Chinese
    /// with a copy.
    /// </summary>
    private static readonly GameOptions Chinese = new(Language: TestLanguages.Chinese);

    /// <summary>
    /// The columns are LC_ALL, LC_MESSAGES and LANG, and the first that is neither null nor empty
    /// decides alone. "es_AR.UTF-8" in LC_ALL gives es although LANG says zh. The language part has
    /// to match as a whole: "zhx_XX" begins with zh and still falls back to en, as "C" does.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, "en")]
    [InlineData(null, null, "zh_CN.UTF-8", "zh")]
    [InlineData(null, null, "zh_TW", "zh")]
    [InlineData(null, null, "zh", "zh")]
    [InlineData(null, null, "en_US.UTF-8", "en")]
    [InlineData(null, null, "C", "en")]
    [InlineData(null, "zh_CN.UTF-8", "en_GB.UTF-8", "zh")] // LC_MESSAGES before LANG
    [InlineData(null, "en_GB.UTF-8", "zh_CN.UTF-8", "en")]
    [InlineData("en_US.UTF-8", "zh_CN.UTF-8", "zh_CN.UTF-8", "en")] // LC_ALL before both
    [InlineData("zh_SG.UTF-8", "en_US.UTF-8", "en_US.UTF-8", "zh")]
    [InlineData("", "", "zh_CN.UTF-8", "zh")] // an empty variable counts as unset
    [InlineData(null, null, "zhx_XX", "en")]
    [InlineData(null, null, "es_ES.UTF-8", "es")]
    [InlineData(null, null, "es_MX", "es")]
    [InlineData("es_AR.UTF-8", null, "zh_CN.UTF-8", "es")]
    public void The_system_language_is_the_first_locale_variable_set(string? all, string? messages, string? lang, string expected)
    {
        // The indexer throws for a key it does not hold, so this also pins the lookup to these
        // three names: asking for a fourth variable would fail the test.
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        Assert.Equal(expected, SystemLocale.LanguageOf(name => environment[name]).Code);
    }

    /// <summary>
    /// An empty stored value means no choice was made, so the system's language is taken. "fr" is
    /// treated the same way because it is none of the game's languages.
    /// </summary>
    [Theory]
    [InlineData(null, "", "en", "en")]
    [InlineData(null, "", "zh", "zh")]
    [InlineData(null, "zh", "en", "zh")] // the stored choice before the system's
    [InlineData(null, "en", "zh", "en")]
    [InlineData("en", "zh", "zh", "en")] // the flag before both
    [InlineData("zh", "en", "en", "zh")]
    [InlineData(null, "fr", "zh", "zh")] // a stored value of another kind is left aside
    public void The_language_at_start_is_the_flags_else_the_stored_else_the_systems(string? flag, string stored, string system, string expected)
    {
        // AtStart is given only the options, so the stored choice has to come from a running game.
        // This one is started just to put that value in place.
        using var game = MenuGame.Start(GameScenes.MainMenu, new Dictionary<string, object> { [StoredKeys.Language.Name] = stored });
        Assert.Equal(expected, LanguageChoice.AtStart(new GameOptions(Language: flag == null ? null : Languages.ByCode(flag), SystemLanguage: Languages.ByCode(system))).Code);
    }

    [Fact]
    public void Without_a_font_for_Chinese_the_game_says_so_once_and_stays_in_English()
    {
        // The flag asks for Chinese while the options carry a reason why it cannot be shown; the
        // reason wins and ends up in the log line.
        using var game = TestGame.Start(TestGame.AfterTutorial(), scene: GameScenes.MainMenu, options: Chinese with { ChineseUnavailable = "no font" });

        Assert.Equal(TestLanguages.English, Languages.Current);
        // Assert.Single fails on two matching lines as well as on none, which is what proves
        // "once".
        Assert.Single(game.Log.Lines, line => line.Contains("Chinese cannot be shown (no font)", StringComparison.Ordinal));
        Assert.Equal(MenuTexts.Play.En, MenuGame.Text("btnStart"));
        // Choosing later is refused too: the result is false and the current language stays as it
        // was.
        Assert.False(LanguageChoice.Choose(TestLanguages.Chinese));
        Assert.Equal(TestLanguages.English, Languages.Current);
    }

    [Fact]
    public void A_choice_is_stored_and_taken_at_the_next_start()
    {
        // The store is made outside both games because it has to outlive the first one; it is what
        // carries the choice to the second start.
        var store = SettingsStore.InMemory();
        using (TestGame.Start(TestGame.AfterTutorial(), store: store, scene: GameScenes.MainMenu))
        {
            Assert.True(LanguageChoice.Choose(TestLanguages.Chinese));
            Assert.Equal("zh", store.GetString(StoredKeys.Language.Name, ""));
        }

        // No language is passed here, so only the stored "zh" can make this start Chinese on a
        // computer with another locale.
        using var again = TestGame.Start(store: store, scene: GameScenes.MainMenu);
        Assert.Equal(TestLanguages.Chinese, Languages.Current);
        Assert.Equal(MenuTexts.Play.Zh(), MenuGame.Text("btnStart"));
    }

    [Fact]
    public void The_screens_language_fields_follow_the_language()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial(), options: Chinese);
        // The board keeps its language as a string of its own, not as a Language object. The last
        // assertion passes that same string to In and expects the Chinese form, so the two ways of
        // naming a language have to agree.
        Assert.Equal("TIP_CN", game.Board.lang);
        Assert.Equal(GameTexts.GameScore.Zh(), game.Board.scoreTxtTitle!.GetComponentInChildren<TextLabel>()!.Text);
        Assert.Equal(TutorialTexts.Steps[0].Zh(), TutorialTexts.Steps[0].In(game.Board.lang));
    }

    [Fact]
    public void The_settings_language_button_steps_through_the_languages_shows_the_screen_in_each_and_stores_the_choice()
    {
        // The button shows the name of the language in use, so its own label tells which step the
        // cycle has reached: English, Chinese, Spanish and English again.
        using var game = TestGame.Start(TestGame.AfterTutorial(), scene: GameScenes.Setting);
        Assert.Equal(Languages.English.Name, MenuGame.Text(LanguageSwitch.ButtonName));

        // The tap is followed by a frame before anything is read, here and at each later step, so
        // the labels are checked as the screen has redrawn them.
        game.TapObject(LanguageSwitch.ButtonName);
        game.Frame();

        Assert.Equal(TestLanguages.Chinese, Languages.Current);
        Assert.Equal("zh", game.Store.GetString(StoredKeys.Language.Name, ""));
        Assert.Equal(TestLanguages.Chinese.Name, MenuGame.Text(LanguageSwitch.ButtonName));
        Assert.Equal(MenuTexts.Back.Zh(), MenuGame.Text("btnBack"));

        // The second step is compared as one tuple of literal texts, so the stored code, the
        // button and the back label must all have moved to Spanish together.
        game.TapObject(LanguageSwitch.ButtonName);
        game.Frame();
        Assert.Equal(("es", "ESPAÑOL", "VOLVER"), (game.Store.GetString(StoredKeys.Language.Name, ""), MenuGame.Text(LanguageSwitch.ButtonName), MenuGame.Text("btnBack")));

        // The third tap goes past the last language and wraps round to English, which is stored
        // like any other choice.
        game.TapObject(LanguageSwitch.ButtonName);
        game.Frame();
        Assert.Equal(MenuTexts.Back.En, MenuGame.Text("btnBack"));
        Assert.Equal("en", game.Store.GetString(StoredKeys.Language.Name, ""));
    }

    [Fact]
    public void The_settings_ask_for_the_system_font_and_their_note_follows_its_lookup()
    {
        var glyphs = new AskedGlyphs();
        // The recorder is put on the host before the services are built and the scene opens, so a
        // request made while the settings screen starts is already caught.
        using var game = TestGame.Start(TestGame.AfterTutorial(), scene: GameScenes.Setting, options: new GameOptions(ChineseUnavailable: "the system's font is still being looked for"), services: host =>
        {
            host.Glyphs = glyphs;
            return GameServices.Local(host);
        });
        // Exactly one request is expected, and its text is the Chinese language's own name, the
        // very letters the button would have to draw.
        Assert.Equal([TestLanguages.Chinese.Name], glyphs.Asked);
        Assert.Equal("Chinese cannot be shown:\nthe system's font is still being looked for", MenuGame.Text("languageNote"));

        // Reports the end of the lookup without a reason against Chinese. The open screen has to
        // notice by the next frame: its note goes, and the button reaches Chinese again.
        LanguageChoice.ChineseFontFound("");
        game.Frame();
        Assert.Equal("", MenuGame.Text("languageNote"));

        game.TapObject(LanguageSwitch.ButtonName);
        game.Frame();
        Assert.Equal(TestLanguages.Chinese, Languages.Current);
    }

    [Fact]
    public void Without_a_font_the_settings_say_why_and_the_button_passes_over_Chinese()
    {
        // The reason given in the options is shown unchanged as the second line of the note.
        using var game = TestGame.Start(TestGame.AfterTutorial(), scene: GameScenes.Setting, options: new GameOptions(ChineseUnavailable: "fontconfig names no font for Chinese"));
        Assert.Equal("Chinese cannot be shown:\nfontconfig names no font for Chinese", MenuGame.Text("languageNote"));

        // With Chinese passed over the cycle has two steps: the first tap goes from English
        // straight to Spanish, the next one back to English.
        game.TapObject(LanguageSwitch.ButtonName);
        game.Frame();

        Assert.Equal(TestLanguages.Spanish, Languages.Current);
        Assert.Equal("es", game.Store.GetString(StoredKeys.Language.Name, ""));
        Assert.Equal(TestLanguages.Spanish.Name, MenuGame.Text(LanguageSwitch.ButtonName));

        game.TapObject(LanguageSwitch.ButtonName);
        game.Frame();
        Assert.Equal(TestLanguages.English, Languages.Current);
    }

    /// <summary>
    /// Day 7 and month 3 differ, so a swapped order would show: Spanish puts the day first, the
    /// other two the year. Only the Chinese form drops the leading zeros.
    /// </summary>
    [Theory]
    [InlineData("en", "2026-03-07")]
    [InlineData("zh", "2026年3月7日")]
    [InlineData("es", "07/03/2026")]
    public void The_leaderboards_dates_follow_the_language(string language, string shown)
    {
        using var game = TestGame.Start(TestGame.AfterTutorial(), scene: GameScenes.MainMenu, options: new GameOptions(Language: Languages.ByCode(language)));
        // At 23:00 UTC it is already the 8th in zones ahead of UTC, so turning the time into local
        // time there would fail the test.
        Assert.Equal(shown, LeaderboardTexts.DateOf(new DateTime(2026, 3, 7, 23, 0, 0, DateTimeKind.Utc)));
    }

    /// <summary>
    /// 1234567 is cut to three digits. English and Spanish count in millions, 1.23 with a point or
    /// a comma; Chinese counts in units of ten thousand, and 1234567 / 10000 = 123.4567 becomes
    /// 123万.
    /// </summary>
    [Theory]
    [InlineData("en", "1.23M")]
    [InlineData("zh", "123万")]
    [InlineData("es", "1,23M")]
    public void Every_coin_counter_writes_the_count_in_the_languages_form(string language, string shown)
    {
        // The after-tutorial data is copied so the coins can be added, and both games start from
        // the same copy. The count is stored as text.
        var stored = new Dictionary<string, object>(TestGame.AfterTutorial()) { ["coin"] = "1234567" };
        // The board's counter is checked in a block of its own, so this game is closed before the
        // level menu starts and is searched by name.
        using (var game = TestGame.Start(stored, options: new GameOptions(Language: Languages.ByCode(language))))
        {
            Assert.Equal(shown, game.Board.lb_coin!.Text);
        }

        using var menu = TestGame.Start(stored, scene: GameScenes.LevelMenu, options: new GameOptions(Language: Languages.ByCode(language)));
        Assert.Equal(shown, GameObject.Find("lbTotalCoin")!.GetComponent<TextLabel>()!.Text);
    }

    /// <summary>Every screen and panel of the game, each as a start and what opens it.</summary>
    public static TheoryData<string, string> Screens => new()
    {
        { GameScenes.MainMenu, "" },
        { GameScenes.MainMenu, "btnQuit" },
        { GameScenes.LevelMenu, "" },
        { GameScenes.GameTip, "" },
        { GameScenes.Setting, "" },
        { GameScenes.Store, "" },
        { GameScenes.Leaderboard, "" },
        { GameScenes.Achievements, "" },
        { GameScenes.Level1, "tutorial" },
        { GameScenes.Level1, "" },
        { GameScenes.Level1, "btnPause" },
        { GameScenes.Level1, "btnMoneyBuy" },
        { GameScenes.Level1, "bomb" },
        { GameScenes.Level1, "gameOver" },
        { GameScenes.Level1, "purchase" },
        { GameScenes.Level1, "btnRestart" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void In_Chinese_no_English_word_is_drawn_and_every_letter_is_in_the_fonts_set(string scene, string open)
    {
        // The tutorial row starts with nothing stored, which is what brings the tutorial up; every
        // other row starts past it.
        var stored = open == "tutorial" ? new Dictionary<string, object>() : TestGame.AfterTutorial();
        using var game = TestGame.Start(stored, scene: scene, options: Chinese);
        Open(game, open);
        game.Advance(1.5f);
        // Applies to the purchase row alone: without the dialog, the texts checked below would be
        // only those of the shop behind it.
        Assert.True(open != "purchase" || GameObject.Find("PurchaseDialog") != null);

        var font = TextCatalogue.SystemFontCodePoints().ToHashSet();
        var texts = new List<string>();
        foreach (var item in game.Host.BuildDrawList().Items)
        {
            if (item.Kind == DrawKind.Label)
            {
                texts.Add(item.Text!);
            }
        }

        // '~' is the last printable ASCII character, so at least one text must hold a letter
        // beyond it. Without this, a screen that drew nothing, or only numbers, would pass the
        // checks below.
        Assert.Contains(texts, text => text.Any(letter => letter > '~'));
        Assert.All(texts, text =>
        {
            // Key names are the one kind of Latin word allowed. Single letters are not looked at,
            // since Words takes runs of two or more.
            Assert.All(Words(text), word => Assert.Contains(word, KeyNames));
            // Runes are whole code points, so a letter made of two UTF-16 units is looked up once
            // and not as two halves. A line break is let through because it needs no glyph.
            Assert.All(text.EnumerateRunes(), rune => Assert.True(rune.Value == '\n' || font.Contains(rune.Value), $"U+{rune.Value:X4} of \"{text}\""));
        });
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void In_Spanish_no_English_word_is_drawn_and_every_letter_is_in_Raylibs_font(string scene, string open)
    {
        var stored = open == "tutorial" ? new Dictionary<string, object>() : TestGame.AfterTutorial();
        using var game = TestGame.Start(stored, scene: scene, options: new GameOptions(Language: TestLanguages.Spanish));
        Open(game, open);
        game.Advance(1.5f);

        var texts = game.Host.BuildDrawList().Items.ToArray().Where(item => item.Kind == DrawKind.Label).Select(item => item.Text!).ToList();
        // Spanish cannot be told from English by its letters, so the proof that something was
        // translated is a text found in the Spanish table and not in the English one.
        Assert.Contains(texts, text => TestLanguages.Spanish.Phrases.Values.Contains(text) && !Languages.English.Phrases.Values.Contains(text));
        Assert.All(texts, text =>
        {
            // The list is in lower case, so each drawn word is lowered before the lookup. A word
            // that both languages' tables contain is not reported.
            Assert.All(Words(text), word => Assert.DoesNotContain(word.ToLowerInvariant(), EnglishOnlyWords));
            Assert.All(text.EnumerateRunes(), rune => Assert.True(rune.Value == '\n' || BuiltInFont.Covers(rune.Value), $"U+{rune.Value:X4} of \"{text}\""));
        });
    }

    [Theory]
    [InlineData("en", "Tailless Monkey")]
    [InlineData("zh", "无尾猴")]
    [InlineData("es", "Mono sin Cola")]
    public void The_opponent_menu_names_the_opponent_in_every_language(string language, string name)
    {
        using var game = TestGame.Start(TestGame.AfterTutorial(), scene: GameScenes.LevelMenu, options: new GameOptions(Language: Languages.ByCode(language)));
        game.Advance(0.5f);
        Assert.Equal(name, MenuGame.Text("lbCharactorName"));
        // The expected detail is taken from entry 1 of the opponents' table, the same opponent
        // whose name the rows spell out.
        Assert.Equal(OpponentTexts.Opponents[1].Detail.In(Languages.ByCode(language)!), MenuGame.Text("lbCharactorDetail"));
    }

    [Fact]
    public void Spanish_prices_offers_and_coin_units_come_from_its_table()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial(), options: new GameOptions(Language: TestLanguages.Spanish));
        var shop = new CoinShopDriver(game).WaitForStore().Open();
        // Row 1 is checked as literal text: decimal comma, currency after the amount, and the
        // spaces exactly as the label holds them.
        Assert.Equal(("es", "Obtén 7800 monedas", "-10 %  1,99 EUR "), (shop.Shop.lang, shop.RowText(1, "lbDetail"), shop.RowText(1, "lbPrice")));
        // Format takes no language and so follows the current one; it has to run while the Spanish
        // game is open. 1 500 000 000 is 1,5 thousand million, long.MaxValue is about 9,22 times
        // 10^18, and a negative whole million keeps its sign and gets no decimals.
        Assert.Equal(["1,5mM", "9,22Tr", "-1M"], new[] { 1_500_000_000L, long.MaxValue, -1_000_000 }.Select(coins => CoinText.Format(coins)));
    }


    [Fact]
    public void Every_phrase_has_a_Chinese_form_of_its_own()
    {
        var phrases = TextCatalogue.All.ToList();
        // A Chinese form may equal the English one only if all its words are key names. A phrase
        // without words, such as a bare number, passes as well, because All is true for an empty
        // sequence.
        Assert.All(phrases, phrase => Assert.True(phrase.Zh().Length > 0 && (phrase.Zh() != phrase.En || Words(phrase.En).All(KeyNames.Contains)), phrase.En));
        Assert.All(phrases, phrase => Assert.All(Words(phrase.Zh()), word => Assert.Contains(word, KeyNames)));
    }

    /// <summary>The keys' and buttons' names, which a Chinese text keeps as they are printed on them.</summary>
    private static readonly HashSet<string> KeyNames =
    [
        .. KeyHelp.Table.SelectMany(row => new[] { row.Keys, row.Pad }).Where(name => name.En == name.Zh()).SelectMany(name => Words(name.En)),
        "Tab",
    ];

    /// <summary>Words of the English texts that no Spanish text has: none of them may be drawn in Spanish.</summary>
    private static readonly Lazy<HashSet<string>> EnglishOnly = new(() =>
    [
        .. Languages.English.Phrases.Values.SelectMany(Words).Select(word => word.ToLowerInvariant())
            .Except(TestLanguages.Spanish.Phrases.Values.SelectMany(Words).Select(word => word.ToLowerInvariant()))
            .Except(KeyNames.Select(word => word.ToLowerInvariant())),
    ]);

    /// <summary>
    /// The set is built from both phrase tables at the first use and then shared by the later rows
    /// of the theory.
    /// </summary>
    private static HashSet<string> EnglishOnlyWords => EnglishOnly.Value;

    /// <summary>
    /// An accented letter ends a run: "ESPAÑOL" gives "ESPA" and "OL". The tables and the drawn
    /// texts are split by this same rule, so such pieces still compare correctly.
    /// </summary>
    private static IEnumerable<string> Words(string text) => EnglishWord().Matches(text).Select(match => match.Value);

    /// <summary>
    /// Brings up the panel a Screens row names and lets one frame pass, so the caller finds it
    /// open. A new row needs a case here unless its name is that of a button the level's
    /// buttonHandler accepts.
    /// </summary>
    private static void Open(TestGame game, string open)
    {
        switch (open)
        {
            case "" or "tutorial":
                break;
            case "bomb":
                game.Board.touchItems("bomb");
                break;
            case "gameOver":
                game.Board.gameOver();
                break;
            case "purchase":
                new CoinShopDriver(game).WaitForStore().Open().TapBuy(3);
                break;
            // The main menu has its own click handler, so this button cannot go through the
            // default branch, which needs the level's MainScript.
            case "btnQuit":
                GameObject.Find("mainMenu")!.GetComponent<MainMenu>()!.OnClick(GameObject.Find("btnQuit")!);
                break;
            // The name is taken as that of a scene object; a misspelt row fails in the handler or
            // at the lookup instead of silently testing the bare screen.
            default:
                ((MainScript)GameData.getInstance().main!).buttonHandler(GameObject.Find(open)!);
                break;
        }

        game.Frame();
    }

    [GeneratedRegex("[A-Za-z]{2,}")]
    private static partial Regex EnglishWord();

    /// <summary>Draws every text, and keeps what a screen asked fonts for.</summary>
    private sealed class AskedGlyphs : IGlyphs
    {
        public List<string> Asked { get; } = [];

        /// <summary>
        /// Version never changes and CanDraw always agrees, so in the test using this class only
        /// the call to ChineseFontFound can lift the note.
        /// </summary>
        public int Version => 0;

        public bool Settled => true;

        public bool CanDraw(string text) => true;

        public void LookFor(string text) => Asked.Add(text);
    }
}
