using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Makes its object eligible for dwell and for the gaze and gamepad sources' screen-touch click; every
/// operation does nothing unless a subclass gives it something to do.
/// </summary>
public class VYXGazeInteractable : Component, IDwellHandler, IScreenTouchHandler
{
    public virtual void OnDwellStart() { }

    public virtual void OnDwellCancel() { }

    public virtual void OnDwellCompleted() { }

    public virtual void OnScreenTouchBegan() { }

    public virtual void OnScreenTouchEnded() { }

    public virtual void OnScreenTouchClick() { }
}
