using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

// Stepping one item, jumping to a start and taps. Every change of the index is announced to the tiles.
public sealed partial class UICollectionView
{
    /// <summary>One item forward. Outside the editor a step into an item without media, or under a popup, is refused;
    /// past the last item a wrapping layout goes to the first, which no popup blocks.</summary>
    public void StepRight() => Step(+1);

    public void StepLeft() => Step(-1);

    void Step(int direction)
    {
        if (m_layout is null) return;
        var x = m_layout.CurrentIndex;
        var inside = direction > 0 ? x < numberOfCells - 1 : x > 0;
        if (inside)
        {
            if (PopupCovers()) return;
            if (!Application.IsEditor && !CheckTileValidity(x + direction)) return;
            SetIndex(x + direction);
        }
        else if (m_layout.IndexWrap()) SetIndex(direction > 0 ? 0 : numberOfCells - 1);
        else return;
        Dirty = true;
    }

    static bool PopupCovers() => CarouselGallery.Running is { PopupInCoverFlow: true };

    void SetIndex(float index)
    {
        if (m_layout is null) return;
        m_layout.CurrentIndex = index;
        m_layout.OnCurrentIndex?.Invoke();
    }

    /// <summary>For the step buttons: the side tiles come back, then the step follows 0.1 s later.</summary>
    public void StepLeftDelayedCall()
    {
        hideLayoutContent(true);
        Invoke(nameof(StepLeft), 0.1f);
    }

    public void StepRightDelayedCall()
    {
        hideLayoutContent(true);
        Invoke(nameof(StepRight), 0.1f);
    }

    /// <summary>Walks to <paramref name="Index"/> step by step, so it stops at the last item that has media.</summary>
    public void SnapToIndex(int Index)
    {
        if (Index < 0)
        {
            Log.Error("Chosen index is negitve. Please check the media data");
            return;
        }
        JumpTo(Index);
        var p = Transform.Position;
        Transform.Position = p with { Z = 3 };
        Log.Info("---------------------------------- Reording list after snapping");
        Invoke(nameof(ReorderTilesHierarachy), 0.4f);
    }

    /// <summary>
    /// The end of a walk of <paramref name="steps"/> single steps from the current index, found without taking
    /// them: the first item the walk could not enter stops it, as it would stop each step. One announcement.
    /// </summary>
    void JumpTo(int steps)
    {
        if (m_layout is null || steps == 0 || PopupCovers()) return;
        var from = m_layout.CurrentIndex;
        var last = numberOfCells - 1;
        var target = from;
        if (Application.IsEditor || AllValid()) target = Math.Min(from + steps, Math.Max(last, from));
        else
            while (target - from < steps && target < last && CheckTileValidity(target + 1)) target++;
        if (target == from) return;
        SetIndex(target);
        Dirty = true;
    }

    /// <summary>True when every item carries media; then a walk needs no item-by-item check.</summary>
    bool AllValid() => m_data.Count >= numberOfCells && allMedia;

    /// <summary>True when the item at the whole part of <paramref name="index"/> is a tile's data with media.</summary>
    public bool CheckTileValidity(float index)
    {
        var i = (int)index;
        return i >= 0 && i < m_data.Count && m_data[i] is QuadCell.QuadCellData { mediaData: not null };
    }

    public void OnSwipeLeft(SwipeEventData eventData, float value) => Swiped(eventData.SwipeAmount, left: true);

    public void OnSwipeRight(SwipeEventData eventData, float value) => Swiped(eventData.SwipeAmount, left: false);

    /// <summary>A left swipe shows the next item, a right one the previous; one step per swipe, re-armed 0.5 s after.</summary>
    void Swiped(float amount, bool left)
    {
        if (debugText is not null) debugText.Text = (left ? "Left Swipe Amount is : " : "Right Swipe Amount is : ") + amount;
        if (!left) Log.Info("RIGHT SWIPE");
        var past = left ? amount < -m_swipeDelta : amount > m_swipeDelta;
        if (past && !swipeDetected)
        {
            Log.Warning(left ? "Left Swipe In Preview Mode" : "Right Swipe In Preview Mode");
            swipeDetected = true;
            if (swipeCount++ == 0)
            {
                if (left) StepRight();
                else StepLeft();
            }
        }
        Invoke(nameof(ResetSwipe), 0.5f);
    }

    void ResetSwipe()
    {
        swipeCount = 0;
        swipeDetected = false;
    }
}
