namespace Vyx.Engine.Tests;

public sealed class RunStaticSlotTests
{
    static readonly RunStatic<List<int>> numbers = new(() => [1]);
    static readonly RunStatic<string> text = new(() => "text");

    [Fact]
    public void Statics_of_different_types_keep_separate_values()
    {
        using var run = new EngineRun(Profile.Android, new SteppedClock(), Path.GetTempPath());
        Assert.Equal([1], numbers.Value);
        Assert.Equal("text", text.Value);
        text.Value = "changed";
        Assert.Equal([1], numbers.Value);
    }
}
