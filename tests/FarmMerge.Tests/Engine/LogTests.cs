using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

public class LogTests
{
    [Fact]
    public void Lines_written_before_any_sink_reach_the_first_sinks_set()
    {
        Log.Use(null);
        Log.Write("raylib: Initializing");
        var log = new MemoryLog();
        Log.Use(log);
        Log.Write("FarmMerge starting");
        Log.Use(null);

        Assert.Equal(["raylib: Initializing", "FarmMerge starting"], log.Lines);
    }
}
