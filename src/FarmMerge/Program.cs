namespace FarmMerge;

internal static class Program
{
    private static int Main(string[] args) => CommandLine.Run(args, DesktopApp.Run);
}
