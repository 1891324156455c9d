using Vyx.Engine;

namespace VYXSDK;

/// <summary>The per-frame pointer update and the focus events it raises.</summary>
public sealed partial class VYXPointerManager
{
    void UpdatePointer()
    {
        if (pointerData is not { } record)
        {
            Log.Error("Pointer Data is NUll");
            return;
        }
        var source = record.PointingSource;
        source.OnPreRaycast();
        if (!source.InteractionEnabled) record.ResetFocusedObjects(false);
        else if (source.FocusLocked) record.UpdateFocusLockedHit();
        else
        {
            var masks = source.PrioritizedLayerMasksOverride ?? RaycastLayerMasks;
            RaycastPhysics(record, masks);
            if (EventSystem.Current is not null) RaycastEngineUI(record, masks);
            source.Result = record;
        }
        HitInfo = record.LastRaycastHit;
        HitObject = record.End.Object;
        if (Live(record.End.Object) is not null)
        {
            HitPosition = record.End.Point;
            HitNormal = record.End.Normal;
        }
        source.OnPostRaycast();
    }

    public void OnPreRaycast()
    {
        UpdateLaserBeforeRaycast();
        UpdateRays();
    }

    public void OnPostRaycast()
    {
        if (currentPointerSource != PointingSource.Head) UpdateLaserAfterRaycast();
    }

    void UpdateFocusedObjects()
    {
        if (pointerData is not { } record)
        {
            Log.Error("UpdateFocusedObjects: pointerData is Null");
            return;
        }
        ChangeFocus(record.PreviousEndObject, record.End.Object);
    }

    /// <summary>The pointer-specific change (input manager, then this manager's event), focus exit on the old
    /// object, focus enter on the new one. A destroyed object counts as none; the handlers that took its enter get
    /// their exit all the same.</summary>
    void ChangeFocus(SceneObject? previous, SceneObject? next)
    {
        var old = Live(previous);
        var entered = Live(next);
        if (previous is not null && old is null) focusHandlers.ExitOrphaned(previous, OrphanRecord(), GetUIPointerData());
        if (old == entered) return;
        var input = VYXPersistance<VYXInputManager>.Instance;
        input?.RaisePointerSpecificFocusChangedEvents(this, old, entered);
        PointerSpecificFocusChanged?.Invoke(this, old, entered);
        if (old is not null) FocusExit(input, old);
        if (entered is not null) FocusEnter(input, entered);
    }

    void FocusEnter(VYXInputManager? input, SceneObject o)
    {
        if (input is not null) focusHandlers.Entering(o);
        input?.RaiseFocusEnter(o);
        if (GazeSource is { } gaze) DwellOnEnter(gaze, o);
        FocusEntered?.Invoke(o);
    }

    void FocusExit(VYXInputManager? input, SceneObject o)
    {
        focusHandlers.Exited(o);
        input?.RaiseFocusExit(o);
        GazeSource?.TriggerDwellExit(o);
        FocusExited?.Invoke(o);
    }

    /// <summary>The dwell hook of a focus enter: the Tamsel always dwells, the glasses and (in dwell mode) the viewer and
    /// the editor dwell with gaze click off; in click mode the viewer and the editor click and never dwell.</summary>
    void DwellOnEnter(VYXGazeInputSource gaze, SceneObject o)
    {
        switch (RigType)
        {
            case VYXRigManager.DeviceType.ZelTamsel:
                gaze.TriggerDwellStart(o);
                break;
            case VYXRigManager.DeviceType.ZelVeyra:
            case VYXRigManager.DeviceType.ZelCardboard or VYXRigManager.DeviceType.Editor when selectDefaultGazeMode == GazeMode.GazeAndDwell:
                gaze.isGazeClickDisabled = true;
                gaze.TriggerDwellStart(o);
                break;
            default:
                if (gaze.vyxCursor is { } cursor && cursor) cursor.Transform.LocalScale = gaze.vyxCursorScale;
                gaze.isGazeClickDisabled = false;
                break;
        }
    }

    PointerSpecificEventData OrphanRecord()
    {
        orphanRecord ??= new PointerSpecificEventData(EventSystem.Current);
        orphanRecord.Initialize(this);
        return orphanRecord;
    }
}
