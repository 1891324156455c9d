using System.Collections;
using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// A handle that shows which part of something is in view: <see cref="Size"/> is the visible fraction and
/// <see cref="Value"/> (0 to 1) the position. Dragging the handle moves the value; pressing beside it pages
/// toward the pointer each frame while held. <see cref="NumberOfSteps"/> above 1 snaps the value to steps.
/// </summary>
public class Scrollbar : Selectable, IBeginDragHandler, IDragHandler, IInitializePotentialDragHandler
{
    [Configured] RectTransform? handleRect;
    [Configured] SliderDirection direction;
    [Configured] float value;
    [Configured] float size = 0.2f;
    [Configured] int numberOfSteps;
    [Configured] SceneEvent<float> onValueChanged = new();

    Vector2 grab;
    bool pressedBeside;
    Routine? paging;

    public RectTransform? HandleRect
    {
        get => handleRect is not null && handleRect ? handleRect : null;
        set
        {
            handleRect = value;
            UpdateVisuals();
        }
    }

    public SliderDirection Direction { get => direction; set { direction = value; UpdateVisuals(); } }

    public float Value
    {
        get
        {
            var v = value;
            if (numberOfSteps > 1) v = MathF.Round(v * (numberOfSteps - 1)) / (numberOfSteps - 1);
            return v;
        }
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(float input) => Set(input, false);

    /// <summary>0 to 1: the handle's share of the track.</summary>
    public float Size
    {
        get => size;
        set
        {
            var v = Maths.Clamp01(value);
            if (size == v) return;
            size = v;
            UpdateVisuals();
        }
    }

    public int NumberOfSteps
    {
        get => numberOfSteps;
        set
        {
            numberOfSteps = Math.Max(0, value);
            Set(this.value, true);
            UpdateVisuals();
        }
    }

    public SceneEvent<float> OnValueChanged { get => onValueChanged; set => onValueChanged = value ?? new SceneEvent<float>(); }

    void Set(float input, bool notify)
    {
        var old = Value;
        value = Maths.Clamp01(float.IsNaN(input) ? 0 : input);
        var now = Value;
        if (old == now) return;
        UpdateVisuals();
        if (notify) onValueChanged.Invoke(now);
    }

    void UpdateVisuals()
    {
        if (HandleRect is not { } h) return;
        var axis = direction.Axis();
        var start = Value * (1 - size);
        if (direction.Reversed()) start = 1 - start - size;
        h.AnchorMin = Vector2.Zero.With(axis, start);
        h.AnchorMax = Vector2.One.With(axis, start + size);
    }

    RectTransform? Track => HandleRect?.Parent as RectTransform;

    bool MayDrag(PointerEventData e) => IsActive() && IsInteractable() && e.Button == PointerEventData.InputButton.Left;

    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        pressedBeside = false;
        if (!MayDrag(eventData) || HandleRect is not { } h) return;
        grab = Vector2.Zero;
        // Grabbed where the press was: a drag begins only past a threshold, and the handle must not lag by it.
        if (RectangleUtility.ScreenPointToLocalPointInRectangle(h, eventData.PressPosition, eventData.PressEventCamera, out var local))
            grab = local - h.Rect.Center;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!MayDrag(eventData) || Track is not { } track || HandleRect is null) return;
        // The handle's centre follows the pointer, less where it was grabbed; it moves in the track less its own length.
        var length = track.Rect.Size.Get(direction.Axis());
        if (SliderTrack.Fraction(track, direction, eventData, eventData.PressEventCamera, grab, length * size / 2, length * (1 - size), out var t)) Value = t;
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (!MayDrag(eventData)) return;
        base.OnPointerDown(eventData);
        pressedBeside = HandleRect is { } h && !RectangleUtility.RectangleContainsScreenPoint(h, eventData.Position, eventData.EnterEventCamera);
        if (!pressedBeside) return;
        paging?.Stop();
        paging = StartRoutine(Page(eventData));
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        pressedBeside = false;
        base.OnPointerUp(eventData);
    }

    /// <summary>Moves a page toward the pointer each frame until the handle is under it or the press ends.</summary>
    IEnumerator Page(PointerEventData e)
    {
        while (pressedBeside && IsPointerDown && HandleRect is { } h)
        {
            if (RectangleUtility.RectangleContainsScreenPoint(h, e.Position, e.EnterEventCamera)) break;
            if (!RectangleUtility.ScreenPointToLocalPointInRectangle(h, e.Position, e.EnterEventCamera, out var local)) break;
            var axis = direction.Axis();
            var beyond = local.Get(axis) > h.Rect.Center.Get(axis);
            var forward = beyond != direction.Reversed();
            Value += forward ? size : -size;
            yield return null;
        }
        paging = null;
    }

    public override void OnMove(AxisEventData eventData)
    {
        var sign = IsActive() && IsInteractable() ? SliderTrack.MoveSign(direction, eventData.MoveDir) : 0;
        if (sign == 0) base.OnMove(eventData);
        else Value += sign * (numberOfSteps > 1 ? 1f / (numberOfSteps - 1) : 0.1f);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    protected internal override void OnDisable()
    {
        paging?.Stop();
        paging = null;
        base.OnDisable();
    }
}
