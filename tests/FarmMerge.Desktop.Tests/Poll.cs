namespace FarmMerge.Desktop.Tests;

/// <summary>Waits on the program's save, log or screen instead of sleeping a fixed time.</summary>
internal static class Poll
{
    /// <param name="what">what was awaited, for the message when it never comes</param>
    public static void Until(Func<bool> condition, string what, int seconds = 30)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            if (DateTime.UtcNow > until)
            {
                throw new TimeoutException($"the program did not get there within {seconds} s: {what}");
            }

            Thread.Sleep(50);
        }
    }
}
