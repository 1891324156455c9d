namespace Vyx.Engine;

/// <summary>
/// Moves things once a frame, after the updates and before the late updates (see <see cref="EngineRun"/>):
/// first tweens, then animators (which may fire clip events), then look-at constraints, so a constraint
/// sees the poses of this frame. Main thread.
/// </summary>
internal sealed class MotionStep
{
    static readonly RunStatic<MotionStep> current = new(() => new MotionStep(EngineRun.Current));

    public readonly List<Animator> Animators = [];
    public readonly List<LookAtConstraint> Constraints = [];
    public Action? Tweens;
    readonly List<Animator> animating = [];
    readonly List<LookAtConstraint> constraining = [];

    MotionStep(EngineRun run) => run.Animate += Step;

    public static MotionStep Current => current.Value;

    void Step()
    {
        Tweens?.Invoke();
        // Over copies: an animator's event may enable or disable animators and constraints.
        animating.Clear();
        animating.AddRange(Animators);
        foreach (var a in animating)
        {
            if (!a.IsActiveAndEnabled) continue;
            try { a.Tick(); }
            catch (Exception e) { Log.Exception(e, $"Animator on '{a.SceneObject.Name}'"); }
        }
        constraining.Clear();
        constraining.AddRange(Constraints);
        foreach (var c in constraining)
        {
            try { c.Apply(); }
            catch (Exception e) { Log.Exception(e, $"LookAtConstraint on '{c.SceneObject.Name}'"); }
        }
    }
}
