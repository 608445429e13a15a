using System.Globalization;
using System.Text;

namespace FarmMerge.PurchaseCrashTarget;

/// <summary>
/// The buyer's own account of its purchases, one line each, handed to the system before the store acts:
/// "start" when a run of the buyer begins buying, "intent T coins" before the store may record
/// transaction T, "recorded T" once it has. A process killed mid-line leaves a last line without its
/// end, which reading leaves out.
/// </summary>
public sealed class Journal : IDisposable
{
    public const string FileName = "journal.txt";

    private readonly FileStream stream;

    public Journal(string folder)
    {
        stream = new FileStream(Path.Combine(folder, FileName), FileMode.Append, FileAccess.Write, FileShare.Read);
    }

    public void Start() => Append("start");

    public void Intent(string transaction, long coins) => Append($"intent {transaction} {coins.ToString(CultureInfo.InvariantCulture)}");

    public void Recorded(string transaction) => Append("recorded " + transaction);

    public void Append(string line)
    {
        stream.Write(Encoding.UTF8.GetBytes(line + "\n"));
        stream.Flush();
    }

    public void Dispose() => stream.Dispose();

    /// <summary>
    /// The coins of every purchase the buyer meant, the transactions the store recorded, and the last
    /// purchase the last run meant (null when it meant none).
    /// </summary>
    public static (Dictionary<string, long> Intents, HashSet<string> Recorded, string? LastOfLastRun) Read(string folder)
    {
        var intents = new Dictionary<string, long>(StringComparer.Ordinal);
        var recorded = new HashSet<string>(StringComparer.Ordinal);
        string? last = null;
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
        {
            return (intents, recorded, last);
        }

        var text = File.ReadAllText(path);
        foreach (var line in text[..(text.LastIndexOf('\n') + 1)].Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = line.Split(' ');
            switch (parts[0])
            {
                case "start":
                    last = null;
                    break;
                case "intent":
                    intents.Add(parts[1], long.Parse(parts[2], CultureInfo.InvariantCulture));
                    last = parts[1];
                    break;
                default:
                    recorded.Add(parts[1]);
                    break;
            }
        }

        return (intents, recorded, last);
    }
}
