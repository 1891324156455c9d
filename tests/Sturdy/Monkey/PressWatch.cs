using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sturdy;

/// <summary>
/// Hears every press the input takes, as a global listener, at the moment it takes it: before the input records
/// the object the press began on, with the pointer's focus then the one it records. A press reaches the input a
/// frame or two after the button went down, so what the pointer showed when the monkey pressed can have moved away.
/// </summary>
public sealed class PressWatch : Component, ISelectHandler
{
    /// <summary>Called with each press and what the pointer focuses as the input takes it.</summary>
    public Action<SelectEventData, SceneObject?>? Pressed;

    public void OnSelectDown(SelectEventData eventData) => Pressed?.Invoke(eventData, VYXPointerManager.Instance?.GetFocusedObject());

    public void OnSelectUp(SelectEventData eventData) { }

    /// <summary>A watch on its own object, listening to the scene's input.</summary>
    public static PressWatch Start(Action<SelectEventData, SceneObject?> pressed)
    {
        var input = VYXInputManager.Instance ?? throw new InvalidOperationException("the scene has no input to watch");
        var watch = new SceneObject("Press watch").AddComponent<PressWatch>();
        watch.Pressed = pressed;
        input.AddGlobalListener(watch.SceneObject);
        return watch;
    }
}
