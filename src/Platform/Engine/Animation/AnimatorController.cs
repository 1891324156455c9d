namespace Vyx.Engine;

/// <summary>
/// A shared asset: the parameters, states and transitions that animators run. The first state added is
/// the default unless another is chosen. Build it once; animators read it as they play.
/// </summary>
public sealed class AnimatorController(string name) : EngineObject(name)
{
    readonly List<AnimatorParameter> parameters = [];
    readonly List<AnimatorState> states = [];
    readonly List<AnimatorTransition> anyState = [];
    readonly Dictionary<int, int> parameterIndex = [];

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Moves possible from every state, tried before the current state's own.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyState;

    public AnimatorState? DefaultState { get; set; }

    /// <summary>Each clip of the states once, in state order. Clips are shared: so are their events.</summary>
    public AnimationClip[] AnimationClips
    {
        get
        {
            var list = new List<AnimationClip>();
            foreach (var s in states)
                if (s.Clip is { } c && !list.Contains(c)) list.Add(c);
            return [.. list];
        }
    }

    public AnimatorParameter AddParameter(string name, AnimatorParameterType type, float defaultValue = 0)
    {
        var p = new AnimatorParameter(name, type, defaultValue);
        if (parameterIndex.TryGetValue(p.NameHash, out var i)) parameters[i] = p;
        else
        {
            parameterIndex[p.NameHash] = parameters.Count;
            parameters.Add(p);
        }
        return p;
    }

    public AnimatorController AddTriggers(params string[] names)
    {
        foreach (var n in names) AddParameter(n, AnimatorParameterType.Trigger);
        return this;
    }

    public AnimatorController AddBool(string name, bool defaultValue = false)
    {
        AddParameter(name, AnimatorParameterType.Bool, defaultValue ? 1 : 0);
        return this;
    }

    public AnimatorState AddState(string name, AnimationClip? clip = null)
    {
        if (FindState(Animator.StringToHash(name)) is not null) throw new ArgumentException($"state '{name}' exists", nameof(name));
        var s = new AnimatorState(name, clip);
        states.Add(s);
        DefaultState ??= s;
        return s;
    }

    public AnimatorTransition AddAnyStateTransition(AnimatorState destination)
    {
        var t = new AnimatorTransition(destination);
        anyState.Add(t);
        return t;
    }

    /// <summary>The parameter's place in <see cref="Parameters"/>, or -1.</summary>
    internal int IndexOf(int nameHash) => parameterIndex.TryGetValue(nameHash, out var i) ? i : -1;

    public AnimatorState? FindState(int nameHash)
    {
        foreach (var s in states)
            if (s.NameHash == nameHash) return s;
        return null;
    }

    public AnimatorState? FindState(string name) => FindState(Animator.StringToHash(name));
}
