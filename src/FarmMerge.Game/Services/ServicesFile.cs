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
    public const string FileName = KeptFiles.Names.ServicesSettings;

    /// <summary>The text settings of one service, or none when the folder, the file or the section is missing.</summary>
    /// <param name="numbers">the keys whose value is a number (kept as its JSON text); every other value is a text</param>
    public static IReadOnlyDictionary<string, string> Section(string? folder, string service, params string[] numbers)
    {
        var settings = new Dictionary<string, string>(StringComparer.Ordinal);
        if (KeptFileReader.Read(KeptFiles.ServicesSettings, folder) is not { } bytes)
        {
            return settings;
        }

        try
        {
            using var document = JsonList.Document(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Write($"services: {FileName} does not hold an object; using the default settings");
            }
            else if (document.RootElement.TryGetProperty(service, out var section))
            {
                ReadSection(service, section, settings, numbers);
            }
        }
        catch (FormatException error)
        {
            Log.Write($"services: {FileName} cannot be read ({error.Message}); using the default settings");
        }
        catch (InvalidOperationException error)
        {
            settings.Clear();
            Log.Write($"services: {FileName} holds a name that is not valid UTF-8 ({error.Message}); using the default settings");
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
                settings[entry.Name] = entry.Value.ValueKind switch
                {
                    JsonValueKind.Number => entry.Value.GetRawText(),
                    JsonValueKind.String => JsonList.TextOf(entry.Value) ?? "",
                    _ => entry.Value.GetRawText(),
                };
            }
            else if (entry.Value.ValueKind == JsonValueKind.String && JsonList.TextOf(entry.Value) is { } text)
            {
                settings[entry.Name] = text;
            }
            else
            {
                Log.Write($"services: \"{service}.{entry.Name}\" in {FileName} is not a text; using its default");
            }
        }
    }
}
