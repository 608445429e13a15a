using System.Text.RegularExpressions;
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

public partial class LanguageTests
{
    private static readonly GameOptions Chinese = new(Language: Language.Chinese);

    [Theory]
    [InlineData(null, null, null, Language.English)]
    [InlineData(null, null, "zh_CN.UTF-8", Language.Chinese)]
    [InlineData(null, null, "zh_TW", Language.Chinese)]
    [InlineData(null, null, "zh", Language.Chinese)]
    [InlineData(null, null, "en_US.UTF-8", Language.English)]
    [InlineData(null, null, "C", Language.English)]
    [InlineData(null, "zh_CN.UTF-8", "en_GB.UTF-8", Language.Chinese)] // LC_MESSAGES before LANG
    [InlineData(null, "en_GB.UTF-8", "zh_CN.UTF-8", Language.English)]
    [InlineData("en_US.UTF-8", "zh_CN.UTF-8", "zh_CN.UTF-8", Language.English)] // LC_ALL before both
    [InlineData("zh_SG.UTF-8", "en_US.UTF-8", "en_US.UTF-8", Language.Chinese)]
    [InlineData("", "", "zh_CN.UTF-8", Language.Chinese)] // an empty variable counts as unset
    [InlineData(null, null, "zhx_XX", Language.English)]
    public void The_system_language_is_the_first_locale_variable_set(string? all, string? messages, string? lang, Language expected)
    {
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        Assert.Equal(expected, SystemLocale.LanguageOf(name => environment[name]));
    }

    [Theory]
    [InlineData(null, "", Language.English, Language.English)]
    [InlineData(null, "", Language.Chinese, Language.Chinese)]
    [InlineData(null, "zh", Language.English, Language.Chinese)] // the stored choice before the system's
    [InlineData(null, "en", Language.Chinese, Language.English)]
    [InlineData(Language.English, "zh", Language.Chinese, Language.English)] // the flag before both
    [InlineData(Language.Chinese, "en", Language.English, Language.Chinese)]
    [InlineData(null, "fr", Language.Chinese, Language.Chinese)] // a stored value of another kind is left aside
    public void The_language_at_start_is_the_flags_else_the_stored_else_the_systems(Language? flag, string stored, Language system, Language expected)
    {
        using var game = MenuGame.Start(GameScenes.MainMenu, new Dictionary<string, object> { [StoredKeys.Language.Name] = stored });
        Assert.Equal(expected, LanguageChoice.AtStart(new GameOptions(Language: flag, SystemLanguage: system)));
    }

    [Fact]
    public void Without_a_font_for_Chinese_the_game_says_so_once_and_stays_in_English()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial(), scene: GameScenes.MainMenu, options: Chinese with { ChineseUnavailable = "no font" });

        Assert.Equal(Language.English, Languages.Current);
        Assert.Single(game.Log.Lines, line => line.Contains("Chinese cannot be shown (no font)", StringComparison.Ordinal));
        Assert.Equal(MenuTexts.Play.En, MenuGame.Text("btnStart"));
        Assert.False(LanguageChoice.Choose(Language.Chinese));
        Assert.Equal(Language.English, Languages.Current);
    }

    [Fact]
    public void A_choice_is_stored_and_taken_at_the_next_start()
    {
        var store = SettingsStore.InMemory();
        using (TestGame.Start(TestGame.AfterTutorial(), store: store, scene: GameScenes.MainMenu))
        {
            Assert.True(LanguageChoice.Choose(Language.Chinese));
            Assert.Equal("zh", store.GetString(StoredKeys.Language.Name, ""));
        }

        using var again = TestGame.Start(store: store, scene: GameScenes.MainMenu);
        Assert.Equal(Language.Chinese, Languages.Current);
        Assert.Equal(MenuTexts.Play.Zh, MenuGame.Text("btnStart"));
    }

    [Fact]
    public void The_screens_language_fields_follow_the_language()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial(), options: Chinese);
        Assert.Equal("TIP_CN", game.Board.lang);
        Assert.Equal(GameTexts.GameScore.Zh, game.Board.scoreTxtTitle!.GetComponentInChildren<TextLabel>()!.Text);
        Assert.Equal(TutorialTexts.Chinese[0], TutorialTexts.Steps[0].In(game.Board.lang));
    }

    [Fact]
    public void The_settings_language_button_switches_the_screen_and_stores_the_choice()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial(), scene: GameScenes.Setting);
        Assert.Equal(MenuTexts.LanguageName.En, MenuGame.Text(LanguageSwitch.ButtonName));

        game.TapObject(LanguageSwitch.ButtonName);
        game.Frame();

        Assert.Equal(Language.Chinese, Languages.Current);
        Assert.Equal("zh", game.Store.GetString(StoredKeys.Language.Name, ""));
        Assert.Equal(MenuTexts.LanguageName.Zh, MenuGame.Text(LanguageSwitch.ButtonName));
        Assert.Equal(MenuTexts.Back.Zh, MenuGame.Text("btnBack"));

        game.TapObject(LanguageSwitch.ButtonName);
        game.Frame();
        Assert.Equal(MenuTexts.Back.En, MenuGame.Text("btnBack"));
        Assert.Equal("en", game.Store.GetString(StoredKeys.Language.Name, ""));
    }

    [Fact]
    public void Without_a_font_the_settings_say_why_and_the_button_keeps_English()
    {
        using var game = TestGame.Start(TestGame.AfterTutorial(), scene: GameScenes.Setting, options: new GameOptions(ChineseUnavailable: "fontconfig names no font for Chinese"));
        Assert.Equal("Chinese cannot be shown:\nfontconfig names no font for Chinese", MenuGame.Text("languageNote"));

        game.TapObject(LanguageSwitch.ButtonName);
        game.Frame();

        Assert.Equal(Language.English, Languages.Current);
        Assert.False(game.Store.HasKey(StoredKeys.Language.Name));
        Assert.Equal(MenuTexts.LanguageName.En, MenuGame.Text(LanguageSwitch.ButtonName));
    }

    [Theory]
    [InlineData(Language.English, "2026-03-07")]
    [InlineData(Language.Chinese, "2026年3月7日")]
    public void The_leaderboards_dates_follow_the_language(Language language, string shown)
    {
        using var game = TestGame.Start(TestGame.AfterTutorial(), scene: GameScenes.MainMenu, options: new GameOptions(Language: language));
        Assert.Equal(shown, LeaderboardTexts.DateOf(new DateTime(2026, 3, 7, 23, 0, 0, DateTimeKind.Utc)));
    }

    [Theory]
    [InlineData(Language.English, "1.23M")]
    [InlineData(Language.Chinese, "123万")]
    public void Every_coin_counter_writes_the_count_in_the_languages_form(Language language, string shown)
    {
        var stored = new Dictionary<string, object>(TestGame.AfterTutorial()) { ["coin"] = "1234567" };
        using (var game = TestGame.Start(stored, options: new GameOptions(Language: language)))
        {
            Assert.Equal(shown, game.Board.lb_coin!.Text);
        }

        using var menu = TestGame.Start(stored, scene: GameScenes.LevelMenu, options: new GameOptions(Language: language));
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
        var stored = open == "tutorial" ? new Dictionary<string, object>() : TestGame.AfterTutorial();
        using var game = TestGame.Start(stored, scene: scene, options: Chinese);
        Open(game, open);
        game.Advance(1.5f);
        Assert.True(open != "purchase" || GameObject.Find("PurchaseDialog") != null);

        var font = TextCatalogue.ChineseCodePoints().ToHashSet();
        var texts = new List<string>();
        foreach (var item in game.Host.BuildDrawList().Items)
        {
            if (item.Kind == DrawKind.Label)
            {
                texts.Add(item.Text!);
            }
        }

        Assert.Contains(texts, text => text.Any(letter => letter > '~'));
        Assert.All(texts, text =>
        {
            Assert.All(Words(text), word => Assert.Contains(word, KeyNames));
            Assert.All(text.EnumerateRunes(), rune => Assert.True(rune.Value == '\n' || font.Contains(rune.Value), $"U+{rune.Value:X4} of \"{text}\""));
        });
    }

    [Fact]
    public void Every_phrase_has_a_Chinese_form_of_its_own()
    {
        var phrases = TextCatalogue.All.ToList();
        Assert.All(phrases, phrase => Assert.True(phrase.Zh.Length > 0 && phrase.Zh != phrase.En, phrase.En));
        Assert.All(phrases, phrase => Assert.All(Words(phrase.Zh), word => Assert.Contains(word, KeyNames)));
    }

    /// <summary>The keys' and buttons' names, which a Chinese text keeps as they are printed on them.</summary>
    private static readonly HashSet<string> KeyNames =
    [
        .. KeyHelp.Table.SelectMany(row => new[] { row.Keys, row.Pad }).Where(name => name.En == name.Zh).SelectMany(name => Words(name.En)),
        "Tab",
    ];

    private static IEnumerable<string> Words(string text) => EnglishWord().Matches(text).Select(match => match.Value);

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
            case "btnQuit":
                GameObject.Find("mainMenu")!.GetComponent<MainMenu>()!.OnClick(GameObject.Find("btnQuit")!);
                break;
            default:
                ((MainScript)GameData.getInstance().main!).buttonHandler(GameObject.Find(open)!);
                break;
        }

        game.Frame();
    }

    [GeneratedRegex("[A-Za-z]{2,}")]
    private static partial Regex EnglishWord();
}
