using FarmMerge.StoreCrashTarget;

// write DIR: writes the settings store frame after frame until it is killed.
// check DIR LAST: after a kill, checks the folder (see SnapshotCheck); prints the generation it holds and
// what the kill left, or what is wrong.
switch (args)
{
    case ["write", var folder]:
        return Writer.Run(folder);
    case ["check", var folder, var last] when long.TryParse(last, out var lastGeneration):
        var result = SnapshotCheck.Verify(folder, lastGeneration);
        Console.WriteLine(result.Fault ?? $"{result.Generation} {result.Left}");
        return result.Fault == null ? 0 : 1;
    default:
        Console.Error.WriteLine("usage: FarmMerge.StoreCrashTarget write DATA_DIR | check DATA_DIR LAST_GENERATION");
        return 2;
}
