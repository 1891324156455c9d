/*
 * Keeps a number within a range and draws it as anchors of a fill and a handle. Presses and drags
 * go through UpdateDrag, which turns the pointer's place into a 0 to 1 fraction and assigns
 * NormalizedValue; that, Value and the move keys all end in Set, which clamps, stores, redraws and
 * then notifies. Changes to the range or to whole numbers clamp the value again silently.
 * OnPointerDown sets the grab offset that later OnDrag calls rely on.
 */
using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> set by pressing or dragging along the
/// slider: the fill rectangle grows from the start to the value and the handle sits at it. Setting the value
/// from code notifies at once, only when it changed; <see cref="SetValueWithoutNotify"/> is silent.
/// </summary>
public class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    [Configured] RectTransform? fillRect;
    [Configured] RectTransform? handleRect;
    [Configured] SliderDirection direction;
    [Configured] float minValue;
    [Configured] float maxValue = 1;
    [Configured] bool wholeNumbers;
    [Configured] float value;
    [Configured] SceneEvent<float> onValueChanged = new();

    /// <summary>
    /// Where the last press took hold of the handle, in the handle's local space; zero when the
    /// press was beside it.
    /// </summary>
    Vector2 offset;

    public RectTransform? FillRect { get => Alive(fillRect); set { fillRect = value; UpdateVisuals(); } }

    public RectTransform? HandleRect { get => Alive(handleRect); set { handleRect = value; UpdateVisuals(); } }

    public SliderDirection Direction { get => direction; set { direction = value; UpdateVisuals(); } }

    /// <summary>
    /// The limit is stored before the value is clamped to it: with value 2, raising the minimum to
    /// 5 makes the value 5 without an event.
    /// </summary>
    public float MinValue { get => minValue; set { minValue = value; Set(this.value, false); UpdateVisuals(); } }

    /// <summary>
    /// The redraw is needed even if the value stays: 5 in 0 to 10 sits at 0.5, but in 0 to 20 at
    /// 0.25, and Set returns early for an unchanged value.
    /// </summary>
    public float MaxValue { get => maxValue; set { maxValue = value; Set(this.value, false); UpdateVisuals(); } }

    /// <summary>
    /// Turning this on rounds the stored value, so turning it off again does not bring the fraction
    /// back.
    /// </summary>
    public bool WholeNumbers { get => wholeNumbers; set { wholeNumbers = value; Set(this.value, false); UpdateVisuals(); } }

    public SceneEvent<float> OnValueChanged { get => onValueChanged; set => onValueChanged = value ?? new SceneEvent<float>(); }

    public float Value
    {
        get => wholeNumbers ? MathF.Round(value) : value;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(float input) => Set(input, false);

    /// <summary>The value as 0 to 1 of the range (0 when the range is empty).</summary>
    public float NormalizedValue
    {
        // The test for an empty range avoids dividing by zero.
        get => Maths.Approximately(minValue, maxValue) ? 0 : Maths.InverseLerp(minValue, maxValue, Value);
        // Reading back can differ: with whole numbers in 0 to 10, 0.25 gives 2.5, which rounds to
        // the even 2 and reads as 0.2.
        set => Value = Maths.Lerp(minValue, maxValue, value);
    }

    static RectTransform? Alive(RectTransform? r) => r is not null && r ? r : null;

    float Clamp(float input)
    {
        // Math.Clamp throws when its limits are swapped, so they are sorted first; a minimum above
        // the maximum is allowed.
        var v = Math.Clamp(input, MathF.Min(minValue, maxValue), MathF.Max(minValue, maxValue));
        return wholeNumbers ? MathF.Round(v) : v;
    }

    protected virtual void Set(float input, bool notify)
    {
        var next = Clamp(input);
        if (value == next) return;
        // Stored and drawn before the event, so listeners that read the slider see the new value.
        value = next;
        UpdateVisuals();
        if (notify) onValueChanged.Invoke(next);
    }

    /// <summary>Anchors the fill from the start to the value and the handle at it.</summary>
    protected void UpdateVisuals()
    {
        var axis = direction.Axis();
        var n = NormalizedValue;
        var reversed = direction.Reversed();
        if (FillRect is { } fill)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            // A filled image shows the value by its fill amount and keeps the full area. Otherwise
            // one anchor moves: at 0.3, left to right ends the fill at 0.3, right to left starts
            // it at 0.7.
            if (fill.SceneObject.GetComponent<Image>() is { Type: Image.ImageType.Filled } image) image.FillAmount = n;
            else if (reversed) min = min.With(axis, 1 - n);
            else max = max.With(axis, n);
            fill.AnchorMin = min;
            fill.AnchorMax = max;
        }
        if (HandleRect is { } handle)
        {
            // Both anchors share this place along the axis and span the whole area across it.
            var at = reversed ? 1 - n : n;
            handle.AnchorMin = Vector2.Zero.With(axis, at);
            handle.AnchorMax = Vector2.One.With(axis, at);
        }
    }

    bool MayDrag(PointerEventData e) => IsActive() && IsInteractable() && e.Button == PointerEventData.InputButton.Left;

    public override void OnPointerDown(PointerEventData eventData)
    {
        // Stops before the base call, so a refused press neither selects the slider nor marks it
        // pressed.
        if (!MayDrag(eventData)) return;
        base.OnPointerDown(eventData);
        offset = Vector2.Zero;
        var cam = eventData.PressEventCamera;
        // A press on the handle keeps the value and remembers the grab point, so the handle does
        // not jump; a press elsewhere moves the value there at once.
        if (HandleRect is { } h && RectangleUtility.RectangleContainsScreenPoint(h, eventData.Position, cam)
            && RectangleUtility.ScreenPointToLocalPointInRectangle(h, eventData.Position, cam, out var local))
            offset = local;
        else UpdateDrag(eventData, cam);
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!MayDrag(eventData)) return;
        UpdateDrag(eventData, eventData.PressEventCamera);
    }

    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    void UpdateDrag(PointerEventData e, Camera? cam)
    {
        // The handle's parent is the track, or the fill's when there is no handle; with neither,
        // dragging does nothing. On a track 200 long, a pointer 50 from the start gives 0.25.
        if ((HandleRect?.Parent ?? FillRect?.Parent) is not RectTransform area) return;
        // The handle's pivot follows the pointer, less where the handle was grabbed.
        if (SliderTrack.Fraction(area, direction, e, cam, offset, 0, area.Rect.Size.Get(direction.Axis()), out var t)) NormalizedValue = t;
    }

    public override void OnMove(AxisEventData eventData)
    {
        var sign = IsActive() && IsInteractable() ? SliderTrack.MoveSign(direction, eventData.MoveDir) : 0;
        // A move across the axis, or on a disabled slider, goes to the base. Otherwise the step is
        // 1 or a tenth of the range, and it notifies.
        if (sign == 0) base.OnMove(eventData);
        else Value += sign * (wholeNumbers ? 1 : (maxValue - minValue) * 0.1f);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        // Brings a configured value into range silently; the redraw after it covers a value that
        // was already valid.
        Set(value, false);
        UpdateVisuals();
    }
}
