namespace Vyx.Engine;

/// <summary>
/// What a routine step may yield. <c>yield return null</c> waits for the next frame (resuming after the
/// updates); a nested <see cref="System.Collections.IEnumerator"/> or a <see cref="Routine"/> waits for it to finish;
/// a <see cref="Task"/> waits for its completion.
/// </summary>
public abstract class Wait
{
    /// <summary>Resumes after this frame has rendered; a wait made at the end of a frame resumes at the next one's.</summary>
    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    /// <summary>Scaled seconds; zero or less still waits a frame.</summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds, false);

    /// <summary>Unscaled seconds by the engine clock (the test clock in tests).</summary>
    public static Wait RealSeconds(float seconds) => new SecondsWait(seconds, true);

    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, true);

    public static Wait While(Func<bool> condition) => new ConditionWait(condition, false);
}

internal sealed class EndOfFrameWait : Wait;

internal sealed class SecondsWait(float seconds, bool real) : Wait
{
    public readonly float Duration = seconds;
    public readonly bool Real = real;
}

internal sealed class ConditionWait(Func<bool> condition, bool until) : Wait
{
    public bool Done => condition() == until;
}
