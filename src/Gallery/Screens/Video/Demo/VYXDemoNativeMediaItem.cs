using MediaServices;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>One entry of the native demo list: its button turned on plays the item, turned off removes it.</summary>
public sealed class VYXDemoNativeMediaItem : Component
{
    public VYXUISecondaryButton? button;
    public Label? title;

    [RunState] public VYXDemoNativeLocalFileLoader? localFileMediaManager;
    [RunState] public MediaItem? mediaItem;
    [RunState] bool bound;

    public void Init(VYXDemoNativeLocalFileLoader loader, MediaItem item)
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
        button.OnSelect.AddListener(Selected);
        button.OnDeselect.AddListener(Deselected);
    }

    protected override void OnDestroy()
    {
        button?.OnSelect.RemoveListener(Selected);
        button?.OnDeselect.RemoveListener(Deselected);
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
