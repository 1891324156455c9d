/*
 * Keeps the camera's chosen sizes and its image and focus settings. Sizes come from two fixed
 * tables, and a refused one is reported to the camera listeners. The settings are guarded by gate,
 * while brightness, contrast and exposure are also baked into a tone table that painting reads
 * without the lock. Out-of-range numbers are clamped, not refused.
 */
using Vyx.Java;

namespace Vyx.Headset;

// Resolutions and image parameters: each setter answers what is in effect afterwards.
public sealed partial class CameraService
{
    /// <summary>
    /// CameraFrameSize has no value equality, so the setters accept only the objects in these
    /// tables. The 960×540 capture size is a different object from the preview one and is refused
    /// as a preview size.
    /// </summary>
    static readonly CameraFrameSize[] previewSizes = [new(640, 360, 30), new(960, 540, 30), new(1280, 720, 30)];
    static readonly CameraFrameSize[] captureSizes = [new(960, 540, 30), new(1280, 720, 30), new(1920, 1080, 30)];

    CameraFrameSize previewSize, captureSize;
    int brightness = 50, contrast = 50, exposure, focusMode = FOCUS_MODE_AUTO, focusDistance = 50;

    // Swapped whole when a parameter changes; the camera's thread reads whichever is current.
    volatile byte[] tone = new byte[256];

    public JavaArrayList getPreviewResolutions() => new(previewSizes);

    public JavaArrayList getCaptureResolutions() => new(captureSizes);

    public CameraFrameSize getCurrentPreviewResolution()
    {
        lock (gate) return previewSize;
    }

    public CameraFrameSize getCurrentCaptureResolution()
    {
        lock (gate) return captureSize;
    }

    /// <summary>A size the camera offers; refused with <see cref="ERROR_CAMERA_NOT_SUPPORTED"/> otherwise, and with
    /// <see cref="ERROR_CAMERA_BUSY"/> while a video records.</summary>
    public bool setPreviewResolution(CameraFrameSize? size)
    {
        if (size is null || !previewSizes.Contains(size)) return Refuse(ERROR_CAMERA_NOT_SUPPORTED);
        lock (gate)
        {
            if (active is not null) return Refuse(ERROR_CAMERA_BUSY);
            previewSize = size;
        }
        return true;
    }

    public bool setCaptureResolution(CameraFrameSize? size)
    {
        if (size is null || !captureSizes.Contains(size)) return Refuse(ERROR_CAMERA_NOT_SUPPORTED);
        // Not barred by a recording. captureImage copies the size under the same lock, so a photo
        // already under way keeps its own.
        lock (gate) captureSize = size;
        return true;
    }

    /// <summary>The offered preview size nearest the one asked for; not while a video records.</summary>
    internal void PreferPreviewSize(int width, int height)
    {
        lock (gate)
        {
            // Nearest by summed width and height difference: 1000×600 scores 600, 100 and 400, so
            // 960×540 wins. On a tie, as for 800×450, the earlier, smaller size is taken.
            if (active is null) previewSize = previewSizes.MinBy(s => Math.Abs(s.getWidth() - width) + Math.Abs(s.getHeight() - height))!;
        }
    }

    /// <summary>
    /// The constant false lets callers report and return in one statement.
    /// </summary>
    bool Refuse(int error)
    {
        cameraClients.Notify("onCameraError", error);
        return false;
    }

    public int setBrightness(int value) => Set(ref brightness, value, MIN_CAMERA_BRIGHTNESS, MAX_CAMERA_BRIGHTNESS);

    public int setContrast(int value) => Set(ref contrast, value, MIN_CAMERA_CONTRAST, MAX_CAMERA_CONTRAST);

    public int setExposure(int value) => Set(ref exposure, value, MIN_CAMERA_EXPOSURE, MAX_CAMERA_EXPOSURE);

    public int getBrightness()
    {
        lock (gate) return brightness;
    }

    public int getContrast()
    {
        lock (gate) return contrast;
    }

    public int getExposure()
    {
        lock (gate) return exposure;
    }

    public bool setFocusMode(int mode)
    {
        // An unknown mode changes nothing and, unlike a refused size, sends no error to the
        // listeners.
        if (mode is not (FOCUS_MODE_AUTO or FOCUS_MODE_MANUAL)) return false;
        lock (gate) focusMode = mode;
        return true;
    }

    public int getFocusMode()
    {
        lock (gate) return focusMode;
    }

    /// <summary>Centimetres, 10 to 500; only the manual focus mode takes it (otherwise the distance stays).</summary>
    public int setFocusDistance(int distance)
    {
        lock (gate)
        {
            // The stored distance survives a switch to auto and applies again on return to manual.
            if (focusMode == FOCUS_MODE_MANUAL) focusDistance = Math.Clamp(distance, 10, 500);
            return focusDistance;
        }
    }

    public int getFocusDistance()
    {
        lock (gate) return focusDistance;
    }

    /// <summary>
    /// Takes the field by reference so that the write happens inside the lock, together with the
    /// table rebuilt from it.
    /// </summary>
    int Set(ref int field, int value, int min, int max)
    {
        lock (gate)
        {
            field = Math.Clamp(value, min, max);
            MakeTone();
            return field;
        }
    }

    /// <summary>
    /// Call with gate held, since it reads three settings that must belong together. It fills a new
    /// array before publishing it, so a frame being painted never sees a half-written table.
    /// </summary>
    void MakeTone()
    {
        var t = new byte[256];
        // Maps brightness to -0.5..0.5, contrast to 0..2 and exposure -4..4 to -2..2 stops; the
        // defaults 50, 50 and 0 give 0, 1 and 0, which change nothing.
        CameraPicture.Tone(t, (brightness - 50) / 100f, contrast / 50f, exposure * 0.5f);
        tone = t;
    }
}
