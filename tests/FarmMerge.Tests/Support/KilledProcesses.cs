using Xunit;

namespace FarmMerge.Tests;

/// <summary>
/// The tests that start game processes and kill them run one after the other: side by side, the many
/// game processes of one would slow those of the other past the moments their kills must catch.
/// The store's writer is not one of them: its kills need only that it writes between them, and it
/// writes thousands of times more often than that.
/// </summary>
[CollectionDefinition(Name)]
[RunsLong]
public sealed class KilledProcesses
{
    public const string Name = "killed processes";
}
