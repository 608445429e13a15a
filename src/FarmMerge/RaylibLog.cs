using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using FarmMerge.Engine;
using Raylib_cs;

namespace FarmMerge;

/// <summary>Sends Raylib's own log lines into the game's log, each marked with its level ("raylib INFO: ...").</summary>
internal static unsafe class RaylibLog
{
    private const string InfoMark = "raylib INFO: ";

    // Raylib may log from its own threads (audio), where no host runs; once the game's host exists,
    // its lines go there. Before that they wait for it (Log.Write keeps them).
    private static volatile ILogSink? target;

    public static void Attach() => Raylib.SetTraceLogCallback(&Forward);

    public static void SendTo(ILogSink? log) => target = log;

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
        Log.WriteTo(target, level == (int)TraceLogLevel.Info ? InfoMark + message : $"raylib {((TraceLogLevel)level).ToString().ToUpperInvariant()}: {message}");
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
