using System.Globalization;
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Samples.ToolkitEffects;

/// <summary>One item of a carousel: shows its number and hands the swipes that reach it to the carousel on its hierarchy's root.</summary>
public sealed class ThumbData : Component, ISwipeHandler, ISelectClickHandler
{
    public VYXCircularScroll? tempScroll;
    public int index;
    public Label? selectedText;

    public int Index
    {
        get => index;
        set => index = value;
    }

    protected override void OnStart() => tempScroll = Transform.Root.SceneObject.GetComponent<VYXCircularScroll>();

    public void OnSwipeLeft(SwipeEventData eventData, float value) => tempScroll?.OnSwipeLeft(eventData, value);

    public void OnSwipeRight(SwipeEventData eventData, float value) => tempScroll?.OnSwipeRight(eventData, value);

    public void OnSwipeUp(SwipeEventData eventData, float value) => tempScroll?.OnSwipeUp(eventData, value);

    public void OnSwipeDown(SwipeEventData eventData, float value) => tempScroll?.OnSwipeDown(eventData, value);

    public void OnSwipeStarted(SwipeEventData eventData) { }

    public void OnSwipeUpdated(SwipeEventData eventData, Vector2 swipeData) { }

    public void OnSwipeCompleted(SwipeEventData eventData) { }

    public void OnSwipeCanceled(SwipeEventData eventData) { }

    public void OnSelectClicked(SelectClickEventData eventData) => Log.Error("Im clicked");

    public void SetThumbnaiData(int index)
    {
        if (selectedText) selectedText!.Text = index.ToString(CultureInfo.InvariantCulture);
    }
}
