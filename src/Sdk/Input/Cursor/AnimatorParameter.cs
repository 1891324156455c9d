using Vyx.Engine;

namespace VYXSDK;

/// <summary>A named animator parameter and the value a cursor writes to it (a trigger is fired).</summary>
public struct AnimatorParameter(string name, AnimatorParameterType type)
{
    int? nameHash;

    public AnimatorParameterType Type = type;
    public int DefaultInt;
    public float DefaultFloat;
    public bool DefaultBool;
    public string Name = name;

    /// <summary>The animator's hash of <see cref="Name"/>, computed once; none for an empty name.</summary>
    public int? NameHash
    {
        get
        {
            if (nameHash is null && !string.IsNullOrEmpty(Name)) nameHash = Animator.StringToHash(Name);
            return nameHash;
        }
    }
}
