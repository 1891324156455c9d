using System.Collections;
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// The gallery's background: shows or hides the background objects and cameras, and, once the headset
/// service is ready, places the home canvas for the device (the glasses at 2.4 units; elsewhere a little
/// higher and at the canvas scale the viewer needs).
/// </summary>
public sealed class BackgroundHandler : Component
{
    public List<SceneObject?> BG = [];
    public List<SceneObject?> BGCam = [];
    public Transform? homeCanvas;

    const int ZelVeyra = 2;

    protected override void OnWake() => StartRoutine(PlaceWhenReady());

    IEnumerator PlaceWhenReady()
    {
        while (!DeviceKnown.Now) yield return null;
        var id = VYXRigManager.Instance is { } rig ? rig.getDeviceID() : int.MaxValue;
        if (id == ZelVeyra) Log.Info("Device Type : ZelVeyra:" + id);
        else Log.Info("Device Type : Sorvi:" + id);
        SetVYXRigDistance(id == ZelVeyra);
    }

    /// <summary>Shows or hides every background object and camera.</summary>
    public void ToggleBG(bool value)
    {
        foreach (var o in BG)
            o.Live()?.SetActive(value);
        foreach (var o in BGCam)
            o.Live()?.SetActive(value);
    }

    /// <summary>True: the glasses' placement; false: the viewer's, raised a little and at canvas scale.</summary>
    public void SetVYXRigDistance(bool value)
    {
        if (homeCanvas.Live() is not { } canvas) return;
        if (value)
        {
            canvas.LocalPosition = new Vector3(0, 0, 2.4f);
            return;
        }
        canvas.LocalPosition = new Vector3(0, 0.1f, 2.4f);
        canvas.LocalScale = new Vector3(0.002f);
    }
}
