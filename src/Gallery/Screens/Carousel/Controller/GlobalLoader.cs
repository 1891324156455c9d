using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>The loader the carousel mediator shows as a carousel opens: it hides itself once the carousel is
/// half faded in, when no carousel came, or after <see cref="Longest"/> seconds.</summary>
public sealed class GlobalLoader : Component
{
    public float Longest = 3;

    [RunState] float shown;

    protected override void OnEnable() => shown = 0;

    protected override void OnUpdate()
    {
        shown += Clock.DeltaTime;
        var carousel = GalleryCarousalViewMediator.Existing;
        var view = carousel?.collectionView;
        var visible = view && view!.SceneObject.ActiveInHierarchy && CanvasGroup.AlphaAt(view.Transform) >= 0.5f;
        // A frame's grace: the mediator shows the loader before it makes the carousel.
        var none = shown > 0.1f && (carousel is null || !carousel.carousalViewInstance);
        if (visible || none || shown >= Longest) SceneObject.SetActive(false);
    }
}
