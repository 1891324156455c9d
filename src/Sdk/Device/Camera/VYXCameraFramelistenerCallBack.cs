using Vyx.Engine;
using Vyx.Java;

namespace VYXSDK;

/// <summary>
/// The preview-frame listener. A frame (an encoded picture) is decoded on the service's thread when someone
/// listens; the texture, made at the first such frame and reused for every later one, is filled and the event
/// raised on the main thread, since textures live there.
/// </summary>
public sealed class VYXCameraFramelistenerCallBack() : JavaProxy(VYXConstant.CAMERA_FRAME_LISTENER_PACKAGE)
{
    /// <summary>The frame texture; null until the first frame that had a listener. Main thread.</summary>
    public Texture2D? tex;

    public void onCameraPreviewFrame(sbyte[] frame, int format, long timestampNs)
    {
        if (VYXCameraAPI.CameraFrameCallback.onCameraPreviewFrame.Handlers is null) return;
        var codec = EngineRun.Current.GetService<IImageCodec>();
        DecodedImage? image = null;
        try
        {
            image = codec?.Decode((byte[])(Array)frame);
        }
        catch (Exception e)
        {
            Log.Warning($"camera frame not decoded: {e.Message}");
        }
        MainThreadDispatcher.Execute(() => Raise(image, format, timestampNs));
    }

    // An undecodable frame leaves the texture as it was, as the engine's decoder does.
    void Raise(DecodedImage? image, int format, long timestampNs)
    {
        if (!EngineObject.Alive(tex)) tex = new Texture2D(2, 2, TextureFormat.RGBA32, mipChain: false) { Name = "camera frame" };
        if (image is not null) tex!.SetImage(image);
        VYXCameraAPI.CameraFrameCallback.onCameraPreviewFrame.Handlers?.Invoke(tex!, format, timestampNs);
    }
}
