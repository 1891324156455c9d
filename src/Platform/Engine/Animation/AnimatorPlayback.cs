namespace Vyx.Engine;

/// <summary>
/// One animator's run through its controller: the current state and its time, the cross-fade, the moves
/// between states and the clip events. Track bindings are made per clip on first use and kept.
/// </summary>
internal sealed class AnimatorPlayback(Animator animator, AnimatorController controller)
{
    /// <summary>Seconds of slack for times summed from frame steps: 0.05 × 4 must reach 0.2. Event windows
    /// are shifted by it, so consecutive steps still tile and each event fires once.</summary>
    const float Slack = 1e-5f;

    /// <summary>The first step of a state counts from just before its start, so events at 0 fire.</summary>
    const float BeforeStart = -2 * Slack;
    const int MaxLoopsPerStep = 64;

    readonly Dictionary<AnimationClip, TrackBinding[]> bindings = [];
    readonly List<TrackBinding> bindingOrder = [];
    AnimatorState? state = controller.DefaultState;
    float time, previous = BeforeStart;
    bool fresh = true;
    float blendElapsed, blendDuration;

    public AnimatorController Controller => controller;

    public bool Blending => blendDuration > 0;

    public AnimatorStateInfo Info => state is null ? default
        : new AnimatorStateInfo(state.Name, state.NameHash, Normalized(Math.Max(0, time)), state.Clip?.Length ?? 0, state.Clip?.Loop ?? false);

    float Normalized(float t)
    {
        var l = state?.Clip?.Length ?? 0;
        return t / (l > 0 ? l : 1);
    }

    public void Enter(AnimatorState? next, float fade, float normalizedTime)
    {
        state = next;
        var length = next?.Clip?.Length ?? 0;
        time = normalizedTime > 0 ? normalizedTime * (length > 0 ? length : 1) : 0;
        previous = time + BeforeStart;
        fresh = true;
        blendElapsed = 0;
        blendDuration = fade > 0 && next?.Clip is not null ? fade : 0;
        if (blendDuration > 0)
            foreach (var b in Bind(next!.Clip!)) b.Capture();
    }

    public void Step(float dt)
    {
        if (state is null) return;
        if (!Blending) TryMove();
        var s = state;
        if (s is null) return;
        previous = fresh ? time + BeforeStart : time;
        fresh = false;
        time += dt * s.Speed;
        var weight = 1f;
        if (Blending)
        {
            blendElapsed += Math.Abs(dt);
            if (blendElapsed >= blendDuration) blendDuration = 0;
            else weight = blendElapsed / blendDuration;
        }
        if (s.Clip is not { } clip) return;
        var length = clip.Length;
        var at = clip.Loop && length > 0 ? Maths.Repeat(Math.Max(0, time), length) : Math.Clamp(time, 0, length);
        foreach (var b in Bind(clip)) b.Apply(at, weight);
        FireEvents(clip, previous, time);
    }

    // The lists are walked by index: a foreach over their read-only interfaces would allocate an enumerator
    // for every transition of every animator in every frame.
    void TryMove()
    {
        var any = controller.AnyStateTransitions;
        for (var i = 0; i < any.Count; i++)
        {
            var t = any[i];
            if (t.Destination == state && !t.CanTransitionToSelf) continue;
            if (Holds(t))
            {
                Take(t);
                return;
            }
        }
        var own = state!.Transitions;
        for (var i = 0; i < own.Count; i++)
        {
            var t = own[i];
            if (Holds(t))
            {
                Take(t);
                return;
            }
        }
    }

    bool Holds(AnimatorTransition t)
    {
        if (t.HasExitTime && !ExitReached(t.ExitTime)) return false;
        var conditions = t.Conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            var c = conditions[i];
            var v = animator.Read(c.ParameterHash);
            var ok = c.Mode switch
            {
                ConditionMode.If => v != 0,
                ConditionMode.IfNot => v == 0,
                ConditionMode.Greater => v > c.Threshold,
                ConditionMode.Less => v < c.Threshold,
                ConditionMode.Equals => v == c.Threshold,
                ConditionMode.NotEqual => v != c.Threshold,
                _ => false,
            };
            if (!ok || controller.IndexOf(c.ParameterHash) < 0) return false;
        }
        return true;
    }

    /// <summary>Whether the last step reached the exit time; on a looping clip, an exit time under 1 is met in every loop.</summary>
    bool ExitReached(float exit)
    {
        if (fresh) return false;
        var now = Normalized(time + Slack);
        if (state?.Clip is not { Loop: true } || exit >= 1) return now >= exit;
        return MathF.Floor(now - exit) > MathF.Floor(Normalized(previous + Slack) - exit);
    }

    void Take(AnimatorTransition t)
    {
        foreach (var c in t.Conditions)
        {
            var i = controller.IndexOf(c.ParameterHash);
            if (i >= 0 && controller.Parameters[i].Type == AnimatorParameterType.Trigger) animator.Write(c.ParameterHash, 0);
        }
        Enter(t.Destination, t.Duration, 0);
    }

    /// <summary>Calls the events whose times lie in (from, to], every loop of a looping clip; an event at the
    /// length of a clip that does not loop fires when the clip first reaches its end.</summary>
    void FireEvents(AnimationClip clip, float from, float to)
    {
        var events = clip.EventList;
        if (events.Count == 0 || to <= from) return;
        var length = clip.Length;
        if (!clip.Loop || length <= 0)
        {
            var hi = to + Slack >= length ? length : to;
            if (from < hi) Fire(clip, from, hi);
            return;
        }
        var loop = MathF.Floor(Math.Max(0, from) / length);
        for (var n = 0; n < MaxLoopsPerStep; n++, loop++)
        {
            var start = loop * length;
            if (start > to) break;
            var lo = n == 0 ? from - start : BeforeStart;
            var hi = Math.Min(to - start, length);
            if (lo < hi) Fire(clip, lo, hi);
            if (!animator || !animator.IsActiveAndEnabled || state?.Clip != clip) return;
        }
    }

    void Fire(AnimationClip clip, float lo, float hi)
    {
        var events = clip.EventList;
        // Count read once: an event that adds events to this shared clip does not see them fire now.
        var count = events.Count;
        for (var i = 0; i < count && i < events.Count; i++)
        {
            var e = events[i];
            if (e.Time <= lo + Slack || e.Time > hi + Slack || string.IsNullOrEmpty(e.FunctionName)) continue;
            if (!animator || !animator.SceneObject.ActiveInHierarchy) return;
            if (!Messages.Send(animator.SceneObject, e.FunctionName, e.Parameter, false))
                Log.Error($"Animation event '{e.FunctionName}' of clip '{clip.Name}' on '{animator.SceneObject.Name}' has no receiver");
        }
    }

    TrackBinding[] Bind(AnimationClip clip)
    {
        if (bindings.TryGetValue(clip, out var b)) return b;
        var list = new List<TrackBinding>();
        foreach (var track in clip.Tracks)
            if (track.Bind(animator.SceneObject) is { } binding) list.Add(binding);
        bindings[clip] = b = [.. list];
        bindingOrder.AddRange(b);
        return b;
    }

    /// <summary>Newest binding first, so that where clips share a property the value seen first is left.</summary>
    public void RestoreDefaults()
    {
        for (var i = bindingOrder.Count - 1; i >= 0; i--) bindingOrder[i].RestoreDefault();
        bindings.Clear();
        bindingOrder.Clear();
    }
}
