using System.Text.Json;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// Every language's table of phrases by key, read once from the tables shipped in the game
/// (text/languages/*.json). A phrase a table lacks is shown in English, with one log line.
/// </summary>
public static class PhraseBook
{
    private static readonly Lazy<IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>>> Tables = new(ReadAll);

    /// <summary>The phrases of the language of that code; empty for a code no table has.</summary>
    public static IReadOnlyDictionary<string, string> Table(string code) =>
        Tables.Value.TryGetValue(code, out var table) ? table : new Dictionary<string, string>();

    public static string Text(Language language, string key) => Text(Languages.Code(language), key);

    /// <summary>The phrase of that key in the table of that code, else in English, else the key itself.</summary>
    internal static string Text(string code, string key)
    {
        if (Table(code).TryGetValue(key, out var text))
        {
            return text;
        }

        Missing(code, key);
        return Table(Languages.Code(Language.English)).TryGetValue(key, out var english) ? english : key;
    }

    private static void Missing(string code, string key)
    {
        if (GameHost.CurrentOrNone is { } host && host.Local(static () => new HashSet<string>(StringComparer.Ordinal)) is var told && told.Add(code + " " + key))
        {
            Log.Write($"text: \"{key}\" is not in the {code} table; shown in English");
        }
    }

    private static IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> ReadAll()
    {
        var assembly = typeof(PhraseBook).Assembly;
        var tables = new Dictionary<string, IReadOnlyDictionary<string, string>>(StringComparer.Ordinal);
        foreach (var name in assembly.GetManifestResourceNames().Where(name => name.StartsWith(ResourcePrefix, StringComparison.Ordinal)))
        {
            using var stream = assembly.GetManifestResourceStream(name)!;
            using var document = JsonDocument.Parse(stream);
            var root = document.RootElement;
            var phrases = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var phrase in root.GetProperty("phrases").EnumerateObject())
            {
                phrases[phrase.Name] = phrase.Value.GetString() ?? "";
            }

            tables[root.GetProperty("code").GetString()!] = phrases;
        }

        return tables;
    }

    internal const string ResourcePrefix = "languages/";
}
