using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>On the native widget's bar: while the pointer is on the controls they do not hide; leaving starts the count
/// again. The tile hears the same, so a photo's count follows too.</summary>
public class ControlOnFocusManager : Component, IFocusable
{
    public VYXNativeVideoPlayer? videoPlayer;
    public QuadCell? quadCell;

    public virtual void OnFocusEnter()
    {
        if (videoPlayer is { } p && p && p.SceneObject.ActiveInHierarchy)
        {
            p.j_IsPointerOverControl = true;
            p.StopAutoHide();
        }
        if (quadCell) quadCell!.OnFocusEnter();
    }

    public virtual void OnFocusExit()
    {
        if (videoPlayer is { } p && p && p.SceneObject.ActiveInHierarchy)
        {
            p.j_IsPointerOverControl = false;
            p.RestartAutoHide();
        }
        if (quadCell) quadCell!.OnFocusExit();
    }
}
