using Vyx.Engine;
using VYXSDK;

namespace GalleryApp;

/// <summary>The carousel's loading overlay: once shown it hides itself as soon as the carousel has its tiles, or after <see cref="longest"/> seconds.</summary>
public sealed class SelfHidingLoader : Component
{
    public float longest = 1;

    [RunState] float shownAt;

    protected override void OnEnable() => shownAt = Clock.UnscaledTime;

    protected override void OnLateUpdate()
    {
        var view = GalleryFlowManager.Existing?.collectionView;
        var ready = view is not null && view && view.m_cells.Count > 0;
        if (ready || Clock.UnscaledTime - shownAt >= longest) SceneObject.SetActive(false);
    }
}
