using Xunit;

namespace FarmMerge.Tests;

/// <summary>
/// The tests that start child processes and kill them run one after the other: side by side, the many
/// game processes of one would starve the writer of the other, which must make progress between kills.
/// </summary>
[CollectionDefinition(Name)]
public sealed class KilledProcesses
{
    public const string Name = "killed processes";
}
