using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>The move handle above the carousel: its plate widens while pressed, to show that the carousel is held.</summary>
public sealed class RepositionHandle : Component, IPointerDownHandler, IPointerUpHandler
{
    public UICollectionView? view;

    public void OnPointerDown(PointerEventData eventData) => view?.UpdateReposWidth(true);

    public void OnPointerUp(PointerEventData eventData) => view?.UpdateReposWidth(false);
}
