using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using FarmMerge.Engine;
using Raylib_cs;

namespace FarmMerge;

/// <summary>Sends Raylib's own log lines into the game's log, each marked with its level ("raylib INFO: ...").</summary>
internal static unsafe class RaylibLog
{
    private const string InfoMark = "raylib INFO: ";

    public static void Attach() => Raylib.SetTraceLogCallback(&Forward);

    /// <summary>
    /// The sink without Raylib's INFO lines: they would flood the console, so only the log file keeps them;
    /// its warnings and errors pass.
    /// </summary>
    public static ILogSink WithoutInfo(ILogSink sink) => new InfoFilter(sink);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Forward(int level, sbyte* text, sbyte* args)
    {
        if (level < (int)TraceLogLevel.Info)
        {
            return;
        }

        var message = Logging.GetLogMessage(new IntPtr(text), new IntPtr(args));
        Log.Write(level == (int)TraceLogLevel.Info ? InfoMark + message : $"raylib {((TraceLogLevel)level).ToString().ToUpperInvariant()}: {message}");
    }

    private sealed class InfoFilter(ILogSink sink) : ILogSink
    {
        public void Write(string line)
        {
            if (!line.StartsWith(InfoMark, StringComparison.Ordinal))
            {
                sink.Write(line);
            }
        }
    }
}
