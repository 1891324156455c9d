using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>On a seek bar: a drag holds the native widget's controls up until it ends.</summary>
public sealed class SeekBarDrag : Component, IBeginDragHandler, IEndDragHandler
{
    public VYXNativeVideoPlayer? widget;

    public void OnBeginDrag(PointerEventData eventData) => widget?.OnDragEnter();

    public void OnEndDrag(PointerEventData eventData) => widget?.OnDragExit();
}
