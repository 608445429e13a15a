using System.Reflection;
using System.Text.RegularExpressions;
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>
/// A flush that never reaches the disk passes every test of files read back, so the real game's system
/// calls are traced: each file's temporary copy is flushed, then renamed into place, then the folder flushed.
/// </summary>
public sealed partial class SystemFlushTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fm-strace-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [MachineFact(Machine.Strace)]
    public void A_purchase_credit_flushes_each_file_then_renames_it_then_flushes_the_folder()
    {
        // A purchase left unfinished: settling it credits the settings and strikes it off the list.
        File.WriteAllBytes(Path.Combine(folder, PendingPurchasesFile.FileName), PendingPurchasesFile.Serialize([new PendingPurchase("t-1", ProductIds.Local[0])]));
        var target = typeof(SystemFlushTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "PurchaseCrashTargetDll").Value!;
        var trace = Path.Combine(folder, "..", Path.GetFileName(folder) + ".trace");

        var (code, output) = Machine.Run("strace", "-f", "-y", "-e", "trace=fsync,fdatasync,rename,renameat,renameat2", "-o", trace, "dotnet", target, "settle", folder, "1");

        var calls = File.ReadAllLines(trace).Select(Call).OfType<string>().ToList();
        File.Delete(trace);
        Assert.True(code == 0, output);
        foreach (var name in new[] { SettingsFile.FileName, PendingPurchasesFile.FileName })
        {
            var main = Path.Combine(folder, name);
            var flushed = calls.IndexOf($"flush {main}.tmp");
            var renamed = calls.FindIndex(Math.Max(flushed, 0), c => c == $"rename {main}.tmp {main}");
            var folderFlushed = calls.FindIndex(Math.Max(renamed, 0), c => c == $"flush {folder}");
            Assert.True(flushed >= 0 && renamed > flushed && folderFlushed > renamed, $"{name}: flush {flushed}, rename {renamed}, folder flush {folderFlushed} in\n{string.Join("\n", calls)}");
        }
    }

    /// <summary>A traced call as "flush PATH" or "rename FROM TO"; null for the rest (resumed calls, calls on other files).</summary>
    private static string? Call(string line)
    {
        if (FlushCall().Match(line) is { Success: true } flush)
        {
            return "flush " + flush.Groups["path"].Value;
        }

        return RenameCall().Match(line) is { Success: true } rename ? $"rename {rename.Groups["from"].Value} {rename.Groups["to"].Value}" : null;
    }

    [GeneratedRegex(@"^\d+\s+f(?:data)?sync\(\d+<(?<path>[^>]*)>")]
    private static partial Regex FlushCall();

    [GeneratedRegex(@"^\d+\s+rename(?:at2?)?\((?:[^,]*, )?""(?<from>[^""]*)"", (?:[^,]*, )?""(?<to>[^""]*)""")]
    private static partial Regex RenameCall();
}
