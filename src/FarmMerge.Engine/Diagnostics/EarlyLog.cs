namespace FarmMerge.Engine;

/// <summary>Lines written where no host runs, kept (the last thousand) until a host takes them.</summary>
internal static class EarlyLog
{
    private const int LinesKept = 1000;
    private static readonly List<(string Text, bool Detail)> Lines = [];

    public static void Keep(string line, bool detail)
    {
        lock (Lines)
        {
            // The newest are kept: a host takes them soon after they are written.
            if (Lines.Count == LinesKept)
            {
                Lines.RemoveAt(0);
            }

            Lines.Add((line, detail));
        }
    }

    public static void HandTo(HostLog log)
    {
        lock (Lines)
        {
            foreach (var (line, detail) in Lines)
            {
                Log.Send(log, line, detail);
            }

            Lines.Clear();
        }
    }
}
