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

        var warmup = StartupWarmup.Begin();
        GlfwFunctions.FindAhead();
        var display = DesktopApp.ProbeDisplay();

        // Opening the window takes longest of all, so it opens, hidden, while the flags are read and the
        // save is found; it shows once the flags have said how.
        var reading = Task.Run(() =>
        {
            var outcome = CommandLine.Read(args);
            if (outcome.Options == null || display.Problem != null)
            {
                return (outcome, (StartupData?)null);
            }

            try
            {
                return (outcome, StartupData.Begin(outcome.Options));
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
        var (flags, startupData) = reading.Result;
        if (flags.Options == null)
        {
            if (windowOpen)
            {
                Raylib.CloseWindow();
            }

            return flags.Instead();
        }

        return DesktopApp.Run(flags.Options, warmup, display, windowOpen, startupData);
    }
}
