using System.Text.Json;

namespace FarmMerge.Desktop.Tests;

/// <summary>A fresh data folder for one test: the save the program starts from, and what it wrote back.</summary>
internal sealed class DataFolder : IDisposable
{
    public string Dir { get; } = Path.Combine(Path.GetTempPath(), "fm-window-" + Guid.NewGuid().ToString("N"));

    public DataFolder() => Directory.CreateDirectory(Dir);

    public string SaveFile => Path.Combine(Dir, "settings.json");

    public string LogFile => Path.Combine(Dir, "farmmerge.log");

    /// <summary>The log so far; empty before the program made it.</summary>
    public string Log => File.Exists(LogFile) ? File.ReadAllText(LogFile) : "";

    public void Store(object values) => File.WriteAllText(SaveFile, JsonSerializer.Serialize(values));

    public Dictionary<string, JsonElement> ReadSave() =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(SaveFile))!;

    /// <summary>A value the game keeps as number text, such as "score" or "coin".</summary>
    public long Number(string key) => long.Parse(ReadSave()[key].GetString()!, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The stored board, or null when the save holds none.</summary>
    public int[,]? Board() => ReadSave().TryGetValue("jewMap", out var text) ? BoardLayout.Read(text.GetString()!) : null;

    public void Dispose() => Directory.Delete(Dir, recursive: true);
}
