using System.Globalization;

namespace Vyx.Headset;

/// <summary>One frame size the camera offers, as its clients see it.</summary>
public sealed class CameraFrameSize(int width, int height, float fps)
{
    public int getWidth() => width;

    public int getHeight() => height;

    public float getFps() => fps;

    public string toString() => string.Create(CultureInfo.InvariantCulture, $"{width}x{height}@{fps:0.##}");

    public override string ToString() => toString();
}
