using Vyx.Engine;

namespace Vyx.Samples.Common;

/// <summary>A scene's small wiring that no component of a sample supplies: what to do once awake and what to show each frame.</summary>
public sealed class SampleHook : Component
{
    public Action? Started;
    public Action? EachFrame;

    protected override void OnStart() => Started?.Invoke();

    protected override void OnUpdate() => EachFrame?.Invoke();
}
