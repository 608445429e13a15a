using System.Text.Json;
using System.Text.RegularExpressions;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The store's product ids of the seven coin packs, in pack order: read once per game from "store.json"
/// beside the save ({"products": [seven ids]}), else the local ids below. A file that does not hold seven
/// different ids in reverse-domain form is logged and the local ids are used.
/// </summary>
public static partial class ProductIds
{
    public const string FileName = KeptFiles.Names.StoreSettings;

    public static readonly IReadOnlyList<string> Local =
    [
        "local.farmmerge.coins3500",
        "local.farmmerge.coins7800",
        "local.farmmerge.coins12000",
        "local.farmmerge.coins18000",
        "local.farmmerge.coins25000",
        "local.farmmerge.coins38000",
        "local.farmmerge.coins100000",
    ];

    /// <summary>The ids of the current game, read from its data folder on first use.</summary>
    public static IReadOnlyList<string> Current => Read(GameHost.Current);

    /// <summary>The ids of the game in <paramref name="host"/>, read from its data folder on first use.</summary>
    public static IReadOnlyList<string> Read(GameHost host) => host.Local(() => new Holder(Load(host.Store.Folder))).Ids;

    /// <summary>The pack index of a product id of the current game, or -1.</summary>
    public static int IndexOf(string id)
    {
        var ids = Current;
        for (var i = 0; i < ids.Count; i++)
        {
            if (string.Equals(ids[i], id, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }

    public static IReadOnlyList<string> Load(string? folder)
    {
        if (KeptFileReader.Read(KeptFiles.StoreSettings, folder) is not { } bytes)
        {
            return Local;
        }

        try
        {
            return Parse(bytes);
        }
        catch (FormatException error)
        {
            Log.Write($"store: {FileName} is not used ({error.Message}); the local product ids stay");
            return Local;
        }
    }

    /// <summary>The seven ids of the file; a file of any other shape is a <see cref="FormatException"/>.</summary>
    public static IReadOnlyList<string> Parse(byte[] json)
    {
        var ids = JsonList.Parse(json, "products", static (item, _) =>
            item.ValueKind == JsonValueKind.String ? item.GetString()! : throw new FormatException("a product id is not a text"));

        if (ids.Count != CoinPacks.Count)
        {
            throw new FormatException($"{ids.Count} product ids instead of {CoinPacks.Count}");
        }

        if (ids.Find(id => !ReverseDomain().IsMatch(id)) is { } wrong)
        {
            throw new FormatException($"\"{wrong}\" is not in reverse-domain form, like com.example.coins");
        }

        if (ids.Distinct(StringComparer.Ordinal).Count() != ids.Count)
        {
            throw new FormatException("a product id is given twice");
        }

        return ids;
    }

    /// <summary>An id in reverse-domain form, such as "com.example.game".</summary>
    internal static bool IsReverseDomain(string id) => ReverseDomain().IsMatch(id);

    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9_]*(\.[A-Za-z0-9_]+)+$")]
    private static partial Regex ReverseDomain();

    private sealed class Holder(IReadOnlyList<string> ids)
    {
        public IReadOnlyList<string> Ids { get; } = ids;
    }
}
