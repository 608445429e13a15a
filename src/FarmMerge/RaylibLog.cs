using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using FarmMerge.Engine;
using Raylib_cs;

namespace FarmMerge;

/// <summary>Sends Raylib's own log lines into the game's log, each marked with its level ("raylib INFO: ...").</summary>
internal static unsafe class RaylibLog
{
    // Raylib may log from its own threads (audio), where no host runs; once the game's host exists,
    // its lines go there. Before that they wait for it (Log.Write keeps them).
    private static volatile ILogSink? target;

    public static void Attach() => Raylib.SetTraceLogCallback(&Forward);

    public static void SendTo(ILogSink? log) => target = log;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Forward(int level, sbyte* text, sbyte* args)
    {
        if (level < (int)TraceLogLevel.Info)
        {
            return;
        }

        // Its INFO lines would flood the console, so only the log file keeps them; warnings and errors show.
        var message = Logging.GetLogMessage(new IntPtr(text), new IntPtr(args));
        if (level == (int)TraceLogLevel.Info)
        {
            Log.WriteTo(target, LogLevel.Information, "raylib INFO: " + message);
        }
        else
        {
            var severity = level >= (int)TraceLogLevel.Error ? LogLevel.Error : LogLevel.Warning;
            Log.WriteTo(target, severity, $"raylib {((TraceLogLevel)level).ToString().ToUpperInvariant()}: {message}");
        }
    }
}
