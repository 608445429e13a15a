using System.Globalization;
using System.Text.Json;

namespace FarmMerge.Engine;

/// <summary>
/// Whether each font file loaded in a probe, kept beside the save in fonts.json, so that a font is probed
/// once and a font that crashed its probe is never loaded again (until the file changes):
/// {"fonts": [{"path": text, "face": n, "size": bytes, "modified": "2026-03-07T10:00:00.0000000Z", "loads": true}]}.
/// </summary>
public sealed class FontVerdicts
{
    public const string FileName = KeptFiles.Names.FontVerdicts;

    // A computer has a few fonts the game asks for; more entries than this are no file of ours.
    private const int MostKept = 64;

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private readonly object gate = new();
    private readonly DurableDocument document;
    private readonly List<(FontFileStamp Font, bool Loads)> verdicts;

    public FontVerdicts(string folder)
    {
        document = new DurableDocument(KeptFiles.FontVerdicts, folder);
        verdicts = document.ReadSalvaging(Parse) ?? [];
    }

    /// <summary>Whether this font, as it stands, loaded in its probe; null when it was never probed.</summary>
    public bool? Loads(FontFileStamp font)
    {
        lock (gate)
        {
            return verdicts.FindLast(kept => kept.Font == font) is { Font: not null } found ? found.Loads : null;
        }
    }

    /// <summary>Keeps a probe's verdict on disk before it is acted on; one that cannot be written is probed again at the next start.</summary>
    public void Keep(FontFileStamp font, bool loads)
    {
        byte[] bytes;
        lock (gate)
        {
            verdicts.RemoveAll(kept => kept.Font.Path == font.Path && kept.Font.Face == font.Face);
            verdicts.Add((font, loads));
            if (verdicts.Count > MostKept)
            {
                verdicts.RemoveAt(0);
            }

            bytes = Serialize(verdicts);
        }

        // A verdict that cannot be written now is tried again by the document; until then it holds for this run.
        document.Write(bytes);
    }

    internal static (List<(FontFileStamp Font, bool Loads)> Verdicts, IReadOnlyList<string> Dropped) Parse(byte[] json)
    {
        JsonDocument parsed;
        try
        {
            parsed = JsonDocument.Parse(json.AsMemory(json.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0));
        }
        catch (JsonException error)
        {
            throw new FormatException("not valid JSON: " + error.Message, error);
        }

        using (parsed)
        {
            if (parsed.RootElement.ValueKind != JsonValueKind.Object
                || !parsed.RootElement.TryGetProperty("fonts", out var list)
                || list.ValueKind != JsonValueKind.Array)
            {
                throw new FormatException("not an object with a list of \"fonts\"");
            }

            var verdicts = new List<(FontFileStamp, bool)>();
            var dropped = new List<string>();
            var index = 0;
            foreach (var item in list.EnumerateArray())
            {
                if (verdicts.Count < MostKept && Verdict(item) is { } verdict)
                {
                    verdicts.Add(verdict);
                }
                else
                {
                    dropped.Add($"font {index} is not a path, face, size, time and verdict");
                }

                index++;
            }

            return (verdicts, dropped);
        }
    }

    private static (FontFileStamp, bool)? Verdict(JsonElement item)
    {
        try
        {
            if (item.ValueKind == JsonValueKind.Object
                && item.TryGetProperty("path", out var path) && path.ValueKind == JsonValueKind.String
                && item.TryGetProperty("face", out var face) && face.TryGetInt32(out var faceIndex)
                && item.TryGetProperty("size", out var size) && size.TryGetInt64(out var bytes)
                && item.TryGetProperty("modified", out var modified) && modified.ValueKind == JsonValueKind.String
                && DateTime.TryParseExact(modified.GetString(), "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time)
                && item.TryGetProperty("loads", out var loads) && loads.ValueKind is JsonValueKind.True or JsonValueKind.False)
            {
                return (new FontFileStamp(path.GetString()!, faceIndex, bytes, time.ToUniversalTime()), loads.GetBoolean());
            }
        }
        catch (InvalidOperationException)
        {
            // a text that is not UTF-8
        }

        return null;
    }

    private static byte[] Serialize(List<(FontFileStamp Font, bool Loads)> verdicts)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteStartArray("fonts");
            foreach (var (font, loads) in verdicts)
            {
                writer.WriteStartObject();
                writer.WriteString("path", font.Path);
                writer.WriteNumber("face", font.Face);
                writer.WriteNumber("size", font.Size);
                writer.WriteString("modified", font.Modified.ToString("O", CultureInfo.InvariantCulture));
                writer.WriteBoolean("loads", loads);
                writer.WriteEndObject();
            }

            writer.WriteEndArray();
            writer.WriteEndObject();
        }

        return buffer.ToArray();
    }
}
