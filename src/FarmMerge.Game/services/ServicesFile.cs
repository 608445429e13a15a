using System.Text.Json;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>
/// The optional settings of the stand-in platform services, "services.json" beside the save: one object
/// per service of text settings, such as <c>{ "ads": { "appId": "…" } }</c>. A missing file or entry
/// leaves the defaults; one that cannot be read is logged and left out.
/// </summary>
public static class ServicesFile
{
    public const string FileName = "services.json";

    /// <summary>The text settings of one service, or none when the folder, the file or the section is missing.</summary>
    /// <param name="numbers">the keys whose value is a number (kept as its JSON text); every other value is a text</param>
    public static IReadOnlyDictionary<string, string> Section(string? folder, string service, params string[] numbers)
    {
        var settings = new Dictionary<string, string>(StringComparer.Ordinal);
        var path = folder == null ? null : Path.Combine(folder, FileName);
        if (path == null || !File.Exists(path))
        {
            return settings;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Write($"services: {FileName} does not hold an object; using the default settings");
            }
            else if (document.RootElement.TryGetProperty(service, out var section))
            {
                ReadSection(service, section, settings, numbers);
            }
        }
        catch (JsonException error)
        {
            Log.Write($"services: {FileName} cannot be read ({error.Message}); using the default settings");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Write($"services: cannot read {FileName}: {error.Message}; using the default settings");
        }

        return settings;
    }

    private static void ReadSection(string service, JsonElement section, Dictionary<string, string> settings, string[] numbers)
    {
        if (section.ValueKind != JsonValueKind.Object)
        {
            Log.Write($"services: \"{service}\" in {FileName} is not an object; using its default settings");
            return;
        }

        foreach (var entry in section.EnumerateObject())
        {
            if (numbers.Contains(entry.Name))
            {
                settings[entry.Name] = entry.Value.ValueKind == JsonValueKind.Number ? entry.Value.GetRawText() : entry.Value.ToString();
            }
            else if (entry.Value.ValueKind == JsonValueKind.String)
            {
                settings[entry.Name] = entry.Value.GetString()!;
            }
            else
            {
                Log.Write($"services: \"{service}.{entry.Name}\" in {FileName} is not a text; using its default");
            }
        }
    }
}
