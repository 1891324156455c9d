using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The recenter long press: while the recenter button is held a ring fills in <see cref="maxRecenterTime"/>
/// seconds and turns once, then the view recenters; an early release cancels. The sources call the four
/// Trigger operations from their button state machine with the active button's press duration in seconds.
/// </summary>
public sealed partial class VYXInputManager
{
    const int RecenterChildCount = 6;
    const int RingChild = 3;
    const int ContainerChild = 5;

    /// <summary>The ring (child 3 of the canvas); its fill shows the progress.</summary>
    public Image? cursorImage;

    /// <summary>The canvas with the ring, shown only while a recenter long press runs; set in the scene.</summary>
    public SceneObject? RecenterUICanvas;

    float firstTriggeredTime;
    float activeTriggerTime;
    bool isRecenterStartTriggered;

    /// <summary>The part of the canvas (child 5) that turns with the progress.</summary>
    public RectTransform? recenterContainer;

    /// <summary>Seconds of holding that fill the ring.</summary>
    public float maxRecenterTime = 0.7f;

    readonly SceneObject?[] recenterUIObject = new SceneObject?[RecenterChildCount];

    /// <summary>Names the canvas children "VYX" + canvas name + index and finds the ring and the container.</summary>
    void NameRecenterUI()
    {
        if (RecenterUICanvas is not { } canvas || !canvas) return;
        var children = canvas.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].SceneObject;
            child.Name = "VYX" + canvas.Name + i;
            if (i < RecenterChildCount) recenterUIObject[i] = child;
        }
        cursorImage = recenterUIObject[RingChild]?.GetComponent<Image>();
        recenterContainer = recenterUIObject[ContainerChild]?.Transform as RectTransform;
    }

    /// <summary>The long press of the recenter button has begun.</summary>
    public void TriggerRecenterStart(float activeButtonPressDuration)
    {
        if (RecenterUICanvas is not { } canvas || !canvas) return;
        canvas.SetActive(true);
        firstTriggeredTime = activeButtonPressDuration;
        isRecenterStartTriggered = true;
        VYXSystemActions.Instance?.RecenterStart();
        if (VYXAnalyticsManager.Instance is { } analytics) analytics.WriteEvent(analytics.EVENT_QVBSY_RECENTERSTART);
    }

    /// <summary>Each frame while the button stays down; completes once the ring is full.</summary>
    public void TriggerRecenterProgress(float activeButtonPressDuration)
    {
        if (!isRecenterStartTriggered) return;
        activeTriggerTime = activeButtonPressDuration - firstTriggeredTime;
        var fill = SetRing(maxRecenterTime > 0 ? activeTriggerTime / maxRecenterTime : 1);
        if (recenterContainer is not null && recenterContainer) recenterContainer.LocalRotation = Maths.Euler(0, 0, fill * -360f);
        if (fill < 1) return;
        isRecenterStartTriggered = false;
        activeTriggerTime = 0;
        TriggerRecenterComplete();
    }

    public void TriggerRecenterComplete()
    {
        var actions = VYXSystemActions.Instance;
        actions?.RecenterEnd();
        if (VYXAnalyticsManager.Instance is { } analytics) analytics.WriteEvent(analytics.EVENT_QVBSL_RECENTEREND);
        ResetRecenterUI();
        actions?.RecenterAction();
    }

    /// <summary>The button was released after a long press began. A release before the first progress step
    /// cancels too, so the ring never stays up; after completion nothing happens.</summary>
    public void TriggerRecenterCancelled()
    {
        if (!isRecenterStartTriggered) return;
        isRecenterStartTriggered = false;
        ResetRecenterUI();
        if (VYXAnalyticsManager.Instance is { } analytics) analytics.WriteEvent(analytics.EVENT_QVBSY_RECENTERCANCEL);
        VYXSystemActions.Instance?.RecenterCancelled();
    }

    /// <summary>Hides the ring and empties it; the long press itself goes on (a pause keeps its flags).</summary>
    void ResetRecenterUI()
    {
        if (RecenterUICanvas is { } canvas && canvas) canvas.SetActive(false);
        SetRing(0);
    }

    /// <summary>Sets the ring's fill and answers it clamped to 0..1, as the image keeps it.</summary>
    float SetRing(float fill)
    {
        fill = float.IsNaN(fill) ? 0 : Math.Clamp(fill, 0, 1);
        if (cursorImage is not null && cursorImage) cursorImage.FillAmount = fill;
        return fill;
    }
}
