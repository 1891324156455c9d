namespace Vyx.Engine;

/// <summary>What an animator plays: a state, and how far into it (1 is one full length of its clip).</summary>
public readonly record struct AnimatorStateInfo(string Name, int NameHash, float NormalizedTime, float Length, bool Loop);

public enum AnimatorUpdateMode : byte
{
    Normal,
    /// <summary>Moves with real time, also while the time scale is 0.</summary>
    UnscaledTime,
}
