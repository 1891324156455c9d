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

    [Fact]
    public void A_value_whose_making_grows_the_run_storage_is_kept()
    {
        using var run = new EngineRun(Profile.Android, new SteppedClock(), Path.GetTempPath());
        RunStatic<int>? far = null;
        var outer = new RunStatic<object>(() =>
        {
            _ = far!.Value;
            return new object();
        });
        // Enough statics made after the run that the last one lies beyond its storage.
        // The bound is taken once: every new static raises the count.
        var beyond = 2 * RunStaticSlots.Count + 64;
        for (var i = 0; i < beyond; i++) far = new RunStatic<int>(() => 7);
        var made = outer.Value;
        Assert.NotNull(made);
        Assert.Same(made, outer.Value);
    }
}
