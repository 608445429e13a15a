using Raylib_cs;

namespace FarmMerge;

internal static class Program
{
    private static int Main(string[] args)
    {
        var warmup = StartupWarmup.Begin();

        // Opening the window takes longest of all, so it opens, hidden, while the flags are read and the
        // save is found; it shows once the flags have said how.
        var reading = Task.Run(() =>
        {
            var outcome = CommandLine.Read(args);
            var data = outcome.Options != null && DesktopApp.HasDisplay() ? StartupData.Begin(outcome.Options) : null;
            return (outcome, data);
        });
        var windowOpen = DesktopApp.OpenHiddenWindow();
        var (flags, startupData) = reading.Result;
        if (flags.Options == null)
        {
            if (windowOpen)
            {
                Raylib.CloseWindow();
            }

            return flags.Instead();
        }

        return DesktopApp.Run(flags.Options, warmup, windowOpen, startupData);
    }
}
