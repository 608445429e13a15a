using System.Globalization;

namespace FarmMerge.Engine;

/// <summary>
/// Copies of damaged files, kept for inspection under NAME.corrupt-&lt;UTC&gt; (settings.json.corrupt-…,
/// leaderboard.json.corrupt-…): each damage once, and only the few newest of each file, so that a disk
/// that damages a file at every start cannot fill up.
/// </summary>
internal static class KeptAside
{
    public const int Kept = 3;

    /// <summary>Moves a damaged file (or a link, or a folder) aside; returns the name it is kept under, or null (with a log line) if it stays.</summary>
    public static string? Move(IStoreFiles files, string folder, string path, byte[]? bytes, KeptFile? of = null) =>
        Keep(files, folder, path, bytes, move: true, of ?? KeptFiles.Save);

    /// <summary>Keeps a copy of a file that is read with some of its parts dropped.</summary>
    public static string? Copy(IStoreFiles files, string folder, string path, byte[] bytes, KeptFile? of = null) =>
        Keep(files, folder, path, bytes, move: false, of ?? KeptFiles.Save);

    private static string? Keep(IStoreFiles files, string folder, string path, byte[]? bytes, bool move, KeptFile of)
    {
        var prefix = of.Name + ".corrupt-";
        var name = Path.GetFileName(path);
        try
        {
            if (bytes != null && SameCopy(files, folder, bytes, prefix) is { } earlier)
            {
                if (move)
                {
                    files.Delete(path);
                }

                return earlier;
            }

            var aside = FreshName(files, folder, prefix);
            if (move || bytes == null)
            {
                files.Rename(path, Path.Combine(folder, aside));
            }
            else
            {
                files.Write(Path.Combine(folder, aside), bytes);
                files.Flush(Path.Combine(folder, aside));
            }

            DropOldest(files, folder, prefix);
            return aside;
        }
        catch (Exception error) when (SaveProblems.IsDiskError(error))
        {
            Log.Write($"{of.LogName}: cannot keep {name} aside ({error.Message}); left it where it is");
            return null;
        }
    }

    private static string? SameCopy(IStoreFiles files, string folder, byte[] bytes, string prefix)
    {
        foreach (var aside in files.Names(folder, prefix))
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
    private static string FreshName(IStoreFiles files, string folder, string prefix)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var sameSecond = files.Names(folder, prefix + stamp).Select(n => Number(n, prefix)).DefaultIfEmpty(0).Max();
        return sameSecond == 0 ? prefix + stamp : $"{prefix}{stamp}-{sameSecond + 1}";
    }

    private static void DropOldest(IStoreFiles files, string folder, string prefix)
    {
        var oldestFirst = files.Names(folder, prefix).OrderBy(n => Stamp(n, prefix), StringComparer.Ordinal).ThenBy(n => Number(n, prefix)).ToList();
        foreach (var old in oldestFirst.Take(oldestFirst.Count - Kept))
        {
            files.Delete(Path.Combine(folder, old));
        }
    }

    private static string Stamp(string aside, string prefix) => aside[prefix.Length..].Split('-')[0];

    private static int Number(string aside, string prefix) =>
        aside[prefix.Length..].Split('-') is [_, var n] && int.TryParse(n, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 1;
}
