using MediaServices;
using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>One entry of a demo list of sample videos: its button, its title and the item it stands for, handed over by
/// its loader. The two lists differ only in the button and in what its events do.</summary>
public abstract class VYXDemoMediaItem<TLoader, TButton> : Component where TLoader : Component where TButton : Component
{
    public TButton? button;
    public Label? title;

    [RunState] public TLoader? localFileMediaManager;
    [RunState] public MediaItem? mediaItem;
    [RunState] bool bound;

    public void Init(TLoader loader, MediaItem item)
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
        Bind(button);
    }

    protected override void OnDestroy()
    {
        if (bound && button is not null) Unbind(button);
    }

    protected abstract void Bind(TButton button);

    protected abstract void Unbind(TButton button);
}
