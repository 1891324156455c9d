using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>Shows the volume slider and its focus look while the volume control is focused; scene events call both operations.</summary>
public sealed class VolumeSliderHandler : Component
{
    public SceneObject? volumeSlider;
    public bool isFocused;
    public bool isDragging;
    public Image? focusImage;

    public void OnFocusEnter()
    {
        isFocused = true;
        volumeSlider.Live()?.SetActive(true);
        if (focusImage.Live() is { } image) image.Enabled = true;
    }

    public void OnFocusExit()
    {
        isFocused = false;
        if (focusImage.Live() is { } image) image.Enabled = false;
        volumeSlider.Live()?.SetActive(false);
    }
}
