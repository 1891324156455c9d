using MediaServices;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>One entry of the spatial demo list: turning its button on plays the item.</summary>
public sealed class VYXDemoSpacialMediaItem : Component
{
    public VYXUITertiaryButton? button;
    public Label? title;

    [RunState] public VYXDemoSpatialLocalFileLoader? localFileMediaManager;
    [RunState] public MediaItem? mediaItem;
    [RunState] bool bound;

    public void Init(VYXDemoSpatialLocalFileLoader loader, MediaItem item)
    {
        localFileMediaManager = loader;
        mediaItem = item;
        if (title) title!.Text = item._title ?? "";
    }

    /// <summary>At start rather than at enabling: a template sets <see cref="button"/> after adding the component.</summary>
    protected override void OnStart()
    {
        if (bound || button is null) return;
        bound = true;
        button.OnValueChanged.AddListener(OnValueChanged);
    }

    protected override void OnDestroy() => button?.OnValueChanged.RemoveListener(OnValueChanged);

    void OnValueChanged(bool on)
    {
        if (on && mediaItem is not null) localFileMediaManager?.OnSelect(mediaItem);
    }
}
