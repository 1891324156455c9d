using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// A carousel: a few pooled items (at most <see cref="maxActiveItems"/>) stand on a circle about
/// <see cref="center"/>, the front one at <see cref="maxScale"/>, the rest at <see cref="minScale"/>. Longer data
/// scrolls through them: each move shifts every item to its neighbour's place over <see cref="lerpTime"/> and
/// refills the one that wraps in through <see cref="OnFill"/>. While it has the pointer's focus a swipe moves
/// one item (its sign says which way), then swipes are ignored for 0.5 s. Main thread.
/// </summary>
public sealed partial class VYXCircularScroll : Component, ISwipeHandler, IFocusable
{
    public enum SwipeDirection
    {
        Loading = 0,
        Next = 1,
        Previous = 2,
    }

    /// <summary>Seconds after an accepted swipe during which swipes are ignored.</summary>
    public const float ScrollLockout = 0.5f;

    static readonly Action<int, SceneObject> NoFill = static (_, _) => { };

    public Transform? container;
    public Transform? center;
    public SceneObject? itemTemplate;
    public float piMultiplicationFactor = 0.5f;
    public float lerpTime = 0.25f;
    public int maxActiveItems = 5;
    public Vector3 minScale = new(0.75f);
    public Vector3 maxScale = Vector3.One;
    public Action<int, SceneObject> OnFill = NoFill;

    [RunState] public int displayIndex, actualIndex;
    [RunState] float radius;
    [RunState] bool focused;
    [RunState] public int activeItems, forwardSlots, backwardSlots;
    [RunState] float timeSinceScroll;
    [RunState] public bool isScrolling;
    [RunState] List<Routine?> lerpPool = [];
    [RunState] public int itemsCount;
    [RunState] public List<SceneObject> currentItems = [];
    [RunState] Dictionary<int, Vector3> cachedPositions = [];
    [RunState] public bool isRotating;
    [RunState] Routine? waitTillLerpEnds;

    protected override void OnEnable()
    {
        isRotating = false;
        radius = center ? -center!.LocalPosition.Z : 0;
        cachedPositions = [];
        lerpPool = [];
        currentItems = [];
        displayIndex = actualIndex = 0;
    }

    public void InitScrollData(int itemsCount, int startIndex)
    {
        cachedPositions.Clear();
        this.itemsCount = itemsCount;
        isRotating = false;
        actualIndex = startIndex;
        activeItems = itemsCount < 1 || itemsCount > maxActiveItems ? maxActiveItems : itemsCount;
        if (activeItems < 1) return;
        forwardSlots = (activeItems - 1) / 2;
        backwardSlots = activeItems % 2 == 0 ? forwardSlots + 1 : forwardSlots;
        if (container is null || !container) return;
        PoolContent(itemTemplate, container, activeItems);
        displayIndex = actualIndex < activeItems ? actualIndex : actualIndex % activeItems;
        // A fresh start: the items of an earlier initialisation are not kept.
        currentItems.Clear();
        for (var i = 0; i < activeItems && i < container.ChildCount; i++) currentItems.Add(container.GetChild(i).SceneObject);
        FillCurrentItemsList();
        LerpRotation(SwipeDirection.Loading);
    }

    public void PoolContent(SceneObject? template, Transform container, int activeItems)
    {
        if (activeItems == 0)
        {
            Log.Info("Data Empty");
            return;
        }
        var children = container.ChildCount;
        if (children < activeItems)
        {
            if (template is null || !template) return;
            for (var i = 0; i < activeItems - children; i++) SceneObject.Instantiate(template, container).Name = "Template_" + i;
        }
        else
            for (var i = children - 1; i >= activeItems; i--) container.GetChild(i).SceneObject.SetActive(false);
        for (var i = 0; i < activeItems; i++) container.GetChild(i).SceneObject.SetActive(true);
    }

    public void ResetCircularScroll()
    {
        for (var i = currentItems.Count - 1; i >= 0; i--)
            if (currentItems[i]) currentItems[i].SetActive(false);
        displayIndex = actualIndex = 0;
    }

    public static int GetForwardIndexValue<T>(int index, int itemCount, int forward) => index + forward > itemCount - 1 ? index + forward - itemCount : index + forward;

    public int GetForwardIndexValue(int index, int item_count) => GetForwardIndexValue<SceneObject>(index, item_count, forwardSlots);

    public int GetBackwardIndexValue(int index, int item_count) => index - backwardSlots < 0 ? index - backwardSlots + item_count : index - backwardSlots;

    /// <summary>The slot that shows data index <paramref name="index"/>, or -1 outside the window.</summary>
    public int GetValidItem(int index)
    {
        var n = itemsCount;
        var c = currentItems.Count;
        if (index == actualIndex) return displayIndex;
        for (var i = 1; i <= forwardSlots; i++)
        {
            var data = actualIndex + i > n - 1 ? actualIndex + i - n : actualIndex + i;
            if (data == index) return displayIndex + i > c - 1 ? displayIndex + i - c : displayIndex + i;
        }
        for (var k = 1; k <= backwardSlots; k++)
        {
            var data = actualIndex - k < 0 ? actualIndex - k + n : actualIndex - k;
            if (data == index) return displayIndex - k >= 0 ? displayIndex - k : c - Math.Abs(displayIndex - k);
        }
        return -1;
    }

    public void FillCurrentItemsList()
    {
        for (var i = 0; i < itemsCount; i++)
        {
            var slot = GetValidItem(i);
            if (slot >= 0 && slot < currentItems.Count) OnFill(i, currentItems[slot]);
        }
    }

    public void NextProduct()
    {
        if (isRotating || currentItems.Count == 0) return;
        actualIndex = actualIndex + 1 > itemsCount - 1 ? 0 : actualIndex + 1;
        displayIndex = displayIndex + 1 > currentItems.Count - 1 ? 0 : displayIndex + 1;
        if (itemsCount >= maxActiveItems) Refill(GetForwardIndexValue(actualIndex, itemsCount), GetForwardIndexValue(displayIndex, currentItems.Count));
        LerpRotation(SwipeDirection.Next);
    }

    public void PreviousProduct()
    {
        if (isRotating || currentItems.Count == 0) return;
        actualIndex = actualIndex - 1 < 0 ? itemsCount - 1 : actualIndex - 1;
        displayIndex = displayIndex - 1 < 0 ? currentItems.Count - 1 : displayIndex - 1;
        if (itemsCount >= maxActiveItems) Refill(GetBackwardIndexValue(actualIndex, itemsCount), GetBackwardIndexValue(displayIndex, currentItems.Count));
        LerpRotation(SwipeDirection.Previous);
    }

    void Refill(int data, int slot)
    {
        if (slot >= 0 && slot < currentItems.Count && currentItems[slot]) OnFill(data, currentItems[slot]);
    }

    public void OnHorizontalSwipe(float delta)
    {
        if (!focused || isScrolling) return;
        if (delta < -0.01f) PreviousProduct();
        else if (delta > 0.01f) NextProduct();
        isScrolling = true;
    }

    public void OnSwipeLeft(SwipeEventData eventData, float value) => OnHorizontalSwipe(value);

    public void OnSwipeRight(SwipeEventData eventData, float value) => OnHorizontalSwipe(value);

    public void OnSwipeUp(SwipeEventData eventData, float value) => OnHorizontalSwipe(value);

    public void OnSwipeDown(SwipeEventData eventData, float value) => OnHorizontalSwipe(value);

    public void OnSwipeStarted(SwipeEventData eventData) { }

    public void OnSwipeUpdated(SwipeEventData eventData, Vector2 swipeData) { }

    public void OnSwipeCompleted(SwipeEventData eventData) { }

    public void OnSwipeCanceled(SwipeEventData eventData) { }

    public void OnFocusEnter() => focused = true;

    /// <summary>
    /// Ends the lock-out when focus has left the carousel. The exit takes effect at the frame's end: as the items turn under
    /// the pointer, focus passes from one item to the next with an exit and an enter in the same frame, and that keeps the rest.
    /// </summary>
    public void OnFocusExit() => focused = false;

    protected override void OnLateUpdate()
    {
        if (!focused)
        {
            isScrolling = false;
            timeSinceScroll = 0;
        }
        if (!isScrolling) return;
        if (timeSinceScroll > ScrollLockout)
        {
            isScrolling = false;
            timeSinceScroll = 0;
        }
        else timeSinceScroll += Clock.DeltaTime;
    }
}
