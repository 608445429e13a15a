namespace FarmMerge.Engine;

/// <summary>Lines written where no host runs yet, kept until the next host is made.</summary>
internal static class EarlyLog
{
    private const int LinesKept = 1000;
    private static readonly List<string> Lines = [];

    public static void Keep(string line)
    {
        lock (Lines)
        {
            if (Lines.Count < LinesKept)
            {
                Lines.Add(line);
            }
        }
    }

    public static void HandTo(HostLog log)
    {
        lock (Lines)
        {
            foreach (var line in Lines)
            {
                log.Write(line);
            }

            Lines.Clear();
        }
    }
}
