using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The select gesture without a controller: in the editor the J key, on iPhone the first mouse button (a tap),
/// on Android the first touch (a single tap, away from the screen's left tenth). Held 0.3 s it becomes a
/// manipulation; ended over the object it began on, with a screen-touch handler there, it clicks.
/// </summary>
public sealed partial class VYXGazeInputSource
{
    SceneObject? focusedObject;
    float timeStamp = float.PositiveInfinity;
    bool isHold, isLongPress;

    /// <summary>Only the first touch counts; one this near the left edge, as a share of the width, is ignored.</summary>
    const float LeftEdge = 0.1f;

    void ReadGesture()
    {
        if (Application.IsEditor)
        {
            if (Vyx.Engine.Input.GetKeyDown(Key.J)) GazeTouchBegan();
            else if (Vyx.Engine.Input.GetKeyUp(Key.J)) GazeTouchEnded();
            else if (Vyx.Engine.Input.GetKey(Key.J)) GazeTouchPressUpdate();
            return;
        }
        if (Platforms.OnIPhone)
        {
            if (Vyx.Engine.Input.GetMouseButtonDown(0)) GazeTouchBegan();
            if (Vyx.Engine.Input.GetMouseButtonUp(0)) GazeTouchEnded();
            if (Vyx.Engine.Input.GetMouseButton(0)) GazeTouchPressUpdate();
            return;
        }
        if (Vyx.Engine.Input.TouchCount == 0) return;
        var touch = Vyx.Engine.Input.GetTouch(0);
        if (touch.Position.X < LeftEdge * EngineRun.Current.App.ScreenWidth || touch.TapCount != 1) return;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                GazeTouchBegan();
                break;
            case TouchPhase.Ended:
                GazeTouchEnded();
                break;
            case TouchPhase.Stationary:
                GazeTouchPressUpdate();
                break;
        }
    }

    void GazeTouchBegan()
    {
        timeStamp = 0;
        isHold = isLongPress = false;
        if (isDebug) Log.Info("[gaze] ScreenTouchBegan start");
        Input?.RaiseSourceDown(this, controllerId, VYXInteractionSourceInfo.Select);
        focusedObject = Pointer?.GetFocusedObject();
        if (isDebug) NoteTouchBeganDelivery();
        GazeDelivery.Send<IScreenTouchHandler>(focusedObject, static h => h.OnScreenTouchBegan());
    }

    /// <summary>Debug only: a line for each global listener the touch goes to, and one for the target's chain.</summary>
    void NoteTouchBeganDelivery()
    {
        var listeners = Input?.GlobalListeners.Count ?? 0;
        for (var i = 0; i < listeners; i++) Log.Info("[gaze] Worning ScreenTouchBegan for");
        if (focusedObject is { } target && target) Log.Info("[gaze] ScreenTouchBegan ExecuteHierarchy " + target.Name + " ");
    }

    void GazeTouchPressUpdate()
    {
        if (timeStamp >= waitTime && !isHold)
        {
            isHold = true;
            gazeLongPressStarted?.Invoke();
            if (isDebug) Log.Info($"[gaze] controllerId {controllerId} {Name}");
            Input?.RaiseManipulationStarted(this, 0);
            isLongPress = true;
        }
        timeStamp += Clock.DeltaTime;
        if (isHold) Input?.RaiseManipulationUpdated(this, 0, currentButtonStates.CumulativeDelta);
    }

    void GazeTouchEnded()
    {
        ScreenTouchEnded();
        if (!isLongPress) return;
        gazeLongPressEnded?.Invoke();
        Input?.RaiseManipulationCompleted(this, controllerId, currentButtonStates.CumulativeDelta);
    }

    void ScreenTouchEnded()
    {
        Input?.RaiseSourceUp(this, controllerId, VYXInteractionSourceInfo.Select);
        var pointer = Pointer;
        if (pointer is not null && pointer.ExecuteClickEventGazeAndClick) Input?.RaiseInputClicked(this, controllerId, VYXInteractionSourceInfo.Select, 1);
        var end = pointer?.GetFocusedObject();
        if (end is null || end != focusedObject || isLongPress || !GazeDelivery.Handles<IScreenTouchHandler>(end)) return;
        GazeDelivery.Send<IScreenTouchHandler>(end, static h => h.OnScreenTouchEnded());
        ScreenTouchClicked();
    }

    void ScreenTouchClicked()
    {
        var end = Pointer?.GetFocusedObject();
        if (!GazeDelivery.Handles<IScreenTouchHandler>(end)) return;
        Input?.RaiseInputClicked(this, controllerId, VYXInteractionSourceInfo.Select, 1);
        GazeDelivery.Send<IScreenTouchHandler>(end, static h => h.OnScreenTouchClick());
    }
}
