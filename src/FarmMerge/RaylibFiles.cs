using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using FarmMerge.Engine;
using Raylib_cs;

namespace FarmMerge;

/// <summary>
/// Raylib writes no file at all: on its own it would write screenshots (F12, and a recording on
/// Ctrl+F12) into the folder the program was started from, and its exports open their path with fopen,
/// which follows links. The game's captures are made in memory and written by the game's own file code.
/// </summary>
internal static unsafe class RaylibFiles
{
    public static void Attach() => Raylib.SetSaveFileDataCallback(&Save);

    /// <summary>The image as a PNG file's bytes, made in memory; null when Raylib cannot make them.</summary>
    public static byte[]? EncodePng(Image image)
    {
        var size = 0;
        byte* data;
        fixed (byte* type = ".png\0"u8)
        {
            data = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
        }

        if (data == null)
        {
            return null;
        }

        try
        {
            return size > 0 ? new ReadOnlySpan<byte>(data, size).ToArray() : null;
        }
        finally
        {
            Raylib.MemFree(data);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static CBool Save(sbyte* fileName, void* data, int size)
    {
        var path = Marshal.PtrToStringUTF8((nint)fileName);
        Log.Write($"raylib wanted to write {path}; only the game's own files are written");
        return false;
    }
}
