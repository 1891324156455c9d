using Vyx.Engine;

namespace Vyx.Samples.Common;

/// <summary>A scene's small wiring that no component of a sample supplies: what to do once awake, what to show each frame and what to undo at the end.</summary>
public sealed class SampleHook : Component
{
    public Action? Started;
    public Action? EachFrame;
    public Action? Destroyed;

    protected override void OnStart() => Started?.Invoke();

    protected override void OnUpdate() => EachFrame?.Invoke();

    protected override void OnDestroy() => Destroyed?.Invoke();
}
