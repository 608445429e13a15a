namespace FarmMerge;

internal static class Program
{
    private static int Main(string[] args)
    {
        var warmup = StartupWarmup.Begin();
        return CommandLine.Run(args, options => DesktopApp.Run(options, warmup));
    }
}
