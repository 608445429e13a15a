using FarmMerge.Engine;
using Raylib_cs;

namespace FarmMerge;

internal static class Program
{
    private static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == FontProbeProcess.Flag)
        {
            return FontProbeProcess.Run(args);
        }

        if (args is [Gallery.Flag, var galleryFolder])
        {
            return Gallery.Run(galleryFolder); // a developer's look at every screen, with no save and no sound
        }

        StartupClock.Mark("runtime start");
        GlfwFunctions.FindAhead();
        var display = DesktopApp.ProbeDisplay();

        // Opening the window takes longest of all, so it opens, hidden, while the flags are read and the
        // save is found; it shows once the flags have said how.
        var reading = Task.Run(() =>
        {
            StartupClock.Begin();
            var outcome = CommandLine.Read(args);
            StartupClock.Mark("flags, beside the window");
            if (outcome.Options == null || display.Problem != null)
            {
                return (outcome, (StartupData?)null);
            }

            try
            {
                var data = StartupData.Begin(outcome.Options);
                StartupClock.Mark("data folder and log, beside the window");
                return (outcome, data);
            }
            catch (DataFolderInUseException error)
            {
                return (CommandLine.InUse(error), null);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return (CommandLine.Unusable(outcome.Options, error), null);
            }
        });
        var windowOpen = display.Problem == null && DesktopApp.OpenHiddenWindow();
        StartupClock.Mark("window");
        var (flags, startupData) = reading.Result;
        if (flags.Options == null)
        {
            if (windowOpen)
            {
                Raylib.CloseWindow();
            }

            return flags.Instead();
        }

        return DesktopApp.Run(flags.Options, display, windowOpen, startupData);
    }
}
