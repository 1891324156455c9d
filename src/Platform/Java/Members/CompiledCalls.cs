namespace Vyx.Java;

/// <summary>
/// Counts the calls of one member until compiling its invoker pays: compiling costs about a millisecond (tens for
/// the first of a process), which the many members called once or twice at start-up would pay for nothing, while a
/// member called each frame soon earns it back. Any thread.
/// </summary>
internal sealed class CompiledCalls
{
    /// <summary>The call that compiles; those before it go through reflection.</summary>
    public const int After = 8;

    int calls;

    /// <summary>True from the <see cref="After"/>th call on.</summary>
    public bool Due() => Volatile.Read(ref calls) >= After || Interlocked.Increment(ref calls) >= After;
}
