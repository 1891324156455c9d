using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Raises <see cref="VYXPreUpdate"/> once per frame ahead of every other component's update (execution
/// order -150), and <see cref="VYXPreFixedUpdate"/> at each fixed step. Subscribers run in subscription
/// order; one that throws ends that frame's raise (the engine logs it).
/// </summary>
[ExecutionOrder(-150)]
public sealed class VYXLifecycle : Component
{
    /// <summary>Main thread, once per frame. Add and remove from any thread.</summary>
    public static readonly RunEvent<Action> VYXPreUpdate = new();

    /// <summary>Main thread, at each fixed step.</summary>
    public static readonly RunEvent<Action> VYXPreFixedUpdate = new();

    protected override void OnUpdate() => VYXPreUpdate.Handlers?.Invoke();

    protected override void OnFixedUpdate() => VYXPreFixedUpdate.Handlers?.Invoke();
}
