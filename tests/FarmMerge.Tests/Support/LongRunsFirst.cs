using Xunit;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestCollectionOrderer("FarmMerge.Tests.LongRunsFirst", "FarmMerge.Tests")]

namespace FarmMerge.Tests;

/// <summary>Marks the definition of a test collection that runs for many seconds.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunsLongAttribute : Attribute;

/// <summary>
/// Starts the long collections first, so that the many short ones fill the threads beside them; started
/// late, a long one would run on alone after everything else had finished.
/// </summary>
public sealed class LongRunsFirst : ITestCollectionOrderer
{
    private readonly DefaultTestCollectionOrderer byDefault = new();

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        byDefault.OrderTestCollections(testCollections).OrderBy(c => RunsLong(c) ? 0 : 1);

    private static bool RunsLong(ITestCollection collection) =>
        collection.CollectionDefinition?.GetCustomAttributes(typeof(RunsLongAttribute).AssemblyQualifiedName).Any() == true;
}
