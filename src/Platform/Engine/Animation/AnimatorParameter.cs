namespace Vyx.Engine;

public enum AnimatorParameterType : byte
{
    Float,
    Int,
    Bool,
    /// <summary>A bool that a transition clears when it uses it.</summary>
    Trigger,
}

/// <summary>A parameter a controller declares, with its starting value (bools and triggers: non-zero is true).</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float DefaultValue = 0)
{
    public int NameHash { get; } = Animator.StringToHash(Name);
}
