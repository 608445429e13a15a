using FarmMerge.Engine;

namespace FarmMerge.Tests;

/// <summary>
/// One folder in memory that records the store's file operations, and lists every state a power loss
/// may leave of them on a POSIX file system: bytes not yet flushed may be there, gone, cut short or
/// zeros, and each name change after the last folder flush may or may not have reached the disk.
/// </summary>
internal sealed class SimulatedDisk : IStoreFiles
{
    public const string Folder = "/save";

    private readonly List<Step> steps = [];
    private readonly Dictionary<string, Node> names = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Node> placed = new(StringComparer.Ordinal);
    private readonly bool dropFileFlush;
    private readonly bool dropFolderFlush;

    /// <param name="dropFileFlush">a disk whose file flush does nothing, as if the store never asked for it</param>
    /// <param name="dropFolderFlush">the same for the folder flush</param>
    public SimulatedDisk(bool dropFileFlush = false, bool dropFolderFlush = false)
    {
        this.dropFileFlush = dropFileFlush;
        this.dropFolderFlush = dropFolderFlush;
    }

    /// <summary>A file or folder; a file's bytes and the part of them known to be on the disk.</summary>
    private sealed class Node(bool isFolder, byte[] initial)
    {
        public bool IsFolder { get; } = isFolder;

        /// <summary>What is on the disk of it before anything was recorded; nothing for a file made since.</summary>
        public byte[] Initial { get; } = initial;

        public byte[] Bytes { get; set; } = initial;
    }

    private abstract record Step;

    private sealed record NameChange(params (string Name, Node? Target)[] Changes) : Step;

    private sealed record DataWrite(Node Node, byte[] Bytes) : Step;

    private sealed record DataFlush(Node Node) : Step;

    private sealed record FolderFlush : Step;

    /// <summary>The store promised that snapshot <paramref name="Snapshot"/> is durable.</summary>
    private sealed record Promise(int Snapshot) : Step;

    /// <summary>A file system without hard links, as FAT on a memory stick.</summary>
    public bool RefusesLinks { get; set; }

    /// <summary>Puts a file or folder on the disk as if it had been there, durable, before anything was recorded.</summary>
    public void Place(string name, byte[]? bytes)
    {
        var node = new Node(bytes == null, bytes ?? []);
        names[name] = node;
        placed[name] = node;
    }

    public void Promised(int snapshot)
    {
        lock (steps)
        {
            steps.Add(new Promise(snapshot));
        }
    }

    public byte[]? Contents(string name) => names.TryGetValue(name, out var node) && !node.IsFolder ? node.Bytes : null;

    public EntryKind KindOf(string path) =>
        !names.TryGetValue(NameOf(path), out var node) ? EntryKind.Missing : node.IsFolder ? EntryKind.Folder : EntryKind.File;

    public byte[] Read(string path) => [.. FileNode(path).Bytes];

    public IReadOnlyList<string> Names(string folder, string prefix) =>
        names.Where(n => !n.Value.IsFolder && n.Key.StartsWith(prefix, StringComparison.Ordinal)).Select(n => n.Key).ToArray();

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // As on the real disk, what stood under the name is replaced by a new file, never written into.
        var name = NameOf(path);
        if (names.TryGetValue(name, out var old) && old.IsFolder)
        {
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        }

        var node = new Node(false, []);
        Record(new NameChange((name, node)));
        Record(new DataWrite(node, bytes.ToArray()));
    }

    public void Flush(string path)
    {
        var node = FileNode(path);
        if (!dropFileFlush)
        {
            Record(new DataFlush(node));
        }
    }

    public void Link(string existing, string link)
    {
        var node = FileNode(existing);
        if (RefusesLinks)
        {
            throw new UnauthorizedAccessException($"Operation not permitted : '{link}'");
        }

        if (names.ContainsKey(NameOf(link)))
        {
            throw new IOException($"File exists : '{link}'", 17);
        }

        Record(new NameChange((NameOf(link), node)));
    }

    public void Rename(string from, string to)
    {
        var node = FileNode(from);
        if (names.TryGetValue(NameOf(to), out var there) && there.IsFolder)
        {
            throw new IOException($"Is a directory : '{to}'", 21);
        }

        Record(new NameChange((NameOf(to), node), (NameOf(from), null)));
    }

    public void Delete(string path)
    {
        if (names.TryGetValue(NameOf(path), out var node))
        {
            if (node.IsFolder)
            {
                throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
            }

            Record(new NameChange((NameOf(path), null)));
        }
    }

    public void FlushFolder(string folder)
    {
        if (!dropFolderFlush)
        {
            Record(new FolderFlush());
        }
    }

    /// <summary>
    /// Every state a power loss may leave, at every point of what was recorded, each with the newest
    /// snapshot the store had promised durable by then (0 for none).
    /// </summary>
    public IEnumerable<(SimulatedDisk Disk, int Promised, string How)> CrashStates()
    {
        Step[] recorded;
        lock (steps)
        {
            recorded = [.. steps];
        }

        for (var point = 0; point <= recorded.Length; point++)
        {
            foreach (var state in CrashStatesAt(placed, recorded[..point]))
            {
                yield return state;
            }
        }
    }

    private static IEnumerable<(SimulatedDisk, int, string)> CrashStatesAt(Dictionary<string, Node> start, Step[] done)
    {
        var promised = done.OfType<Promise>().Select(p => p.Snapshot).DefaultIfEmpty(0).Max();
        var lastFolderFlush = Array.FindLastIndex(done, s => s is FolderFlush);
        var durableNames = start.ToDictionary(p => p.Key, p => (Node?)p.Value, StringComparer.Ordinal);
        var unsure = new List<NameChange>();
        for (var i = 0; i < done.Length; i++)
        {
            if (done[i] is NameChange change)
            {
                if (i < lastFolderFlush)
                {
                    Apply(durableNames, change);
                }
                else
                {
                    unsure.Add(change);
                }
            }
        }

        var contents = DataChoices(done);
        var nodes = contents.Keys.ToArray();
        for (var mask = 0; mask < 1 << unsure.Count; mask++)
        {
            var crashNames = new Dictionary<string, Node?>(durableNames, StringComparer.Ordinal);
            for (var c = 0; c < unsure.Count; c++)
            {
                if ((mask & (1 << c)) != 0)
                {
                    Apply(crashNames, unsure[c]);
                }
            }

            foreach (var pick in Picks(nodes.Select(n => contents[n].Length).ToArray()))
            {
                var disk = new SimulatedDisk();
                foreach (var (name, node) in crashNames)
                {
                    if (node != null)
                    {
                        var chosen = contents.TryGetValue(node, out var choices) ? choices[pick[Array.IndexOf(nodes, node)]] : node.Initial;
                        disk.Place(name, node.IsFolder ? null : chosen);
                    }
                }

                yield return (disk, promised, $"after {done.Length} steps, name changes {mask:b} of {unsure.Count} reached the disk, bytes {string.Join(",", pick)}");
            }
        }
    }

    private static void Apply(Dictionary<string, Node?> at, NameChange change)
    {
        foreach (var (name, target) in change.Changes)
        {
            at[name] = target;
        }
    }

    /// <summary>For each file written since its last flush, what of it a power loss may leave.</summary>
    private static Dictionary<Node, byte[][]> DataChoices(Step[] done)
    {
        var durable = new Dictionary<Node, byte[]>();
        var written = new Dictionary<Node, byte[]>();
        foreach (var step in done)
        {
            switch (step)
            {
                case DataWrite write:
                    durable.TryAdd(write.Node, write.Node.Initial);
                    written[write.Node] = write.Bytes;
                    break;
                case DataFlush flush when written.Remove(flush.Node, out var bytes):
                    durable[flush.Node] = bytes;
                    break;
            }
        }

        var choices = new Dictionary<Node, byte[][]>();
        foreach (var (node, bytes) in durable)
        {
            choices[node] = written.TryGetValue(node, out var unflushed)
                ? [bytes, unflushed, unflushed[..(unflushed.Length / 2)], [], new byte[unflushed.Length]]
                : [bytes];
        }

        return choices;
    }

    /// <summary>Every combination of one choice per node.</summary>
    private static IEnumerable<int[]> Picks(int[] counts)
    {
        var pick = new int[counts.Length];
        while (true)
        {
            yield return [.. pick];
            var i = 0;
            while (i < pick.Length && ++pick[i] == counts[i])
            {
                pick[i++] = 0;
            }

            if (i == pick.Length)
            {
                yield break;
            }
        }
    }

    private void Record(Step step)
    {
        lock (steps)
        {
            steps.Add(step);
        }

        switch (step)
        {
            case NameChange change:
                foreach (var (name, target) in change.Changes)
                {
                    if (target == null)
                    {
                        names.Remove(name);
                    }
                    else
                    {
                        names[name] = target;
                    }
                }

                break;
            case DataWrite write:
                write.Node.Bytes = write.Bytes;
                break;
        }
    }

    private Node FileNode(string path)
    {
        if (!names.TryGetValue(NameOf(path), out var node))
        {
            throw new FileNotFoundException($"Could not find file '{path}'.");
        }

        return node.IsFolder ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.") : node;
    }

    private static string NameOf(string path) =>
        Path.GetDirectoryName(path) == Folder ? Path.GetFileName(path) : throw new ArgumentException($"{path} is not in {Folder}");
}
