namespace FarmMerge.Engine;

/// <summary>What stands under a name in the save folder.</summary>
internal enum EntryKind
{
    Missing,
    File,
    Folder,

    /// <summary>A symbolic link, never followed.</summary>
    Link,

    /// <summary>A device, a pipe or a socket: nothing the game reads or writes.</summary>
    Other,
}

/// <summary>
/// The file operations of the store, narrow enough that a test can stand in a disk that records them
/// and replays what a power loss may leave of them.
/// </summary>
internal interface IStoreFiles
{
    EntryKind KindOf(string path);

    byte[] Read(string path);

    /// <summary>The names (not paths) of the files in <paramref name="folder"/> that start with <paramref name="prefix"/>.</summary>
    IReadOnlyList<string> Names(string folder, string prefix);

    /// <summary>Replaces what stands under the name (a link too, never followed) by a new file of the bytes; they are durable only after <see cref="Flush"/>.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Makes the file's bytes durable (fsync).</summary>
    void Flush(string path);

    /// <summary>Gives the file a second name; fails if that name is taken.</summary>
    void Link(string existing, string link);

    /// <summary>Renames, atomically replacing a file under the new name.</summary>
    void Rename(string from, string to);

    /// <summary>Removes the name; a missing one is no error.</summary>
    void Delete(string path);

    /// <summary>Makes the name changes in the folder durable.</summary>
    void FlushFolder(string folder);
}
