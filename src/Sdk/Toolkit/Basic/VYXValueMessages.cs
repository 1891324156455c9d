using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// How toolkit widgets report a value to the listeners configured on a scene event: each listener's method
/// name is sent by message, with the value, to its target's object (so every component there that has the
/// method hears it); the scene event itself is never invoked. A target that is no component is skipped.
/// </summary>
public static class VYXValueMessages
{
    public static void Send<T>(SceneEvent<T> scene, T value)
    {
        for (var i = 0; i < scene.BoundCount; i++)
            if (scene.GetBoundTarget(i) is Component c && c) c.SendMessage(scene.GetBoundMethodName(i), value);
    }

    /// <summary>The configured listeners by message, then <paramref name="runtime"/> (when there is one).</summary>
    public static void Raise<T>(SceneEvent<T> scene, SceneEvent<T>? runtime, T value)
    {
        Send(scene, value);
        runtime?.Invoke(value);
    }
}
