/*
 * Pins down the stored settings keys: the name, kind and default text of each, and how counts read
 * back when the store holds a negative number. The table test gathers the keys by reflection,
 * while the keys built per piece or level are checked by sample. The negative-count theory takes
 * its cases from the names in a shared dictionary and looks up each key's read in it again. The
 * tests that touch the store open their own engine scope or game and dispose it at the end.
 */
using System.Reflection;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>The stored keys are the save's format: their names, kinds and defaults must not drift.</summary>
public class StoredKeyTests
{
    [Fact]
    public void The_table_holds_each_key_once_with_its_kind_and_default()
    {
        // Reflection picks up a newly added public static key field by itself, so the test fails
        // until the expected table lists it too. GetFields promises no order, hence the ordinal
        // sort, which puts capitals before small letters: "bestScore" comes before "bestjew".
        var keys = typeof(StoredKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.FieldType.IsAssignableTo(typeof(StoredKey)))
            .Select(f => (StoredKey)f.GetValue(null)!)
            .Select(k => (k.Name, k.Kind, k.DefaultText))
            .OrderBy(k => k.Name, StringComparer.Ordinal);

        (string, StoredKind, string)[] expected =
        [
            ("bestScore", StoredKind.Number, "0"),
            ("bestjew", StoredKind.Int, "4"),
            ("cjew", StoredKind.Int, "0"),
            ("coin", StoredKind.Number, "1000"),
            ("cpreview", StoredKind.Int, "0"),
            ("firstPlay", StoredKind.Int, "0"),
            ("gameId", StoredKind.Text, ""),
            ("gameStep", StoredKind.Number, "0"),
            ("itemUsed", StoredKind.Number, "0"),
            ("jewMap", StoredKind.Text, ""),
            ("lang", StoredKind.Text, ""),
            ("levelPassed", StoredKind.Int, "0"),
            ("mapType", StoredKind.Int, "2"),
            ("nAllFit", StoredKind.Int, "0"),
            ("nBomb", StoredKind.Int, "0"),
            ("nShove", StoredKind.Int, "0"),
            ("ready1", StoredKind.Int, "0"),
            ("ready2", StoredKind.Int, "0"),
            ("score", StoredKind.Number, "0"),
            ("sfx", StoredKind.Int, "0"),
            ("sound", StoredKind.Int, "0"),
        ];
        Assert.Equal(expected, keys);
        // Keys made by a method are not fields, so the reflection above misses them; one sample of
        // each pins how the name is put together, such as piece 3 of an animal giving
        // "monsterkilled_1001_3".
        Assert.Equal(("nj201", StoredKind.Number, "0"), Row(StoredKeys.PieceCount(PieceCode.BigTomb)));
        Assert.Equal(("monsterkilled_1001_3", StoredKind.Number, "0"), Row(StoredKeys.Killed(PieceCode.Animal, 3)));
        Assert.Equal(("levelScore_19", StoredKind.Int, "0"), Row(StoredKeys.LevelScore(19)));
        Assert.Equal(("levelStar_0", StoredKind.Int, "0"), Row(StoredKeys.LevelStar(0)));
    }

    [Fact]
    public void A_store_purchase_before_any_game_credits_onto_the_same_first_balance_a_game_starts_with()
    {
        // No game is started here, so nothing has written a balance yet. The credit must add to
        // the default of 1000; counting from zero would lose those first coins.
        using var scope = new EngineScope();
        GameManager.getInstance().purchansedCallback(ProductIds.Current[0]);
        Assert.Equal(StoredKeys.Coin.Default + CoinPacks.Coins[0], StoredKeys.Coin.Read());
    }

    /// <summary>Every key that counts something, by name, with its read.</summary>
    private static readonly Dictionary<string, Func<long>> Counting = new StoredKey[]
    {
        StoredKeys.Coin, StoredKeys.Score, StoredKeys.BestScore, StoredKeys.GameStep, StoredKeys.ItemUsed,
        StoredKeys.PieceCount(1), StoredKeys.PieceCount(10), StoredKeys.PieceCount(PieceCode.TreasureBox), StoredKeys.Killed(PieceCode.Animal, 2),
        StoredKeys.AllFitHeld, StoredKeys.BombHeld, StoredKeys.ShoveHeld,
    }.ToDictionary(k => k.Name, k => k switch
    {
        NumberKey number => (Func<long>)number.Read,
        IntKey count => () => count.Read(),
        _ => throw new InvalidOperationException(k.Name),
    });

    /// <summary>
    /// Two cases for each key, one stored as text and one as an integer: 12 keys give 24 cases.
    /// Names are passed instead of the reads, so each case shows a readable name.
    /// </summary>
    public static TheoryData<string, bool> CountingKeys()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var name in Counting.Keys)
        {
            cases.Add(name, true);
            cases.Add(name, false);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(CountingKeys))]
    public void A_count_stored_below_zero_reads_as_zero_with_a_log_line(string name, bool asText)
    {
        using var scope = new EngineScope();
        if (asText)
        {
            // Written to the store directly by name, past the typed key, as a damaged or edited
            // save would hold it.
            scope.Host.Store.SetString(name, "-5");
        }
        else
        {
            scope.Host.Store.SetInt(name, -5);
        }

        Assert.Equal(0, Counting[name]());
        Assert.Contains($"settings: \"{name}\" holds -5, a count below zero; reading 0", scope.Log.Lines);
    }

    [Fact]
    public void The_opponent_menu_shows_a_negative_balance_as_none()
    {
        // The balance is stored as text, and the label must show the clamped read, not "-300".
        using var game = TestGame.Start(new Dictionary<string, object> { ["firstPlay"] = 1, ["coin"] = "-300" }, scene: GameScenes.LevelMenu);
        Assert.Equal("0", FarmMerge.Engine.GameObject.Find("lbTotalCoin")!.GetComponent<FarmMerge.Engine.TextLabel>()!.Text);
    }

    private static (string, StoredKind, string) Row(StoredKey key) => (key.Name, key.Kind, key.DefaultText);
}
