using Vyx.Engine;

namespace VYXSDK.Demo;

/// <summary>Gives a world-space canvas the UI ray-cast camera when it starts, if one is in the scene; no retry.</summary>
public sealed class VYXCanvasRayCastCameraSetter : Component
{
    public Canvas? canavs;
    public VYXUIRayCastCamera? rayCastCamera;

    protected override void OnStart()
    {
        canavs = GetComponent<Canvas>();
        rayCastCamera = FindFirst<VYXUIRayCastCamera>();
        if (canavs is { RenderMode: RenderMode.WorldSpace } && rayCastCamera) canavs.WorldCamera = rayCastCamera!.GetRayCastCamera();
    }
}
