using System.Collections;
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>Showing and hiding the dock, its buttons and tooltips, and keeping it in view.</summary>
public sealed partial class VYXSystemDockManager
{
    const uint DockSourceId = 1001;
    const int TurnSteps = 200;
    const float TurnFactor = 0.02f;

    /// <summary>Shows the dock where it may be (the Tamsel and the viewer, or the glasses while a gamepad is in use) or hides
    /// it; <paramref name="isCallback"/> also makes or drops the subscriptions.</summary>
    void HandleDock(bool isEnable, bool isCallback)
    {
        if (!isEnable)
        {
            ToggleDockVisiblity(false);
            if (isCallback) Unsubscribe();
            StopRoutine(positionCheckCoroutine);
            positionCheckCoroutine = null;
            return;
        }
        var id = VYXPersistance<VYXRigManager>.Instance?.getDeviceID() ?? -1;
        var gamepad = Devices is { } d && d.gamepadUsageStatus == VYXInteractionManager.GamepadUsageStatus.Connected;
        if (!(id is 1 or 3 || (id == 2 && gamepad))) return;
        ToggleDockVisiblity(true);
        if (isCallback) Subscribe();
        positionCheckCoroutine ??= StartRoutine(CheckPosition());
    }

    public void ToggleDockVisiblity(bool isVisible)
    {
        if (systemDockCanvasTransform is { } c && c) c.SceneObject.SetActive(isVisible);
    }

    /// <summary>In the editor, while the head points: the dock shows and keeps in view.</summary>
    public void EnableDockinEditorMode()
    {
        if (!Application.IsEditor || Pointer?.CurrentPointingSource != VYXPointerManager.PointingSource.Head) return;
        ToggleDockVisiblity(true);
        positionCheckCoroutine ??= StartRoutine(CheckPosition());
    }

    public void DisableDockinEditorMode()
    {
        if (Application.IsEditor && Pointer?.CurrentPointingSource == VYXPointerManager.PointingSource.ZelVeyraController) ToggleDockVisiblity(false);
    }

    public void OnClickHome()
    {
        var source = Pointer?.CurrentControllerSource;
        VYXPersistance<VYXInputManager>.Instance?.RaiseHomeAction(source, DockSourceId);
        VYXPersistance<VYXSystemActions>.Instance?.OnHomeButton.Invoke();
        VYXPackageAPI.Instance.startLauncher();
    }

    public void OnClickBack()
    {
        var source = Pointer?.CurrentControllerSource;
        VYXPersistance<VYXInputManager>.Instance?.RaiseBackAction(source, DockSourceId);
        VYXPersistance<VYXSystemActions>.Instance?.OnBackButton.Invoke();
        if (VYXAnalyticsManager.Instance is { } analytics) analytics.WriteEvent(analytics.EVENT_QVBSY_GAZE_BACKBUTTON);
    }

    public void OnClickRecenter()
    {
        Log.Info("OnClickRecenter added");
        VYXPersistance<VYXTrackerManager>.Instance?.Tracker?.Recenter();
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        if (VYXPersistance<VYXSystemActions>.Instance is { } actions)
        {
            actions.OnRecenterStart.Invoke();
            actions.OnRecenterEnd.Invoke();
        }
        if (VYXAnalyticsManager.Instance is { } analytics) analytics.WriteEvent(analytics.EVENT_QVBSY_GAZE_RESETPOINTER);
    }

    public void OnHomePointerEnter() => ShowTips(homeButton_UITooltip, homeButton_SessionTooltip, true);

    public void OnBackPointerEnter() => ShowTips(backButton_UITooltip, backButton_SessionTooltip, true);

    public void OnRecenterPointerEnter() => ShowTips(recenterButton_UITooltip, recenterButton_SessionTooltip, true);

    public void OnHomePointerExit() => ShowTips(homeButton_UITooltip, homeButton_SessionTooltip, false);

    public void OnBackPointerExit() => ShowTips(backButton_UITooltip, backButton_SessionTooltip, false);

    public void OnRecenterPointerExit() => ShowTips(recenterButton_UITooltip, recenterButton_SessionTooltip, false);

    /// <summary>The hover tooltip, and on the very first run the first-run one too; leaving hides both.</summary>
    void ShowTips(SceneObject? hover, SceneObject? session, bool show)
    {
        if (hover is { } h && h) h.SetActive(show);
        if (session is { } s && s) s.SetActive(show && canShowSessionTooltip);
    }

    /// <summary>Every 0.5 s of real time while shown: out of view (the canvas in the left or right fifth, or within a
    /// metre or behind the head) starts a turn toward the head's heading.</summary>
    IEnumerator CheckPosition()
    {
        while (true)
        {
            yield return Wait.RealSeconds(0.5f);
            if (systemDockCanvasTransform is not { } canvas || !canvas) continue;
            if (!canvas.SceneObject.ActiveInHierarchy)
            {
                Log.Info("[issue_null] systemDockCanvasTransform is not active in hierarchy");
                continue;
            }
            if (cameraTransform is not { } head || !head || head.SceneObject.GetComponent<Camera>() is not { } cam) continue;
            var v = cam.WorldToViewportPoint(canvas.Position);
            if (v.X <= 0.2f || v.X >= 0.8f || v.Z <= 1) RecenterSystemDock();
        }
    }

    public void RecenterSystemDock() => StartRoutine(MoveDockSmoothly(0));

    /// <summary>201 frames, each closing 2 % of the angle left to the head's heading (yaw only).</summary>
    IEnumerator MoveDockSmoothly(int step)
    {
        for (; step <= TurnSteps; step++)
        {
            if (VYXPersistance<VYXTrackerManager>.Instance?.GetHeadTransform() is not { } head || !head) yield break;
            var target = Maths.Euler(0, Maths.ToEuler(head.Rotation).Y, 0);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, target, TurnFactor);
            yield return Wait.RealSeconds(0.001f);
        }
    }
}
