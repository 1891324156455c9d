/*
 * Gives the Java class names for the camera, its callbacks and the surfaces that pictures are
 * drawn to, as constants built from a few shared roots.
 */
namespace Vyx.Headset;

/// <summary>The Java names of the camera service and of the graphics library's surfaces.</summary>
public static class CameraNames
{
    public const string Camera = HeadsetNames.Base + ".camera.CameraAPI";
    public const string CameraCallback = HeadsetNames.Base + ".camera.CameraCallback";
    public const string CameraFrameCallback = HeadsetNames.Base + ".camera.CameraFrameCallback";
    public const string CaptureCallback = HeadsetNames.Base + ".camera.CaptureCallback";
    public const string FrameSize = HeadsetNames.Base + ".camera.FrameSize";

    /// <summary>
    /// A root separate from HeadsetNames.Base; the two surface names below follow it when it
    /// changes.
    /// </summary>
    public const string Graphics = "div.azidudovaz.iv.utility.graphics";
    public const string OesSurface = Graphics + ".TextureOESSurface";
    public const string FboSurface = Graphics + ".FBOSurface";
    /// <summary>
    /// Android's own class names, fixed by the platform.
    /// </summary>
    public const string Surface = "android.view.Surface";
    public const string SurfaceTexture = "android.graphics.SurfaceTexture";
}
