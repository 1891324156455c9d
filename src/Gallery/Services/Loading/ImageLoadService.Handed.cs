using System.Runtime.CompilerServices;
using Vyx.Engine;

namespace Vyx.Gallery;

// Textures handed to widgets for good (loads that keep nothing): each belongs to its widget alone, so it is
// destroyed when a later load replaces it or the widget gives it back.
public sealed partial class ImageLoadService
{
    readonly ConditionalWeakTable<Texture2D, object> handed = new();

    /// <summary>Shows <paramref name="texture"/> on <paramref name="widget"/>, destroying the picture an earlier load
    /// handed it; <paramref name="owned"/> marks the new one as the widget's.</summary>
    void Show(RawImage widget, Texture2D texture, bool owned)
    {
        if (widget.Texture is Texture2D old && !ReferenceEquals(old, texture) && handed.TryGetValue(old, out _))
        {
            handed.Remove(old);
            EngineObject.Destroy(old);
        }
        widget.Texture = texture;
        if (owned) handed.AddOrUpdate(texture, widget);
    }

    /// <summary>Clears <paramref name="widget"/>. A picture a load handed it is destroyed; any other texture (a shared
    /// one set by its owner) is only let go of. Call it when the widget will show something else or goes.</summary>
    public void Release(RawImage? widget)
    {
        if (widget is null || widget.Texture is not { } shown) return;
        widget.Texture = null;
        if (shown is Texture2D t && handed.TryGetValue(t, out _))
        {
            handed.Remove(t);
            EngineObject.Destroy(t);
        }
    }
}
