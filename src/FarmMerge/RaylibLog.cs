using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using FarmMerge.Engine;
using Raylib_cs;

namespace FarmMerge;

/// <summary>Sends Raylib's own log lines into the game's log.</summary>
internal static unsafe class RaylibLog
{
    public static void Attach() => Raylib.SetTraceLogCallback(&Forward);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Forward(int level, sbyte* text, sbyte* args)
    {
        if (level < (int)TraceLogLevel.Info)
        {
            return;
        }

        Log.Write("raylib: " + Logging.GetLogMessage(new IntPtr(text), new IntPtr(args)));
    }
}
