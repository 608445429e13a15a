namespace FarmMerge.Engine;

/// <summary>Lines written where no host runs, kept (the last thousand) until a host takes them.</summary>
internal static class EarlyLog
{
    private const int LinesKept = 1000;
    private static readonly List<Line> Lines = []; // of a class: a framework list of a tuple would be compiled at every start

    public static void Keep(LogLevel level, string line)
    {
        lock (Lines)
        {
            // The newest are kept: a host takes them soon after they are written.
            if (Lines.Count == LinesKept)
            {
                Lines.RemoveAt(0);
            }

            Lines.Add(new Line(level, line));
        }
    }

    public static void HandTo(HostLog log)
    {
        lock (Lines)
        {
            foreach (var line in Lines)
            {
                log.Write(line.Level, line.Text);
            }

            Lines.Clear();
        }
    }

    private sealed record Line(LogLevel Level, string Text);
}
