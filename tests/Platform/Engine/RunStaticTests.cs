/*
 * Checks that RunStatic fields of different types each start with their own factory's value in the
 * current run, and that assigning one does not disturb the other.
 */
namespace Vyx.Engine.Tests;

public sealed class RunStaticTests : IDisposable
{
    readonly EngineRun run = new(Profile.Android, new SteppedClock(), Path.GetTempPath());

    public void Dispose() => run.Dispose();

    static readonly RunStatic<string> text = new(() => "text");
    static readonly RunStatic<List<int>> numbers = new(() => [1]);

    [Fact]
    public void Statics_of_different_types_keep_their_own_values()
    {
        Assert.Equal("text", text.Value);
        Assert.Equal([1], numbers.Value);
        text.Value = "changed";
        Assert.Equal([1], numbers.Value);
    }
}
