using System.Text;
using System.Text.Json;
using CsCheck;
using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>
/// Saves written by the real serializer, then damaged as a disk or a hand can damage them. Opening
/// never throws and yields a store that saves and reads back; a file damaged as a whole gives the
/// backup; otherwise every key the damage did not touch keeps its value.
/// </summary>
public sealed class SettingsFuzzTests : IDisposable
{
    private const string Seed = "FarmMergeSav";

    private static readonly Gen<string> Key = Gen.String[Gen.Char["abcdefghijklmnopqrstuvwxyz_0123456789"], 1, 12];

    private static readonly Gen<StoredValue> Value = Gen.OneOf(
        Gen.Int.Select(StoredValue.Of),
        Gen.String[Gen.Char['\0', '\uD7FF'], 0, 30].Select(StoredValue.Of),
        Gen.Long.Select(n => StoredValue.Of(n.ToString(System.Globalization.CultureInfo.InvariantCulture))));

    private static readonly Gen<Dictionary<string, StoredValue>> Values = Gen.Dictionary(Key, Value)[1, 12];

    /// <summary>A value that is no int and no text, written where a key's value stands.</summary>
    private static readonly Gen<string> BadValue = Gen.OneOf(
        Gen.OneOf<string>("1e400", "9223372036854775808", "-9223372036854775809", "1.5", "-0.0", "2E3", "true", "false", "null", "[]", "{}"),
        Gen.Int[1, 2000].Select(depth => new string('[', depth) + new string(']', depth)),
        Gen.Int[1, 200].Select(depth => string.Concat(Enumerable.Repeat("{\"a\": ", depth)) + "1" + new string('}', depth)));

    private readonly EngineScope host = new(); // takes the store's log lines

    public void Dispose() => host.Dispose();

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// One damage and what must be read after it: the expected values, or the backup, or (where it
    /// touched one line of the original) the backup or every key of the other lines.
    /// </summary>
    private sealed record Damage(string Kind, byte[] File, Dictionary<string, StoredValue>? Expected, (int From, int To) Touched = default, byte[]? Original = null);

    private static Gen<Damage> DamageOf(Dictionary<string, StoredValue> values)
    {
        var bytes = SettingsFile.Serialize(values);
        var keys = values.Keys.Order(StringComparer.Ordinal).ToArray();
        return Gen.OneOf(
            Gen.Select(Gen.Int[0, keys.Length - 1], BadValue, (k, bad) => WrongKind(values, keys[k], bad)),
            Gen.Select(Gen.Int[0, keys.Length - 1], Gen.Long.Where(n => n is < int.MinValue or > int.MaxValue), (k, wide) => WideNumber(values, keys[k], wide)),
            Gen.Const(new Damage("byte order mark", [0xEF, 0xBB, 0xBF, .. bytes], values)),
            Gen.OneOf("", "null", "\"settings\"", "1000", "[]", "[{}]").Select(text => new Damage("not an object", Utf8(text), null)),
            Gen.Int[0, bytes.Length - 1].Select(at => new Damage("truncated", bytes[..at], null)),
            Gen.Select(Gen.Int[0, bytes.Length - 1], Gen.Int[0, 7], (at, bit) => Flipped(bytes, at, bit)),
            Gen.Select(Gen.Int[0, bytes.Length], Gen.Byte.Array[1, 3], (at, inserted) => Inserted(bytes, at, inserted)),
            Gen.Select(Gen.Int[0, keys.Length - 1], Gen.OneOf<byte[]>([0xFF], [0xC3, 0x28], [0xED, 0xA0, 0x80], [0xF8, 0x88, 0x80, 0x80, 0x80]), Gen.Bool,
                (k, invalid, inKey) => InvalidText(values, keys[k], invalid, inKey)),
            Gen.Select(Gen.Int[0, keys.Length - 1], Gen.OneOf("\\ud800", "\\udfff", "\\ud800x"), (k, escape) => InvalidText(values, keys[k], Utf8(escape), false)),
            Gen.Int[200_000, 300_000].Select(depth => new Damage("nesting past any save", Utf8(new string('[', depth) + new string(']', depth)), null)));
    }

    private static Damage WrongKind(Dictionary<string, StoredValue> values, string key, string bad)
    {
        var expected = new Dictionary<string, StoredValue>(values, StringComparer.Ordinal);
        expected.Remove(key);
        return new Damage($"{key} holds {bad[..Math.Min(bad.Length, 20)]}", Written(values, key, bad), expected);
    }

    /// <summary>A number text written as a number: it reads as its digits.</summary>
    private static Damage WideNumber(Dictionary<string, StoredValue> values, string key, long wide)
    {
        var digits = wide.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var expected = new Dictionary<string, StoredValue>(values, StringComparer.Ordinal) { [key] = StoredValue.Of(digits) };
        return new Damage($"{key} holds the number {digits}", Written(values, key, digits), expected);
    }

    private static Damage Flipped(byte[] bytes, int at, int bit)
    {
        var flipped = bytes.ToArray();
        flipped[at] ^= (byte)(1 << bit);
        return new Damage($"bit {bit} of byte {at} flipped", flipped, null, LineAround(bytes, at), bytes);
    }

    private static Damage Inserted(byte[] bytes, int at, byte[] inserted) =>
        new($"{inserted.Length} bytes inserted at {at}", [.. bytes[..at], .. inserted, .. bytes[at..]], null, LineAround(bytes, at), bytes);

    /// <summary>Text that is not valid Unicode inside a key or a text value: the file is damaged as a whole.</summary>
    private static Damage InvalidText(Dictionary<string, StoredValue> values, string key, byte[] invalid, bool inKey)
    {
        // The writer escapes every quote inside a text, so the quoted key stands only where the key does.
        var bytes = SettingsFile.Serialize(values);
        inKey |= !values[key].IsText;
        var at = bytes.AsSpan().IndexOf(Utf8($"\"{key}\"")) + (inKey ? 1 : key.Length + 5);
        return new Damage($"no Unicode in {(inKey ? "the key" : "the value of")} {key}", [.. bytes[..at], .. invalid, .. bytes[at..]], null);
    }

    /// <summary>The values as the real writer writes them, one of them replaced by a raw value.</summary>
    private static byte[] Written(Dictionary<string, StoredValue> values, string key, string raw)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, SkipValidation = true }))
        {
            writer.WriteStartObject();
            foreach (var (name, value) in values.OrderBy(v => v.Key, StringComparer.Ordinal))
            {
                if (name == key)
                {
                    writer.WritePropertyName(name);
                    writer.WriteRawValue(raw, skipInputValidation: true);
                }
                else if (value.IsText)
                {
                    writer.WriteString(name, value.Text);
                }
                else
                {
                    writer.WriteNumber(name, value.Number);
                }
            }

            writer.WriteEndObject();
        }

        return buffer.ToArray();
    }

    /// <summary>The line of the original around a byte (the writer puts one key on a line).</summary>
    private static (int From, int To) LineAround(byte[] bytes, int at)
    {
        var from = at == 0 ? 0 : Array.LastIndexOf(bytes, (byte)'\n', Math.Min(at, bytes.Length) - 1) + 1;
        var end = Array.IndexOf(bytes, (byte)'\n', Math.Min(at, bytes.Length - 1));
        return (from, end < 0 ? bytes.Length : end + 1);
    }

    [Fact]
    public void Opening_any_damaged_save_never_throws_and_keeps_every_key_the_damage_left_whole()
    {
        var cases = Gen.Select(Values, Values).SelectMany((main, backup) => DamageOf(main).Select(damage => (Main: main, Backup: backup, Damage: damage)));
        cases.Sample(c => Holds(c.Main, c.Backup, c.Damage), seed: Seed, iter: 2000, print: c => $"{c.Damage.Kind}: {Encoding.UTF8.GetString(c.Damage.File)}");
    }

    private static bool Holds(Dictionary<string, StoredValue> main, Dictionary<string, StoredValue> backup, Damage damage)
    {
        var disk = new SimulatedDisk();
        disk.Place(SettingsFile.FileName, damage.File);
        disk.Place(SettingsFile.FileName + ".bak", SettingsFile.Serialize(backup));

        using var store = SettingsStore.Open(SimulatedDisk.Folder, disk, TimeSpan.FromHours(1));
        var read = store.Snapshot();
        var kept = damage.Expected switch
        {
            { } expected => Same(read, expected),
            null when damage.Original == null => Same(read, backup),
            null => Same(read, backup) || UntouchedKept(read, main, damage),
        };

        // The store goes on: a save after the recovery reads back.
        store.SetInt("probe", 1);
        store.Save();
        using var reopened = SettingsStore.Open(SimulatedDisk.Folder, disk, TimeSpan.FromHours(1));
        return kept && Same(reopened.Snapshot(), new Dictionary<string, StoredValue>(read) { ["probe"] = StoredValue.Of(1) });
    }

    /// <summary>
    /// Every key of the original reads its value, but the key of the damaged line, and a key the damage
    /// may have written again there (a later duplicate stands).
    /// </summary>
    private static bool UntouchedKept(IReadOnlyDictionary<string, StoredValue> read, Dictionary<string, StoredValue> main, Damage damage)
    {
        var (from, to) = damage.Touched;
        var before = damage.Original![from..to];
        var after = damage.File[from..(to + damage.File.Length - damage.Original.Length)];
        return main.All(pair => Mentions(before, pair.Key) || Mentions(after, pair.Key) || (read.TryGetValue(pair.Key, out var value) && value == pair.Value));
    }

    private static bool Mentions(byte[] line, string key) => line.AsSpan().IndexOf(Utf8($"\"{key}\"")) >= 0;

    private static bool Same(IReadOnlyDictionary<string, StoredValue> a, IReadOnlyDictionary<string, StoredValue> b) =>
        a.Count == b.Count && a.All(pair => b.TryGetValue(pair.Key, out var value) && value == pair.Value);
}
