using System.Globalization;

namespace FarmMerge.Engine;

/// <summary>
/// Copies of damaged saves, kept for inspection under settings.json.corrupt-&lt;UTC&gt;: each damage once,
/// and only the few newest, so that a disk that damages the save at every start cannot fill up.
/// </summary>
internal static class KeptAside
{
    public const int Kept = 3;

    private static string Prefix => SettingsFile.FileName + ".corrupt-";

    /// <summary>Moves a damaged file aside; returns the name it is kept under, or null (with a log line) if it stays.</summary>
    public static string? Move(IStoreFiles files, string folder, string path, byte[]? bytes) =>
        Keep(files, folder, path, bytes, move: true);

    /// <summary>Keeps a copy of a file that is read with some of its keys dropped.</summary>
    public static string? Copy(IStoreFiles files, string folder, string path, byte[] bytes) =>
        Keep(files, folder, path, bytes, move: false);

    private static string? Keep(IStoreFiles files, string folder, string path, byte[]? bytes, bool move)
    {
        var name = Path.GetFileName(path);
        try
        {
            if (bytes != null && SameCopy(files, folder, bytes) is { } earlier)
            {
                if (move)
                {
                    files.Delete(path);
                }

                return earlier;
            }

            var aside = FreshName(files, folder);
            if (move || bytes == null)
            {
                files.Rename(path, Path.Combine(folder, aside));
            }
            else
            {
                files.Write(Path.Combine(folder, aside), bytes);
                files.Flush(Path.Combine(folder, aside));
            }

            DropOldest(files, folder);
            return aside;
        }
        catch (Exception error) when (SaveProblems.IsDiskError(error))
        {
            Log.Write($"settings: cannot keep {name} aside ({error.Message}); left it where it is");
            return null;
        }
    }

    private static string? SameCopy(IStoreFiles files, string folder, byte[] bytes)
    {
        foreach (var aside in files.Names(folder, Prefix))
        {
            try
            {
                if (files.Read(Path.Combine(folder, aside)).AsSpan().SequenceEqual(bytes))
                {
                    return aside;
                }
            }
            catch (Exception error) when (SaveProblems.IsDiskError(error))
            {
                // an unreadable copy is no match
            }
        }

        return null;
    }

    /// <summary>Named by the time; a second copy within the same second is numbered past every copy of it, so that names sort by age.</summary>
    private static string FreshName(IStoreFiles files, string folder)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var sameSecond = files.Names(folder, Prefix + stamp).Select(Number).DefaultIfEmpty(0).Max();
        return sameSecond == 0 ? Prefix + stamp : $"{Prefix}{stamp}-{sameSecond + 1}";
    }

    private static void DropOldest(IStoreFiles files, string folder)
    {
        var oldestFirst = files.Names(folder, Prefix).OrderBy(Stamp, StringComparer.Ordinal).ThenBy(Number).ToList();
        foreach (var old in oldestFirst.Take(oldestFirst.Count - Kept))
        {
            files.Delete(Path.Combine(folder, old));
        }
    }

    private static string Stamp(string aside) => aside[Prefix.Length..].Split('-')[0];

    private static int Number(string aside) =>
        aside[Prefix.Length..].Split('-') is [_, var n] && int.TryParse(n, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 1;
}
