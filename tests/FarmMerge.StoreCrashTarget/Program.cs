using System.Globalization;
using FarmMerge.Engine;

// Writes the settings store frame after frame until it is killed; every snapshot holds one generation
// in every key, so a reader can tell a whole snapshot from a torn one.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: FarmMerge.StoreCrashTarget DATA_DIR");
    return 2;
}

using var host = new GameHost(SettingsStore.Open(args[0]), 1, new ConsoleLog());
var store = host.Store;
var generation = store.GetInt("generation");
Console.WriteLine("ready");
while (true)
{
    generation++;
    for (var k = 0; k < StoreShape.Keys; k++)
    {
        store.SetInt("k" + k, generation);
        store.SetString("t" + k, generation.ToString(CultureInfo.InvariantCulture).PadLeft(40, '0'));
    }

    store.SetInt("generation", generation);
    host.Step(GameHost.FixedStep);
}

internal static class StoreShape
{
    public const int Keys = 50;
}
