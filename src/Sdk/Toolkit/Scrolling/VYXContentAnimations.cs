using System.Collections;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The focus highlight of an item in a scroll view: focused, it comes forward to <see cref="content_ZPosition"/>,
/// grows to <see cref="content_ScaleValue"/>, drops its tint, shows its scroll buttons and draws above its
/// siblings; released, it goes back. The enclosing view's own highlight follows its items' focus, and a
/// release waits for the end of the frame, so focus passing between two items keeps the view highlighted.
/// Focus in the first second of the run is ignored. Main thread.
/// </summary>
public sealed class VYXContentAnimations : Component, IFocusable
{
    public RectTransform? contentRect;
    public RectTransform? hScroll;
    public SceneObject? contentContainer;
    public SceneObject? hTint;
    public float scaleTime = 0.2f;
    public float content_ZPosition = -40;
    public float content_MoveTime = 0.2f;
    public float content_ScaleValue = 1.06f;
    public SceneObject[] scrollButtons = [];

    [RunState] public ScrollRect? j_CurrentScroll;
    [RunState] public bool isFocused;
    [RunState] public bool j_CancelFoucExit;
    [RunState] public VYXContentAnimations? j_ParentAnimation;
    [RunState] public int cacheIndex = -1;

    protected override void OnStart()
    {
        if (!GetComponent<ScrollRect>()) j_CurrentScroll = Transform.Parent?.SceneObject.GetComponentInParent<ScrollRect>();
        if (j_CurrentScroll) j_ParentAnimation = j_CurrentScroll!.GetComponent<VYXContentAnimations>();
    }

    protected override void OnEnable()
    {
        if (j_CurrentScroll && cacheIndex != -1) Transform.SiblingIndex = cacheIndex;
        if (j_ParentAnimation) j_ParentAnimation!.OnFocusExit();
        isFocused = j_CancelFoucExit = false;
    }

    static bool Early => Clock.UnscaledTime < 1;

    bool Crowded => Transform.Parent is { } p && p.ChildCount > 1;

    public void OnFocusEnter()
    {
        if (Early) return;
        if (Crowded)
        {
            cacheIndex = Transform.SiblingIndex;
            Transform.SetAsLastSibling();
        }
        if (j_ParentAnimation) j_ParentAnimation!.OnFocusEnter();
        j_CancelFoucExit = true;
        if (isFocused) return;
        isFocused = true;
        OnContentHighlighted();
    }

    public void OnFocusExit()
    {
        if (Early) return;
        // Only an index stored by a focus entry is put back (an entry in the first second stored none).
        if (Crowded && cacheIndex >= 0) Transform.SiblingIndex = cacheIndex;
        if (j_ParentAnimation) j_ParentAnimation!.OnFocusExit();
        j_CancelFoucExit = false;
        if (SceneObject.ActiveInHierarchy) StartRoutine(ReleaseAtEndOfFrame());
    }

    IEnumerator ReleaseAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        if (j_CancelFoucExit) yield break;
        isFocused = false;
        OnContentRelease();
    }

    public void OnContentHighlighted()
    {
        if (contentRect) contentRect!.AnchoredZTo(content_ZPosition, content_MoveTime);
        if (contentContainer) contentContainer!.Transform.ScaleTo(content_ScaleValue, scaleTime);
        if (hTint) hTint!.SetActive(false);
        if (hScroll) hScroll!.LocalMoveZTo(-100, scaleTime);
        foreach (var b in scrollButtons)
            if (b) b.SetActive(true);
    }

    public void OnContentRelease()
    {
        if (contentRect) contentRect!.AnchoredZTo(0, 0.5f);
        if (contentContainer) contentContainer!.Transform.ScaleTo(1, 0.5f);
        if (hTint) hTint!.SetActive(true);
        if (hScroll) hScroll!.LocalMoveZTo(0, scaleTime);
        foreach (var b in scrollButtons)
            if (b) b.SetActive(false);
    }

    public void OnContentClick() { }
}
