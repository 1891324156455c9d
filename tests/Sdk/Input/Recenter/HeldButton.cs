using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input;

/// <summary>Holds the recenter button the way a controller source does: it measures the press on the unscaled
/// clock, starts the long press after <see cref="LongPressDelay"/> and reports progress every later frame.</summary>
public sealed class HeldButton : Component
{
    public float LongPressDelay = 0.5f;
    float? downAt;
    bool started;

    public void Press() => downAt = Clock.UnscaledTime;

    public void Release()
    {
        downAt = null;
        if (started) VYXInputManager.Instance!.TriggerRecenterCancelled();
        started = false;
    }

    protected override void OnUpdate()
    {
        if (downAt is not { } at) return;
        var held = Clock.UnscaledTime - at;
        if (!started && held >= LongPressDelay)
        {
            started = true;
            VYXInputManager.Instance!.TriggerRecenterStart(held);
        }
        else if (started) VYXInputManager.Instance!.TriggerRecenterProgress(held);
    }
}
