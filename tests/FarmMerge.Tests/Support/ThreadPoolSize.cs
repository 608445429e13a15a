using System.Runtime.CompilerServices;

namespace FarmMerge.Tests;

internal static class ThreadPoolSize
{
    /// <summary>
    /// Many tests wait on the store's writer at once; a pool that grows a thread at a time would leave a
    /// game's own workers (sign-in, sounds) queued behind them for seconds.
    /// </summary>
    [ModuleInitializer]
    internal static void Widen() => ThreadPool.SetMinThreads(Math.Max(64, Environment.ProcessorCount * 4), 64);
}
