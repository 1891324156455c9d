using System.Collections;
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

// Sizes and positions, the ring, initialisation, per-frame recycling and data changes.
public sealed partial class VYXNestedInfiniteScroll
{
    /// <summary>(Re)builds the list for <paramref name="count"/> items and scrolls back to its start; waits for spawning itself.</summary>
    public void InitData(int count) => StartRoutine(Initialise(count));

    /// <summary>Fills the sizes and positions of <paramref name="count"/> items and answers the content's length.</summary>
    public float CalcSizesPositions(int count)
    {
        var sizes = Sizes;
        sizes.Clear();
        _positions.Clear();
        var callback = Vertical ? OnHeight : OnWidth;
        var lead = Vertical ? TopPadding : LeftPadding;
        var trail = Vertical ? BottomPadding : RightPadding;
        var sum = 0f;
        for (var i = 0; i < count; i++)
        {
            var size = callback?.Invoke(i) ?? 0;
            sizes[i] = size;
            var at = sum + lead + i * ItemSpacing;
            _positions[i] = Vertical ? -at : at;
            sum += size;
        }
        return sum + lead + trail + (count > 0 ? (count - 1) * ItemSpacing : 0);
    }

    /// <summary>Counts initialisations; one that resumes after a newer began stops, since the sizes are the newer one's now.</summary>
    int initialisations;

    IEnumerator Initialise(int count)
    {
        initializing++;
        var mine = ++initialisations;
        initialisingCount = count;
        try
        {
            while (!finishedSpawning) yield return Wait.EndOfFrame;
            if (mine != initialisations) yield break;
            if (catchingUp is not null) StopRoutine(catchingUp);
            catchingUp = null;
            var length = CalcSizesPositions(count);
            yield return CreateViews();
            if (mine != initialisations || _views is null || _rects is null || !_content) yield break;
            _previousPosition = 0;
            _saveStepPosition = -1;
            _count = count;
            SetLength(length);
            _content!.AnchoredPosition = Vertical ? _content.AnchoredPosition with { Y = 0 } : _content.AnchoredPosition with { X = 0 };
            var sizes = Sizes;
            for (var i = 0; i < _views.Length; i++)
            {
                var view = _views[i];
                if (!view) continue;
                var show = i < count;
                if (view.ActiveSelf != show) view.SetActive(show);
                if (!show) continue;
                Place(i, i, sizes);
                yield return null;
                if (mine != initialisations || _views is null) yield break;
            }
            initialisingCount = null;
            OnInitializationComplete();
            initialized = true;
        }
        finally
        {
            initializing--;
        }
    }

    IEnumerator CreateViews()
    {
        if (currentTemplate == Template) yield return null;
        if (_views is not null)
        {
            _count = 0;
            foreach (var v in _views)
                if (v) v.SetActive(false);
        }
        currentTemplate = Template;
        if (!Template) yield break;
        if (objectCache.TryGetValue(Template!.Name, out var cached))
        {
            _views = cached.objects;
            _rects = cached.objectTransforms;
            yield break;
        }
        var size = Vertical ? fillCount : HorizontalRingSize();
        var entry = new CacheScrollElementData { objects = new SceneObject[size], objectTransforms = new RectTransform[size] };
        for (var i = 0; i < size; i++)
        {
            var view = CreateView(Template);
            entry.objects[i] = view.SceneObject;
            entry.objectTransforms[i] = view;
            yield return null;
        }
        objectCache[Template.Name] = entry;
        _views = entry.objects;
        _rects = entry.objectTransforms;
    }

    /// <summary>Enough views to cover the list's width at the mean item width, and four more; without items, <see cref="fillCount"/>.</summary>
    int HorizontalRingSize()
    {
        if (_widths.Count == 0) return fillCount;
        var sum = 0L;
        foreach (var w in _widths.Values) sum += w;
        var mean = (int)(sum / _widths.Count);
        return mean <= 0 ? fillCount : (int)Math.Round(_container.Width / mean, MidpointRounding.ToEven) + 4;
    }

    void SetLength(float length)
    {
        if (!_content) return;
        var d = _content!.SizeDelta;
        _content.SizeDelta = Vertical ? d with { Y = length } : d with { X = length };
    }

    /// <summary>Puts item <paramref name="item"/> into ring slot <paramref name="slot"/> and fills it.</summary>
    void Place(int slot, int item, Dictionary<int, int> sizes)
    {
        var r = _rects![slot];
        var view = _views![slot];
        if (Vertical)
        {
            r.AnchoredPosition = r.AnchoredPosition with { Y = _positions[item] };
            r.SizeDelta = r.SizeDelta with { Y = sizes[item] };
        }
        else
        {
            r.AnchoredPosition = r.AnchoredPosition with { X = _positions[item] };
            r.SizeDelta = r.SizeDelta with { X = sizes[item] };
        }
        view.Name = ItemNames.Of(item);
        OnFill(item, view);
    }

    /// <summary>Recycles after the scroll rectangle's late step has moved the content, so each frame draws its views where the content now is.</summary>
    protected override void OnLateUpdate()
    {
        if (!finishedSpawning || _count == 0 || _views is null || _rects is null || !_content || !_scroll) return;
        var sizes = Sizes;
        var d = Vertical ? _content!.AnchoredPosition.Y - ItemSpacing : -_content!.AnchoredPosition.X - ItemSpacing;
        if (d <= 0 && initializing == 0 && AtStartWithLaterItem())
        {
            InitData(_count);
            return;
        }
        if (catchingUp is not null) return;
        if (d >= 0 && initializing == 0 && JumpedPastRing(d) is { } lead)
        {
            catchingUp = StartRoutine(CatchUp(lead));
            return;
        }
        if (d < 0 || !_positions.TryGetValue(_previousPosition, out var position) || !sizes.TryGetValue(_previousPosition, out var size)) return;
        var next = d > MathF.Abs(position) + size ? _previousPosition + 1 : _previousPosition - 1;
        var l = _views.Length;
        // An item in sight without a view is placed at once, step change or not, moving or not: the step rule
        // alone lagged up to a step behind when scrolling back, and kept that gap for good once the list stopped.
        var urgent = InSightWithoutView(next, l, sizes);
        var step = StepIndex(d, sizes);
        if (step == _saveStepPosition && !urgent) return;
        _saveStepPosition = step;
        var velocity = Vertical ? _scroll!.Velocity.Y : _scroll!.Velocity.X;
        if (next < 0 || next == _previousPosition || (velocity == 0 && !urgent)) return;
        if (next > _previousPosition)
        {
            var slot = (next % l == 0 ? l : next % l) - 1;
            var item = next + l - 1;
            if (item < _count) Place(slot, item, sizes);
        }
        else Place(next % l, next, sizes);
        _previousPosition = next;
    }

    /// <summary>The item at the window's leading edge when it lies a whole ring or more from the one the ring was
    /// last moved for: a jump (a move to an end, a set position) that stepping one item a frame would take
    /// hundreds of frames to follow, with nothing in sight meanwhile.</summary>
    int? JumpedPastRing(float d)
    {
        var l = _views!.Length;
        // Within a ring of the last item there is nothing to search: a lookup each way, whatever the list's length.
        var ahead = _positions.TryGetValue(_previousPosition + l, out var far) ? MathF.Abs(far) : float.PositiveInfinity;
        var behind = _positions.TryGetValue(_previousPosition - l, out var near) ? MathF.Abs(near) : float.NegativeInfinity;
        if (d < ahead && d > behind) return null;
        var lead = ItemAt(d);
        return Math.Abs(lead - _previousPosition) >= l ? lead : null;
    }

    /// <summary>The last item that starts at or before <paramref name="d"/> along the list: a binary search, as
    /// positions only grow along it.</summary>
    int ItemAt(float d)
    {
        int low = 0, high = _count - 1;
        while (low < high)
        {
            var mid = (low + high + 1) / 2;
            if (_positions.TryGetValue(mid, out var p) && MathF.Abs(p) <= d) low = mid;
            else high = mid - 1;
        }
        return low;
    }

    /// <summary>Lays the ring over the items from <paramref name="lead"/> on (fewer near the end, where it takes
    /// the last ring's worth), one view a frame, those in sight first; the recycling waits meanwhile.</summary>
    IEnumerator CatchUp(int lead)
    {
        var l = _views!.Length;
        var first = Math.Max(0, Math.Min(lead, _count - l));
        _previousPosition = first;
        _saveStepPosition = -1;
        for (var j = 0; j < l; j++)
        {
            // lead, lead + 1, … to the ring's end, then back from lead - 1 to its start.
            var item = lead + j < first + l ? lead + j : first + l - 1 - j;
            if (_views is null || _rects is null) break;
            var slot = item % _views.Length;
            if (item < 0 || item >= _count || !_positions.ContainsKey(item) || !_views[slot]) continue;
            if (!_views[slot].ActiveSelf) _views[slot].SetActive(true);
            Place(slot, item, Sizes);
            yield return null;
        }
        catchingUp = null;
    }

    /// <summary>Whether the move to <paramref name="next"/> brings into the ring an item that is in sight: the one above
    /// the window's first when scrolling back, the one after its last when scrolling on.</summary>
    bool InSightWithoutView(int next, int l, Dictionary<int, int> sizes)
    {
        var top = Vertical ? _content!.AnchoredPosition.Y : -_content!.AnchoredPosition.X;
        if (next < _previousPosition) return next >= 0 && _positions.TryGetValue(next, out var p) && MathF.Abs(p) + sizes[next] > top;
        var item = next + l - 1;
        if (item >= _count || !_positions.TryGetValue(item, out var start)) return false;
        var view = _scroll!.Viewport is { } v ? (Vertical ? v.Rect.Height : v.Rect.Width) : Vertical ? _container.Height : _container.Width;
        return MathF.Abs(start) < top + view;
    }

    /// <summary>Slot 0 shows a later item while the list is at its start (a vertical list only: horizontal
    /// positions never fall below the lead padding).</summary>
    bool AtStartWithLaterItem() => Vertical && _rects![0] && _rects[0].AnchoredPosition.Y < -TopPadding - 10;

    /// <summary>The scroll step index; an unbounded quotient counts as the smallest integer.</summary>
    int StepIndex(float d, Dictionary<int, int> sizes)
    {
        var first = (int)(_positions[0] + sizes[0]);
        var q = (d + d / 1.25f) / first;
        return float.IsFinite(q) ? (int)q : int.MinValue;
    }

    /// <summary>Applies a new item count: a ring that holds them all is rebuilt from the start; otherwise the
    /// content grows and the ring is laid again over the window where it is. A count that shrinks rebuilds the
    /// list from its start, as the views may show items that are gone.</summary>
    public void ApplyDataTo(int count, int newCount, Direction direction)
    {
        if (!finishedSpawning) return;
        var shrinks = newCount < _count;
        // The ring holds items _previousPosition on while they exist; stepping on past the old end left out those that did not.
        var cutOff = _views is not null && _count < _previousPosition + _views.Length;
        _count = newCount;
        if (_views is null || shrinks || _views.Length >= newCount)
        {
            InitData(newCount);
            return;
        }
        SetLength(CalcSizesPositions(newCount));
        // The ring stepped on past the old end without views for the items that were not there; it is laid again
        // over the window, so the new items in sight get theirs. Elsewhere the views stay as they are.
        if (cutOff && initializing == 0 && _content && _views.Length > 0)
        {
            if (catchingUp is not null) StopRoutine(catchingUp);
            var d = Vertical ? _content!.AnchoredPosition.Y - ItemSpacing : -_content!.AnchoredPosition.X - ItemSpacing;
            catchingUp = StartRoutine(CatchUp(ItemAt(MathF.Max(0, d))));
        }
    }

    /// <summary>Removes item <paramref name="index"/>: hides its view and lays the ring out again from the first item
    /// shown. An index that is no item is ignored (counting down for it lost a real item from the end).</summary>
    public void Recycle(int index)
    {
        if (!finishedSpawning || _views is null || index < 0 || index >= _count) return;
        _count--;
        var length = CalcSizesPositions(_count);
        var name = ItemNames.Of(index);
        var found = -1;
        for (var s = 0; s < _views.Length; s++)
            if (_views[s] && string.Equals(_views[s].Name, name, StringComparison.Ordinal))
            {
                _views[s].SetActive(false);
                found = s;
                break;
            }
        if (found < 0) return;
        MoveDataTo(FirstShown(), length);
    }

    int FirstShown()
    {
        var first = int.MaxValue;
        foreach (var v in _views!)
            if (v && v.ActiveSelf && int.TryParse(v.Name, out var item)) first = Math.Min(first, item);
        return first == int.MaxValue ? 0 : Math.Min(first, Math.Max(0, _count - 1));
    }

    /// <summary>Sets the content's length and lays the ring out from item <paramref name="k"/>, hiding the slots past the last item.</summary>
    void MoveDataTo(int k, float length)
    {
        SetLength(length);
        var sizes = Sizes;
        var l = _views!.Length;
        for (var turn = 0; turn < l; turn++)
        {
            var slot = k % l;
            var view = _views[slot];
            if (!view) continue;
            if (k < _count)
            {
                if (!view.ActiveSelf) view.SetActive(true);
                Place(slot, k, sizes);
                k++;
            }
            else
            {
                view.Name = ItemNames.Of(k);
                if (view.ActiveSelf) view.SetActive(false);
            }
        }
        _previousPosition = Math.Min(_previousPosition, Math.Max(0, _count - 1));
    }
}
