using System.Text;
using FarmMerge.Engine;
using FarmMerge.Game;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>
/// Kills cannot show a missing flush: the kernel keeps a killed process's writes. So the saves (and the
/// store's list of unfinished purchases) run on a disk that records them, and are read back from every
/// state a power loss may leave of them.
/// </summary>
public sealed class PowerLossTests : IDisposable
{
    private const int Saves = 3;
    private const int Filler = 8;

    private readonly EngineScope host = new(); // takes the store's log lines

    public void Dispose() => host.Dispose();

    public static TheoryData<string> Folders => ["empty", "main is a folder", "a whole temporary file is left", "main is damaged", "no hard links"];

    [Theory]
    [MemberData(nameof(Folders))]
    public void Every_state_a_power_loss_leaves_opens_the_last_durable_snapshot_or_a_newer_one(string folder)
    {
        var disk = new SimulatedDisk();
        Prepare(disk, folder);

        RunSaves(disk);

        var (states, losses) = Check(disk);
        Assert.True(states > 50, $"only {states} states");

        // Afterwards the newest stands in place and the one before it is the backup; where
        // settings.json is a folder, the backup holds the newest.
        var mainIsAFolder = folder == "main is a folder";
        Assert.Equal(mainIsAFolder ? null : Saves, NumberIn(disk, SettingsFile.FileName));
        Assert.Equal(mainIsAFolder ? Saves : Saves - 1, NumberIn(disk, SettingsFile.FileName + ".bak"));
        Assert.Empty(losses);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Without_either_flush_some_state_loses_a_durable_snapshot(bool dropFileFlush, bool dropFolderFlush)
    {
        var disk = new SimulatedDisk(dropFileFlush, dropFolderFlush);

        RunSaves(disk);

        Assert.NotEmpty(Check(disk).Losses);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // a disk without hard links: the backup is a copy
    public void Every_state_a_power_loss_leaves_of_the_purchases_file_reads_the_last_durable_list_or_a_newer_one(bool refusesLinks)
    {
        var disk = new SimulatedDisk { RefusesLinks = refusesLinks };

        WritePurchaseLists(disk);

        var (states, losses) = CheckPurchases(disk);
        Assert.True(states > 50, $"only {states} states");
        Assert.Empty(losses);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Without_either_flush_some_state_of_the_purchases_file_loses_a_durable_list(bool dropFileFlush, bool dropFolderFlush)
    {
        var disk = new SimulatedDisk(dropFileFlush, dropFolderFlush);

        WritePurchaseLists(disk);

        Assert.NotEmpty(CheckPurchases(disk).Losses);
    }

    private static DurableDocument PurchasesOn(SimulatedDisk disk) =>
        new(PendingPurchasesFile.Kept, SimulatedDisk.Folder, disk, SettingsStore.RetryDelay);

    /// <summary>Writes lists 1, 2, 3 as the store does, list n holding purchases t1 … tn.</summary>
    private static void WritePurchaseLists(SimulatedDisk disk)
    {
        var document = PurchasesOn(disk);
        for (var n = 1; n <= Saves; n++)
        {
            document.Write(PendingPurchasesFile.Serialize([.. Enumerable.Range(1, n).Select(t => new PendingPurchase("t" + t, "pack"))]));
            disk.Promised(n);
        }
    }

    private static (int States, List<string> Losses) CheckPurchases(SimulatedDisk disk)
    {
        var states = 0;
        var losses = new List<string>();
        foreach (var (crashed, promised, how) in disk.CrashStates())
        {
            states++;
            var read = PurchasesOn(crashed).ReadSalvaging(PendingPurchasesFile.Salvage) ?? [];
            var whole = read.Select(p => p.TransactionId).SequenceEqual(Enumerable.Range(1, read.Count).Select(t => "t" + t));
            if (!whole || read.Count < promised)
            {
                losses.Add($"{how}: read {read.Count} purchases{(whole ? "" : " (torn)")}, but {promised} were durable");
            }
        }

        return (states, losses);
    }

    private static void Prepare(SimulatedDisk disk, string folder)
    {
        switch (folder)
        {
            case "no hard links":
                disk.RefusesLinks = true;
                break;
            case "main is a folder":
                disk.Place(SettingsFile.FileName, null);
                break;
            case "a whole temporary file is left":
                // A save that made the temporary file durable and stopped before the rename: it is the newest.
                disk.Place(SettingsFile.FileName, Snapshot(-1));
                disk.Place(SettingsFile.FileName + ".tmp", Snapshot(0));
                break;
            case "main is damaged":
                disk.Place(SettingsFile.FileName, Encoding.UTF8.GetBytes("{\"n\": 0, \"f0\": "));
                disk.Place(SettingsFile.FileName + ".bak", Snapshot(0));
                break;
        }
    }

    private static byte[] Snapshot(int n)
    {
        var values = Enumerable.Range(0, Filler).ToDictionary(f => "f" + f, _ => StoredValue.Of(n));
        values["n"] = StoredValue.Of(n);
        return SettingsFile.Serialize(values);
    }

    /// <summary>Saves snapshots 1, 2, 3, each whole: every key holds the snapshot's number.</summary>
    private static void RunSaves(SimulatedDisk disk)
    {
        using var store = SettingsStore.Open(SimulatedDisk.Folder, disk, TimeSpan.FromHours(1));
        for (var n = 1; n <= Saves; n++)
        {
            store.SetInt("n", n);
            for (var f = 0; f < Filler; f++)
            {
                store.SetInt("f" + f, n);
            }

            store.Save();
            disk.Promised(n);
        }
    }

    private static int? NumberIn(SimulatedDisk disk, string name) =>
        disk.Contents(name) is { } bytes ? SettingsFile.Parse(bytes)["n"].Number : null;

    private static (int States, List<string> Losses) Check(SimulatedDisk disk)
    {
        var states = 0;
        var losses = new List<string>();
        foreach (var (crashed, promised, how) in disk.CrashStates())
        {
            states++;
#pragma warning disable CA2000 // never closed: closing would hand its writer the rewrite of a recovered save
            var store = SettingsStore.Open(SimulatedDisk.Folder, crashed, TimeSpan.FromHours(1)); // only read: no writer starts
#pragma warning restore CA2000
            var n = store.GetInt("n"); // an empty store is snapshot 0
            var whole = Enumerable.Range(0, Filler).All(f => store.GetInt("f" + f) == n);
            if (!whole || n < promised)
            {
                losses.Add($"{how}: read snapshot {n}{(whole ? "" : " (torn)")}, but {promised} was durable");
            }
        }

        return (states, losses);
    }
}
