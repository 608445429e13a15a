using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using FarmMerge.Engine;
using Raylib_cs;

namespace FarmMerge;

/// <summary>
/// Raylib writes a file only when the game asks for it. On its own it would write screenshots (F12,
/// and a recording on Ctrl+F12) into the folder the program was started from.
/// </summary>
internal static unsafe class RaylibFiles
{
    private static string? asked;

    public static void Attach() => Raylib.SetSaveFileDataCallback(&Save);

    /// <summary>Writes the image to a file the game chose (its format by the name's extension).</summary>
    public static bool ExportImage(Image image, string path)
    {
        asked = path;
        try
        {
            return Raylib.ExportImage(image, path);
        }
        finally
        {
            asked = null;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static CBool Save(sbyte* fileName, void* data, int size)
    {
        var path = Marshal.PtrToStringUTF8((nint)fileName);
        if (path == null || path != asked)
        {
            Log.Write($"raylib wanted to write {path}; only the game's own files are written");
            return false;
        }

        try
        {
            File.WriteAllBytes(path, new ReadOnlySpan<byte>(data, size));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Write($"capture: {error.Message}");
            return false;
        }
    }
}
