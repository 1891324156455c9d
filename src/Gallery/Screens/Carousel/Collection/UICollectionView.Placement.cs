using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

// The movable parent: the user may grab and move the carousel; dragged too low in VR it shows a hint and
// returns, and a recenter brings it back to the pose it had when the view woke.
public sealed partial class UICollectionView
{
    /// <summary>The world height below which a moved carousel is called back.</summary>
    const float Boundary = -0.5f;

    /// <summary>Moved by manipulation, restored on recenter.</summary>
    public SceneObject? Parent;

    [RunState] public Vector3 DefaultParentPos;
    [RunState] public Quaternion DefaultParentRotation = Quaternion.Identity;

    [RunState] public Action? ManipulationStarted, ManipulationUpdated, ManipulationComplete;

    /// <summary>Tint asked of the boundary overlay: red below the boundary, white again above it.</summary>
    [RunState] public Action<Color>? ChangeOverlayColor;

    /// <summary>The hint shown while the parent is dragged below the boundary.</summary>
    public SceneObject? RepositionBoundaryToolTip;

    VYXSystemActions? recenterSource;

    /// <summary>Overwrites the recenter target.</summary>
    public Vector3 defaultParentPos { set => DefaultParentPos = value; }

    void WakePlacement()
    {
        if (Parent is not null)
        {
            DefaultParentPos = Parent.Transform.Position;
            DefaultParentRotation = Parent.Transform.Rotation;
        }
        WakeManipulation();
        recenterSource = VYXSystemActions.Instance;
        recenterSource?.OnRecenterEnd.AddListener(Recenter);
        VYXRigManager.onDeviceModeChange.Add(OnDeviceModeChange);
    }

    void ForgetPlacement()
    {
        ForgetManipulation();
        if (recenterSource) recenterSource!.OnRecenterEnd.RemoveListener(Recenter);
        VYXRigManager.onDeviceModeChange.Remove(OnDeviceModeChange);
    }

    void OnManipulationStart() => ManipulationStarted?.Invoke();

    void OnManipulationUpdate()
    {
        ManipulationUpdated?.Invoke();
        if (!BoundaryApplies() || Parent is null || RepositionBoundaryToolTip is null) return;
        var below = Parent.Transform.Position.Y < Boundary;
        if (below && !RepositionBoundaryToolTip.ActiveSelf)
        {
            RepositionBoundaryToolTip.SetActive(true);
            ChangeOverlayColor?.Invoke(new Color(1, 0, 0, 1));
        }
        else if (!below && RepositionBoundaryToolTip.ActiveSelf)
        {
            RepositionBoundaryToolTip.SetActive(false);
            ChangeOverlayColor?.Invoke(new Color(1, 1, 1, 1));
        }
    }

    void OnManipulationComplete()
    {
        ManipulationComplete?.Invoke();
        if (BoundaryApplies() && IsBelow()) CallBack();
    }

    void OnDeviceModeChange(int mode)
    {
        if (mode == 2 && IsBelow()) CallBack();
    }

    void CallBack()
    {
        // A released grab keeps easing the parent toward where it was let go; that would pull against the way back.
        if (manipulation is { IsManipulating: false } grab) grab.StopAllRoutines();
        Recenter();
        RepositionBoundaryToolTip?.SetActive(false);
        ChangeOverlayColor?.Invoke(new Color(1, 1, 1, 1));
    }

    bool IsBelow() => Parent is not null && Parent.Transform.Position.Y < Boundary;

    /// <summary>In VR, or on the phone viewer, where the world does not show through.</summary>
    static bool BoundaryApplies() =>
        VYXRigManager.Instance is { } rig && (rig.getDeviceMode() == 2 || rig.getDeviceID() == 3);

    /// <summary>Back to the pose recorded when the view woke (or the one the mediator set), over 0.2 s.</summary>
    public void Recenter()
    {
        if (Parent is null) return;
        Parent.Transform.MoveTo(DefaultParentPos, 0.2f).SetEase(Ease.OutQuad);
        Parent.Transform.RotateTo(DefaultParentRotation, 0.2f).SetEase(Ease.OutQuad);
    }
}
