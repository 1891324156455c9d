using VYXSDK;

namespace Vyx.Gallery;

/// <summary>One entry of the spatial demo list: turning its button on plays the item.</summary>
public sealed class VYXDemoSpacialMediaItem : VYXDemoMediaItem<VYXDemoSpatialLocalFileLoader, VYXUITertiaryButton>
{
    protected override void Bind(VYXUITertiaryButton button) => button.OnValueChanged.AddListener(OnValueChanged);

    protected override void Unbind(VYXUITertiaryButton button) => button.OnValueChanged.RemoveListener(OnValueChanged);

    void OnValueChanged(bool on)
    {
        if (on && mediaItem is not null) localFileMediaManager?.OnSelect(mediaItem);
    }
}
