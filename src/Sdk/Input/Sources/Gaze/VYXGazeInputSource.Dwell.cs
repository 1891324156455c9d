using System.Collections;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Dwell: 0.2 s of real time while the cursor grows, then the ring fills and 1.3 s later, with the focus still on
/// the object, the dwell completes with a select down, up and click over the next three frames; 0.5 s of game
/// time later it starts again. The held routine tells the state: none, start delay, dwelling, cool-down, or spent.
/// </summary>
public sealed partial class VYXGazeInputSource
{
    const int FillSteps = 100;
    const float FillStep = 0.013f;

    Routine? dwellRoutine, fillRoutine;

    /// <summary>The object of the dwell asked for last; its destruction ends the dwell, since it gets no focus exit.</summary>
    SceneObject? dwellTarget;

    /// <summary>Shows or hides the ring, empty, stopping a fill that runs.</summary>
    bool Enable
    {
        set
        {
            StopRoutine(fillRoutine);
            fillRoutine = null;
            if (cursorImage is { } image && image) image.FillAmount = 0;
            if (cursorCanvas is { } canvas && canvas) canvas.SetActive(value);
        }
    }

    /// <summary>Asks for dwell on an object; refused while a gamepad is in use or when nothing up its chain handles dwell.</summary>
    public void TriggerDwellStart(SceneObject? focusedObject)
    {
        if (GamepadInUse || focusedObject is null || !focusedObject || !GazeDelivery.Handles<IDwellHandler>(focusedObject)) return;
        Enable = true;
        RestoreCursorScale();
        // A second request (the first frame's and a focus enter's) must not leave the first one running: it would click too.
        StopRoutine(dwellRoutine);
        dwellTarget = focusedObject;
        dwellRoutine = StartRoutine(WaitForDwellStart(focusedObject));
    }

    /// <summary>A dwell target destroyed meanwhile loses focus without an exit: cancel its dwell here, or the ring and
    /// the grown cursor would stay as they were.</summary>
    void EndDwellOnDestroyedTarget()
    {
        if (dwellRoutine is null || dwellTarget is not { } target || target) return;
        TriggerDwellExit(target);
    }

    IEnumerator WaitForDwellStart(SceneObject o)
    {
        IsPointerScale = true;
        yield return Wait.RealSeconds(DWELL_START_DELAY_TIME);
        IsPointerScale = false;
        fillRoutine = StartRoutine(FillCursor());
        GazeDelivery.Send<IDwellHandler>(o, static h => h.OnDwellStart());
        dwellRoutine = StartRoutine(WaitForDwellComplete(o));
    }

    IEnumerator FillCursor()
    {
        for (var i = 0; i < FillSteps; i++)
        {
            if (cursorImage is { } image && image) image.FillAmount = Maths.Clamp01(image.FillAmount + FillStep);
            yield return Wait.RealSeconds(FillStep);
        }
    }

    IEnumerator WaitForDwellComplete(SceneObject o)
    {
        yield return Wait.RealSeconds(DWELL_END_TIME - DWELL_START_DELAY_TIME);
        if (o && Pointer?.GetFocusedObject() == o) TriggerDwellComplete(o);
    }

    void TriggerDwellComplete(SceneObject o)
    {
        GazeDelivery.Send<IDwellHandler>(o, static h => h.OnDwellCompleted());
        StartRoutine(WaitforRaiseSourceEvent());
        StopRoutine(dwellRoutine);
        Enable = false;
        RestoreCursorScale();
        dwellRoutine = StartRoutine(WaitforCoolDownTrigger(o));
    }

    IEnumerator WaitforRaiseSourceEvent()
    {
        yield return null;
        Input?.RaiseSourceDown(this, controllerId, VYXInteractionSourceInfo.Select);
        yield return null;
        Input?.RaiseSourceUp(this, controllerId, VYXInteractionSourceInfo.Select);
        yield return null;
        Input?.RaiseInputClicked(this, controllerId, VYXInteractionSourceInfo.Select, 1);
    }

    IEnumerator WaitforCoolDownTrigger(SceneObject o)
    {
        yield return Wait.Seconds(RETRIGGER_COOLDOWN_TIME);
        if (o && Pointer?.GetFocusedObject() == o) TriggerDwellStart(o);
    }

    /// <summary>An object lost focus: the ring hides and, when a dwell was asked for, it is cancelled.</summary>
    public void TriggerDwellExit(SceneObject? deFocusedObject)
    {
        Enable = false;
        IsPointerScale = false;
        RestoreCursorScale();
        if (dwellRoutine is null) return;
        GazeDelivery.Send<IDwellHandler>(deFocusedObject, static h => h.OnDwellCancel());
        StopRoutine(fillRoutine);
        StopRoutine(dwellRoutine);
        fillRoutine = dwellRoutine = null;
        dwellTarget = null;
    }
}
