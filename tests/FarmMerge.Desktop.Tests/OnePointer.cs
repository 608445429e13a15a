using Xunit;

namespace FarmMerge.Desktop.Tests;

/// <summary>
/// The test display has one pointer and one keyboard focus, and a click goes to whichever window is on
/// top: classes whose tests open windows join this collection, so that they run one at a time.
/// </summary>
[CollectionDefinition(Name)]
public sealed class OnePointer
{
    public const string Name = VirtualDisplay.Windows;
}
