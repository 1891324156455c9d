/*
 * Puts the test classes that name it into one xUnit collection that does not run in parallel with
 * others.
 */
namespace Vyx.Desktop.Tests;

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class OneWindow
{
    public const string Name = "one window at a time";
}
