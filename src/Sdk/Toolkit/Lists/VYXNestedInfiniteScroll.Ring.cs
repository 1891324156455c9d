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

    IEnumerator Initialise(int count)
    {
        initializing++;
        try
        {
            while (!finishedSpawning) yield return Wait.EndOfFrame;
            var length = CalcSizesPositions(count);
            yield return CreateViews();
            if (_views is null || _rects is null || !_content) yield break;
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
                if (_views is null) yield break;
            }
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
        var l = _views.Length;
        // A jump (a scroll bar dragged, a long fling) leaves the ring more than an item behind: it is laid out
        // afresh from the first item in sight, in this frame, instead of catching up one item a frame.
        var first = Math.Min(FirstInSight(Math.Max(d, 0), sizes), Math.Max(0, _count - l));
        if (Math.Abs(first - _previousPosition) > 1)
        {
            MoveDataTo(first, Vertical ? _content.SizeDelta.Y : _content.SizeDelta.X);
            _previousPosition = first;
            _saveStepPosition = StepIndex(d, sizes);
            return;
        }
        if (d <= 0 && initializing == 0 && AtStartWithLaterItem())
        {
            InitData(_count);
            return;
        }
        if (d < 0 || !_positions.TryGetValue(_previousPosition, out var position) || !sizes.TryGetValue(_previousPosition, out var size)) return;
        var next = d > MathF.Abs(position) + size ? _previousPosition + 1 : _previousPosition - 1;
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

    /// <summary>The first item whose far edge lies at or beyond <paramref name="d"/>, searched from the ring's first item.</summary>
    int FirstInSight(float d, Dictionary<int, int> sizes)
    {
        var i = Math.Clamp(_previousPosition, 0, Math.Max(0, _count - 1));
        while (i + 1 < _count && _positions.TryGetValue(i, out var p) && MathF.Abs(p) + sizes[i] < d) i++;
        while (i > 0 && _positions.TryGetValue(i - 1, out var q) && MathF.Abs(q) + sizes[i - 1] >= d) i--;
        return i;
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

    /// <summary>Applies a new item count: a ring that holds them all is rebuilt from the start; otherwise only the
    /// content grows, and the new items appear as recycling reaches them. A count that shrinks rebuilds the list
    /// from its start, as the views may show items that are gone.</summary>
    public void ApplyDataTo(int count, int newCount, Direction direction)
    {
        if (!finishedSpawning) return;
        var shrinks = newCount < _count;
        _count = newCount;
        if (_views is null || shrinks || _views.Length >= newCount)
        {
            InitData(newCount);
            return;
        }
        SetLength(CalcSizesPositions(newCount));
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
