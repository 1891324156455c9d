using VYXSDK;

namespace Vyx.Gallery;

/// <summary>One entry of the native demo list: its button turned on plays the item, turned off removes it.</summary>
public sealed class VYXDemoNativeMediaItem : VYXDemoMediaItem<VYXDemoNativeLocalFileLoader, VYXUISecondaryButton>
{
    protected override void Bind(VYXUISecondaryButton button)
    {
        button.OnSelect.AddListener(Selected);
        button.OnDeselect.AddListener(Deselected);
    }

    protected override void Unbind(VYXUISecondaryButton button)
    {
        button.OnSelect.RemoveListener(Selected);
        button.OnDeselect.RemoveListener(Deselected);
    }

    void Selected()
    {
        if (mediaItem is not null) localFileMediaManager?.OnSelect(mediaItem);
    }

    void Deselected()
    {
        if (mediaItem is not null) localFileMediaManager?.OnDeSelect(mediaItem);
    }
}
