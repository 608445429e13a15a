using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace FarmMerge;

/// <summary>
/// Functions inside the loaded libraylib that it does not export (the GLFW it carries), found through
/// the library file's own symbol table. Linux (64-bit ELF) only; elsewhere, or in a stripped build,
/// nothing is found.
/// </summary>
internal static unsafe partial class NativeSymbols
{
    private const int SymbolTableSection = 2;
    private const int FunctionSymbol = 2;

    /// <summary>The addresses of <paramref name="names"/> in the running libraylib, or null when any cannot be had.</summary>
    public static Dictionary<string, nint>? Find(params string[] names)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, nameof(Raylib.InitWindow), out var exported)
            || dladdr(exported, out var info) == 0 || info.FileName == 0)
        {
            return null;
        }

        Dictionary<string, nint>? offsets;
        try
        {
            offsets = Read(File.ReadAllBytes(Marshal.PtrToStringUTF8(info.FileName)!), [nameof(Raylib.InitWindow), .. names]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or IndexOutOfRangeException)
        {
            return null; // not a library file this can read
        }

        // The exported function read back through the table proves that the table is this library's.
        if (offsets == null || info.Base + offsets[nameof(Raylib.InitWindow)] != exported)
        {
            return null;
        }

        return names.ToDictionary(name => name, name => info.Base + offsets[name]);
    }

    /// <summary>The offsets of the named functions in an ELF file's symbol table, or null when one is missing.</summary>
    private static Dictionary<string, nint>? Read(byte[] elf, string[] names)
    {
        if (elf.Length < 64 || elf[0] != 0x7f || elf[1] != 'E' || elf[2] != 'L' || elf[3] != 'F' || elf[4] != 2 || elf[5] != 1)
        {
            return null;
        }

        var sections = (int)U64(elf, 0x28);
        var sectionSize = U16(elf, 0x3a);
        var count = U16(elf, 0x3c);
        var found = new Dictionary<string, nint>();
        for (var i = 0; i < count; i++)
        {
            var header = sections + (i * sectionSize);
            if (U32(elf, header + 4) != SymbolTableSection)
            {
                continue;
            }

            var strings = sections + ((int)U32(elf, header + 0x28) * sectionSize);
            var namesAt = (int)U64(elf, strings + 0x18);
            var start = (int)U64(elf, header + 0x18);
            var end = start + (int)U64(elf, header + 0x20);
            var entrySize = (int)U64(elf, header + 0x38);
            for (var symbol = start; symbol + entrySize <= end; symbol += entrySize)
            {
                if ((elf[symbol + 4] & 0xf) != FunctionSymbol || U64(elf, symbol + 8) == 0)
                {
                    continue;
                }

                var name = NameAt(elf, namesAt + (int)U32(elf, symbol));
                if (Array.IndexOf(names, name) >= 0)
                {
                    found[name] = (nint)U64(elf, symbol + 8);
                }
            }
        }

        return names.All(found.ContainsKey) ? found : null;
    }

    private static string NameAt(byte[] elf, int at)
    {
        var end = Array.IndexOf(elf, (byte)0, at);
        return System.Text.Encoding.ASCII.GetString(elf, at, end - at);
    }

    private static ushort U16(byte[] elf, int at) => BinaryPrimitives.ReadUInt16LittleEndian(elf.AsSpan(at));

    private static uint U32(byte[] elf, int at) => BinaryPrimitives.ReadUInt32LittleEndian(elf.AsSpan(at));

    private static ulong U64(byte[] elf, int at) => BinaryPrimitives.ReadUInt64LittleEndian(elf.AsSpan(at));

    [StructLayout(LayoutKind.Sequential)]
    private struct LibraryInfo
    {
        public nint FileName;
        public nint Base;
        public nint SymbolName;
        public nint SymbolAddress;
    }

    [LibraryImport("libdl.so.2")]
    private static partial int dladdr(nint address, out LibraryInfo info);
}
