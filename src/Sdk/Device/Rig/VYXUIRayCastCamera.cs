using Vyx.Engine;

namespace VYXSDK;

/// <summary>Marks the camera from which user-interface rays are cast: world canvases take it as their event camera.</summary>
public sealed class VYXUIRayCastCamera : Component
{
    Camera? uiRayCastCamera;

    /// <summary>The camera on this object, looked up while none valid is cached.</summary>
    public Camera? GetRayCastCamera()
    {
        if (!uiRayCastCamera) uiRayCastCamera = GetComponent<Camera>();
        return uiRayCastCamera;
    }
}
