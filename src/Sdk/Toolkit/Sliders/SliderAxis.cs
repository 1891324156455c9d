namespace VYXSDK;

/// <summary>The way a <see cref="VYXUISlider"/>'s track runs.</summary>
public enum SliderAxis
{
    Horizontal = 0,
    Vertical = 1,
}
