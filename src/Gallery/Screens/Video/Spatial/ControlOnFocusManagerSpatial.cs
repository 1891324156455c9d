using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>On the spatial widget's bar: the pointer on it holds the controls up and brings hidden ones back.</summary>
public sealed class ControlOnFocusManagerSpatial : Component, IFocusable
{
    public VYXSpatialVideoPlayer? videoPlayer;

    public void OnFocusEnter()
    {
        if (videoPlayer is not { } p || !p) return;
        p.j_IsPointerOverControl = true;
        if (!p.j_IsControlsActive) p.ToggleControlButtons(true);
    }

    public void OnFocusExit()
    {
        if (videoPlayer is { } p && p) p.j_IsPointerOverControl = false;
    }
}
