namespace Vyx.Engine;

public enum ConditionMode : byte
{
    /// <summary>The bool or trigger is set.</summary>
    If,
    IfNot,
    Greater,
    Less,
    Equals,
    NotEqual,
}

public readonly record struct AnimatorCondition(string Parameter, ConditionMode Mode, float Threshold = 0)
{
    public int ParameterHash { get; } = Animator.StringToHash(Parameter);
}

/// <summary>
/// A move to <see cref="Destination"/> when every condition holds and, with an exit time, once the source
/// state's normalised time has reached <see cref="ExitTime"/>. The new state fades in over
/// <see cref="Duration"/> seconds. Triggers among the conditions are used up by the move.
/// </summary>
public sealed class AnimatorTransition(AnimatorState destination)
{
    readonly List<AnimatorCondition> conditions = [];

    public AnimatorState Destination { get; } = destination;

    public IReadOnlyList<AnimatorCondition> Conditions => conditions;

    public bool HasExitTime { get; set; }

    /// <summary>Normalised time of the source state (1 is the end of its clip).</summary>
    public float ExitTime { get; set; } = 1;

    public float Duration { get; set; }

    /// <summary>For moves from any state: whether the destination may restart itself.</summary>
    public bool CanTransitionToSelf { get; set; }

    /// <summary>Adds a condition on a bool or trigger being set (or, with <paramref name="set"/> false, clear).</summary>
    public AnimatorTransition When(string parameter, bool set = true)
    {
        conditions.Add(new AnimatorCondition(parameter, set ? ConditionMode.If : ConditionMode.IfNot));
        return this;
    }

    public AnimatorTransition When(string parameter, ConditionMode mode, float threshold)
    {
        conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }

    public AnimatorTransition AfterExitTime(float exitTime = 1)
    {
        HasExitTime = true;
        ExitTime = exitTime;
        return this;
    }

    public AnimatorTransition Over(float seconds)
    {
        Duration = Math.Max(0, seconds);
        return this;
    }
}
