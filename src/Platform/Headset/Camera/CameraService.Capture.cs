using Vyx.Engine;

namespace Vyx.Headset;

// Photos: the picture of this moment at the capture size, as a JPEG, written on a worker.
public sealed partial class CameraService
{
    /// <summary>Photos being written now.</summary>
    int capturing;

    /// <summary>
    /// Takes a photo into <paramref name="path"/> (inside the photo folder; ".jpg" is added unless it ends in
    /// .jpg or .jpeg; a name in use gets a number) and reports the file to the capture listeners once it is
    /// written. Refused, with an error report, while no preview runs and for a path outside the folder.
    /// </summary>
    public bool captureImage(string? path)
    {
        CameraFrameSize size;
        lock (gate)
        {
            if (previewTarget is null) return Refuse(ERROR_CAMERA_CAPTURE_PHOTO);
            size = captureSize;
        }
        var target = path is null ? null : storage.Reserve(path, ".jpg", ".jpeg");
        if (target is null)
        {
            Log.Warning("camera: a photo path outside the camera's folders was refused");
            return Refuse(ERROR_CAMERA_CAPTURE_PHOTO);
        }
        var moment = Now;
        Interlocked.Increment(ref capturing);
        _ = Task.Run(() => WritePhoto(target, size.getWidth(), size.getHeight(), moment));
        return true;
    }

    /// <summary>Photos still being written.</summary>
    public int Capturing => Volatile.Read(ref capturing);

    void WritePhoto(string target, int w, int h, double moment)
    {
        var temporary = CameraStorage.TemporaryFor(target);
        try
        {
            var codec = headset.Run.GetService<IImageCodec>() ?? throw new InvalidOperationException("no image codec in this run");
            var rgba = new byte[w * h * 4];
            Paint(rgba, w, h, moment);
            var jpeg = codec.EncodeJpeg(BottomFirst(rgba, w, h), w, h, 90);
            CameraStorage.MakeFolderFor(target);
            File.WriteAllBytes(temporary, jpeg);
            var file = storage.Commit(temporary, target);
            captureClients.Notify("onImageCapture", file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Warning($"camera: a photo could not be written: {e.Message}");
            storage.Abandon(target, temporary);
            cameraClients.Notify("onCameraError", ERROR_CAMERA_CAPTURE_PHOTO);
        }
        finally
        {
            Interlocked.Decrement(ref capturing);
        }
    }
}
