/*
 * Puts the tests that join it in an xUnit collection that runs in parallel with no other.
 */
namespace Vyx.App.Tests;

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "one window at a time";
}
