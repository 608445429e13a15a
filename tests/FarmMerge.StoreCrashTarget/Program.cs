using FarmMerge.StoreCrashTarget;

// write DIR: writes the settings store frame after frame until it is killed.
// lock DIR: takes the data folder as a game does; says "locked" and holds it until its input ends, or
// says the folder is in use on standard error and exits 2.
// check DIR LAST: after a kill, checks the folder (see SnapshotCheck); prints the generation it holds and
// what the kill left, or what is wrong.
switch (args)
{
    case ["write", var folder]:
        return Writer.Run(folder);
    case ["lock", var folder]:
        try
        {
            FarmMerge.Engine.DataFolderLock.Take(folder);
        }
        catch (FarmMerge.Engine.DataFolderInUseException refused)
        {
            Console.Error.WriteLine(refused.Message);
            return 2;
        }

        Console.WriteLine("locked");
        Console.In.ReadToEnd();
        return 0;
    case ["check", var folder, var last] when long.TryParse(last, out var lastGeneration):
        var result = SnapshotCheck.Verify(folder, lastGeneration);
        Console.WriteLine(result.Fault ?? $"{result.Generation} {result.Left}");
        return result.Fault == null ? 0 : 1;
    default:
        Console.Error.WriteLine("usage: FarmMerge.StoreCrashTarget write DATA_DIR | lock DATA_DIR | check DATA_DIR LAST_GENERATION");
        return 2;
}
