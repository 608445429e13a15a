using Xunit;

namespace FarmMerge.Desktop.Tests;

/// <summary>
/// The test display has one pointer and one keyboard focus: classes whose tests click or type with
/// xdotool join this collection, so that they run one at a time.
/// </summary>
[CollectionDefinition(Name)]
public sealed class OnePointer
{
    public const string Name = "the display's one pointer";
}
