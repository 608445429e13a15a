using FarmMerge.Engine;

namespace FarmMerge.StoreCrashTarget;

/// <summary>
/// What a kill may leave, and no more. The kernel keeps every write of a killed process, so the main
/// file is always whole and the backup never needed: a kill can only leave a temporary file torn
/// (killed while writing it) or whole and newer than the main file (killed before the rename; before
/// the first rename there is no main file yet).
/// </summary>
public static class SnapshotCheck
{
    /// <param name="Left">what the kill left beside the main file: "clean", "torn-temporary" or "whole-temporary"</param>
    public readonly record struct Result(long Generation, string? Fault, string Left = "clean");

    public static Result Verify(string folder, long lastGeneration)
    {
        var main = Read(SettingsFile.MainPath(folder));
        var backup = Read(SettingsFile.BackupPath(folder));
        var temporary = Read(SettingsFile.TemporaryPath(folder));
        if (Directory.GetFiles(folder, SettingsFile.FileName + ".corrupt-*").Length > 0)
        {
            return new Result(0, "a file was kept aside as damaged");
        }

        if (main is { Whole: false } || backup is { Whole: false })
        {
            return new Result(0, $"the {(main is { Whole: false } ? "main file" : "backup")} is not one whole snapshot");
        }

        if (backup is { } b && main is { } m && b.Generation > m.Generation)
        {
            return new Result(0, $"the backup ({b.Generation}) is newer than the main file ({m.Generation})");
        }

        var newest = temporary is { Whole: true } t && t.Generation > (main?.Generation ?? 0) ? temporary : main;
        if (temporary is { Whole: true } && newest != temporary)
        {
            return new Result(0, "a whole temporary file is not newer than the main file");
        }

        var generation = newest?.Generation ?? 0;
        if (generation < lastGeneration)
        {
            return new Result(generation, $"the save went back from {lastGeneration} to {generation}");
        }

        // The store must read what the files say, touching nothing: there is nothing damaged to keep aside.
#pragma warning disable CA2000 // never closed: closing would hand its writer a rewrite, and the check touches nothing
        var opened = Snapshot.GenerationOf(SettingsStore.Open(folder).Snapshot()) ?? -1;
#pragma warning restore CA2000
        if (newest != null && opened != generation)
        {
            return new Result(generation, $"the store opened generation {opened}, not the newest whole snapshot {generation}");
        }

        return new Result(generation, null, temporary == null ? "clean" : temporary.Whole ? "whole-temporary" : "torn-temporary");
    }

    private sealed record FileSnapshot(bool Whole, long Generation);

    private static FileSnapshot? Read(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            var generation = Snapshot.GenerationOf(SettingsFile.Parse(File.ReadAllBytes(path)));
            return new FileSnapshot(generation != null, generation ?? 0);
        }
        catch (FormatException)
        {
            return new FileSnapshot(false, 0);
        }
    }
}
