using System.Numerics;

namespace Vyx.Engine;

// The movement model: bounds, the offset that keeps content inside, drags, the wheel, the late step and the normalised position.
public partial class ScrollRect
{
    Vector2 pointerStartLocalCursor, contentStartPosition, velocity, prevPosition;
    Bounds contentBounds, viewBounds, prevContentBounds, prevViewBounds;
    RectTransform? viewRect;
    bool dragging, scrolling, hasRebuiltLayout;
    readonly Vector3[] corners = new Vector3[4];

    /// <summary>True from a begin-drag to its end-drag.</summary>
    protected bool Dragging => dragging;

    /// <summary>Set by subclasses while a swipe of theirs runs in this frame: the elastic spring is three times slower.</summary>
    protected bool Scrolling
    {
        get => scrolling;
        set => scrolling = value;
    }

    public virtual void OnInitializePotentialDrag(PointerEventData eventData)
    {
        if (eventData.Button != PointerEventData.InputButton.Left) return;
        velocity = Vector2.Zero;
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.Button != PointerEventData.InputButton.Left || !IsActive()) return;
        UpdateBounds();
        pointerStartLocalCursor = Vector2.Zero;
        RectangleUtility.ScreenPointToLocalPointInRectangle(ViewRect, eventData.Position, eventData.PressEventCamera, out pointerStartLocalCursor);
        contentStartPosition = Content!.AnchoredPosition;
        dragging = true;
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.Button != PointerEventData.InputButton.Left) return;
        dragging = false;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!dragging || eventData.Button != PointerEventData.InputButton.Left || !IsActive()) return;
        if (!RectangleUtility.ScreenPointToLocalPointInRectangle(ViewRect, eventData.Position, eventData.PressEventCamera, out var cursor)) return;
        UpdateBounds();
        var position = contentStartPosition + cursor - pointerStartLocalCursor;
        var offset = CalculateOffset(position - Content!.AnchoredPosition);
        position += offset;
        if (movementType == MovementType.Elastic)
        {
            // Pulled past an edge, the content follows less and less.
            if (offset.X != 0) position.X -= RubberDelta(offset.X, viewBounds.Size.X);
            if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, viewBounds.Size.Y);
        }
        SetContentAnchoredPosition(position);
    }

    static float RubberDelta(float overStretching, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretching);

    /// <summary>The wheel: up (away) shows what lies above; a single axis takes the larger of the two.</summary>
    public virtual void OnScroll(PointerEventData data)
    {
        if (!IsActive()) return;
        EnsureLayoutHasRebuilt();
        UpdateBounds();
        var delta = data.ScrollDelta;
        delta.Y *= -1;
        if (vertical && !horizontal)
        {
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y)) delta.Y = delta.X;
            delta.X = 0;
        }
        if (horizontal && !vertical)
        {
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X)) delta.X = delta.Y;
            delta.Y = 0;
        }
        if (dragging) return;
        MoveContentBy(delta * scrollSensitivity);
    }

    /// <summary>Moves the content by <paramref name="delta"/> (canvas units) at once, as one wheel notch or swipe does: no
    /// velocity, no rubber band; clamped content stops at the edge, elastic content springs back in the late steps.
    /// Does nothing while inactive.</summary>
    protected void MoveContentBy(Vector2 delta)
    {
        if (!IsActive()) return;
        EnsureLayoutHasRebuilt();
        UpdateBounds();
        var position = Content!.AnchoredPosition + delta;
        if (movementType == MovementType.Clamped) position += CalculateOffset(position - Content.AnchoredPosition);
        SetContentAnchoredPosition(position);
        UpdateBounds();
    }

    /// <summary>Moves the content; axes that are switched off keep their place, and a change below 1e-10 squared is ignored.</summary>
    protected virtual void SetContentAnchoredPosition(Vector2 position)
    {
        var c = Content!;
        var current = c.AnchoredPosition;
        if (!horizontal) position.X = current.X;
        if (!vertical) position.Y = current.Y;
        if ((position - current).LengthSquared() < 1e-10f) return;
        c.AnchoredPosition = position;
        UpdateBounds();
    }

    /// <summary>The late step: spring back or glide on, then report and show or hide the scrollbars.</summary>
    protected internal override void OnLateUpdate()
    {
        if (Content is not { } c) return;
        EnsureLayoutHasRebuilt();
        UpdateBounds();
        var dt = Clock.UnscaledDeltaTime;
        var offset = CalculateOffset(Vector2.Zero);
        if (!dragging && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            var position = c.AnchoredPosition;
            for (var axis = 0; axis < 2; axis++)
            {
                var o = axis == 0 ? offset.X : offset.Y;
                var p = axis == 0 ? position.X : position.Y;
                var v = axis == 0 ? velocity.X : velocity.Y;
                if (movementType == MovementType.Elastic && o != 0)
                {
                    var speed = v;
                    var smooth = scrolling ? elasticity * 3 : elasticity;
                    p = Maths.SmoothDamp(p, p + o, ref speed, smooth, dt);
                    v = MathF.Abs(speed) < 1 ? 0 : speed;
                }
                else if (inertia)
                {
                    v *= MathF.Pow(decelerationRate, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                    p += v * dt;
                }
                else v = 0;
                if (axis == 0) (position.X, velocity.X) = (p, v);
                else (position.Y, velocity.Y) = (p, v);
            }
            if (movementType == MovementType.Clamped)
            {
                offset = CalculateOffset(position - c.AnchoredPosition);
                position += offset;
            }
            SetContentAnchoredPosition(position);
        }
        if (dragging && inertia)
        {
            var fresh = (c.AnchoredPosition - prevPosition) / dt;
            velocity = Vector2.Lerp(velocity, fresh, dt * 10);
        }
        if (viewBounds != prevViewBounds || contentBounds != prevContentBounds || c.AnchoredPosition != prevPosition)
        {
            UpdateScrollbars(offset);
            onValueChanged.Invoke(NormalizedPosition);
            UpdatePrevData();
        }
        UpdateScrollbarVisibility();
        scrolling = false;
    }

    protected void UpdatePrevData()
    {
        prevPosition = Content is { } c ? c.AnchoredPosition : Vector2.Zero;
        prevViewBounds = viewBounds;
        prevContentBounds = contentBounds;
    }

    // ---- normalised position ----

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get
        {
            UpdateBounds();
            return Normalized(0);
        }
        set => SetNormalizedPosition(value, 0);
    }

    public float VerticalNormalizedPosition
    {
        get
        {
            UpdateBounds();
            return Normalized(1);
        }
        set => SetNormalizedPosition(value, 1);
    }

    void SetHorizontalNormalizedPosition(float value) => SetNormalizedPosition(value, 0);

    void SetVerticalNormalizedPosition(float value) => SetNormalizedPosition(value, 1);

    float Normalized(int axis)
    {
        var content = Get(contentBounds.Size, axis);
        var view = Get(viewBounds.Size, axis);
        if (content <= view || Maths.Approximately(content, view)) return Get(viewBounds.Min, axis) > Get(contentBounds.Min, axis) ? 1 : 0;
        return (Get(viewBounds.Min, axis) - Get(contentBounds.Min, axis)) / (content - view);
    }

    /// <summary>Puts the content's lower edge at view min - value × (content size - view size) on one axis; moves
    /// only for a change above 0.01 and then stops that axis's motion.</summary>
    protected virtual void SetNormalizedPosition(float value, int axis)
    {
        if (Content is not { } c) return;
        EnsureLayoutHasRebuilt();
        UpdateBounds();
        var hidden = Get(contentBounds.Size, axis) - Get(viewBounds.Size, axis);
        var min = Get(viewBounds.Min, axis) - value * hidden;
        var local = c.LocalPosition;
        var next = Get(local, axis) + min - Get(contentBounds.Min, axis);
        if (MathF.Abs(Get(local, axis) - next) > 0.01f)
        {
            c.LocalPosition = axis == 0 ? local with { X = next } : local with { Y = next };
            if (axis == 0) velocity.X = 0;
            else velocity.Y = 0;
            UpdateBounds();
        }
    }

    static float Get(Vector3 v, int axis) => axis == 0 ? v.X : v.Y;

    // ---- bounds ----

    /// <summary>The view's and the content's bounds in the view's space; content smaller than the view takes
    /// the view's size, placed by its pivot. Clamped content is kept inside at once.</summary>
    protected void UpdateBounds()
    {
        var view = ViewRect.Rect;
        viewBounds = new Bounds(new Vector3(view.Center, 0), new Vector3(view.Size, 0));
        contentBounds = GetBounds();
        if (Content is not { } c) return;
        var size = contentBounds.Size;
        var center = contentBounds.Center;
        var pivot = c.Pivot;
        AdjustBounds(viewBounds, pivot, ref size, ref center);
        contentBounds = new Bounds(center, size);
        if (movementType != MovementType.Clamped) return;
        var delta = Vector2.Zero;
        if (viewBounds.Max.X > contentBounds.Max.X)
            delta.X = MathF.Min(viewBounds.Min.X - contentBounds.Min.X, viewBounds.Max.X - contentBounds.Max.X);
        else if (viewBounds.Min.X < contentBounds.Min.X)
            delta.X = MathF.Max(viewBounds.Min.X - contentBounds.Min.X, viewBounds.Max.X - contentBounds.Max.X);
        if (viewBounds.Min.Y < contentBounds.Min.Y)
            delta.Y = MathF.Max(viewBounds.Min.Y - contentBounds.Min.Y, viewBounds.Max.Y - contentBounds.Max.Y);
        else if (viewBounds.Max.Y > contentBounds.Max.Y)
            delta.Y = MathF.Min(viewBounds.Min.Y - contentBounds.Min.Y, viewBounds.Max.Y - contentBounds.Max.Y);
        if (delta.LengthSquared() <= float.Epsilon) return;
        var position = c.AnchoredPosition + delta;
        if (!horizontal) position.X = c.AnchoredPosition.X;
        if (!vertical) position.Y = c.AnchoredPosition.Y;
        c.AnchoredPosition = position;
        contentBounds = GetBounds();
        size = contentBounds.Size;
        center = contentBounds.Center;
        AdjustBounds(viewBounds, pivot, ref size, ref center);
        contentBounds = new Bounds(center, size);
    }

    static void AdjustBounds(Bounds view, Vector2 pivot, ref Vector3 size, ref Vector3 center)
    {
        var excess = view.Size - size;
        if (excess.X > 0)
        {
            center.X -= excess.X * (pivot.X - 0.5f);
            size.X = view.Size.X;
        }
        if (excess.Y > 0)
        {
            center.Y -= excess.Y * (pivot.Y - 0.5f);
            size.Y = view.Size.Y;
        }
    }

    /// <summary>The content's corners in the view's local space.</summary>
    Bounds GetBounds()
    {
        if (Content is not { } c) return default;
        c.GetWorldCorners(corners);
        var toView = ViewRect.WorldToLocal;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var corner in corners)
        {
            var p = Vector3.Transform(corner, toView);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return Bounds.FromMinMax(min, max);
    }

    /// <summary>The move that keeps the content inside the view after moving it by <paramref name="delta"/>; zero when unrestricted.</summary>
    protected Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (movementType == MovementType.Unrestricted) return offset;
        var min = new Vector2(contentBounds.Min.X, contentBounds.Min.Y);
        var max = new Vector2(contentBounds.Max.X, contentBounds.Max.Y);
        if (horizontal)
        {
            min.X += delta.X;
            max.X += delta.X;
            var left = viewBounds.Min.X - min.X;
            var right = viewBounds.Max.X - max.X;
            if (left < -0.001f) offset.X = left;
            else if (right > 0.001f) offset.X = right;
        }
        if (vertical)
        {
            min.Y += delta.Y;
            max.Y += delta.Y;
            var top = viewBounds.Max.Y - max.Y;
            var bottom = viewBounds.Min.Y - min.Y;
            if (top > 0.001f) offset.Y = top;
            else if (bottom < -0.001f) offset.Y = bottom;
        }
        return offset;
    }

    /// <summary>Runs the canvas update now when this view has not been laid out yet and no update is running.</summary>
    protected void EnsureLayoutHasRebuilt()
    {
        if (!hasRebuiltLayout && !CanvasUpdateRegistry.IsRebuildingLayout()) Canvas.ForceUpdateCanvases();
    }
}
