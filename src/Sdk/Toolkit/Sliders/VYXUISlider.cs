/*
 * Keeps two numbers apart: the raw SliderValue, which input writes and reports, and a clamped
 * shown value, which drives the fill and the handle. Drags and swipes change the first and then
 * hand a clamped copy to Show; code that sets SliderValueUI goes straight to Show and raises no
 * event. OnStart must run before input works, since it subscribes to the swipes, takes the raycast
 * camera and measures the track. The track's ends are distances along the object's local X, so the
 * track turns with the object.
 */
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// A plain slider on a straight track: the filled image <see cref="sliderFiller"/> shows the value and
/// <see cref="sliderHandleParent"/> rides along the track at the fill. While select is held the value
/// follows the cursor as a 0..1 fraction; swipes nudge <see cref="SliderValue"/>, which is never clamped;
/// the shown value always is. Needs a <see cref="VYXInteractable"/> on its object and a pointer manager in the
/// scene. Main thread.
/// </summary>
public sealed partial class VYXUISlider : Component, ISelectHandler, IFocusable
{
    /// <summary>
    /// Assigning this field directly suits setup before OnStart, which measures the handle's
    /// offset; later, use the property, which measures it again.
    /// </summary>
    public SceneObject? sliderHandleParent;
    public float minValue;
    public float maxValue = 1;
    public Image? sliderFiller;
    public SliderAxis sliderAxis = SliderAxis.Horizontal;
    /// <summary>
    /// Scales a swipe: with maxValue 200 and a swipe amount of 1, SliderValue moves by 200 * 1 *
    /// 0.01 = 2.
    /// </summary>
    public float swipeOffset = 0.01f;
    /// <summary>
    /// When false, input only changes SliderValue and raises OnValueUpdated, so a listener has to
    /// set SliderValueUI for the slider to move.
    /// </summary>
    public bool updateSliderUIDirectly = true;
    public float SliderValue;
    public EngineEventFloat OnValueUpdated = new();

    [RunState] Camera? raycastCamera;
    [RunState] RectTransform? sliderRect;
    [RunState] float shownValue;
    [RunState] float startDistance = -0.5f, endDistance = 0.5f;
    [RunState] bool dragging;
    [RunState] SliderAxis? previousAxis;
    [RunState] Vector3 handleOffset;
    [RunState] VYXInteractable? interactable;
    [RunState] VYXCursor? cursor;
    /// <summary>
    /// Reused by each cursor measurement, so a drag does not allocate an array every frame.
    /// </summary>
    readonly Vector3[] corners = new Vector3[4];

    public SceneObject? SliderHandleParent
    {
        get => sliderHandleParent;
        set
        {
            sliderHandleParent = value;
            InitializeSliderHandle();
        }
    }

    public float MinValue
    {
        get => minValue;
        set
        {
            if (minValue == value) return;
            minValue = value;
            Reclamp();
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            if (maxValue == value) return;
            maxValue = value;
            Reclamp();
        }
    }

    /// <summary>The shown value, kept inside <see cref="minValue"/>..<see cref="maxValue"/>.</summary>
    public float SliderValueUI
    {
        get => shownValue;
        set => Show(ClampValue(value));
    }

    /// <summary>The shown value as 0..1 of the range; 0 when the range is empty.</summary>
    public float NormalizedSliderValue =>
        Maths.Approximately(minValue, maxValue) ? 0 : Maths.Clamp01((shownValue - minValue) / (maxValue - minValue));

    public Image? SliderFiller => sliderFiller;

    public SliderAxis CurrentSliderAxis
    {
        get => sliderAxis;
        set
        {
            sliderAxis = value;
            UpdateVisuals();
        }
    }

    public Vector3 SliderStartPosition
    {
        get => Transform.TransformPoint(new Vector3(startDistance, 0, 0));
        set => startDistance = Vector3.Dot(Transform.InverseTransformPoint(value), GetSliderAxis());
    }

    public Vector3 SliderEndPosition
    {
        get => Transform.TransformPoint(new Vector3(endDistance, 0, 0));
        set => endDistance = Vector3.Dot(Transform.InverseTransformPoint(value), GetSliderAxis());
    }

    public Vector3 SliderTrackDirection => SliderEndPosition - SliderStartPosition;

    public SliderAxis PreviousSliderAxis
    {
        get => previousAxis ??= sliderAxis;
        set => previousAxis = value;
    }

    public void SetSliderValue(float value) => SliderValueUI = value;

    /// <summary>
    /// Math.Clamp throws when its lower bound exceeds the upper, so the bounds are sorted first:
    /// with minValue 10 and maxValue 0, a value of 12 gives 10.
    /// </summary>
    public float ClampValue(float value) => Math.Clamp(value, MathF.Min(minValue, maxValue), MathF.Max(minValue, maxValue));

    public Vector3 GetSliderAxis() => sliderAxis switch
    {
        SliderAxis.Vertical => Vector3.UnitY,
        SliderAxis.Horizontal => Vector3.UnitX,
        _ => throw new ArgumentOutOfRangeException(nameof(sliderAxis), "Invalid slider axis"),
    };

    protected override void OnStart()
    {
        interactable = GetComponent<VYXInteractable>();
        if (!interactable) throw new MissingComponentException("Interactable component missing from the object");
        interactable!.SwipeLeft += OnHorizontalSwipe;
        interactable.SwipeRight += OnHorizontalSwipe;
        interactable.SwipeUp += OnVerticalSwipe;
        interactable.SwipeDown += OnVerticalSwipe;
        if (VYXPersistance<VYXPointerManager>.Instance is not { } pointer) throw new MissingComponentException("Raycast Camera component missing from the Scene");
        raycastCamera = pointer.UIRaycastCamera;
        sliderRect = GetComponent<RectTransform>();
        if (sliderRect)
        {
            // A centred rectangle 200 wide gives ends at -100 and 100; without a RectTransform the
            // ends stay at -0.5 and 0.5. This has to precede InitializeSliderHandle, which
            // measures the handle against these ends.
            var r = sliderRect!.Rect;
            startDistance = r.XMin;
            endDistance = r.XMax;
        }
        InitializeSliderHandle();
        // Gives listeners the shown value once at the start; later reports come from input and
        // carry SliderValue instead.
        OnValueUpdated.Invoke(shownValue);
        cursor = FindFirst<VYXCursor>();
    }

    protected override void OnDestroy()
    {
        if (!interactable) return;
        interactable!.SwipeLeft -= OnHorizontalSwipe;
        interactable.SwipeRight -= OnHorizontalSwipe;
        interactable.SwipeUp -= OnVerticalSwipe;
        interactable.SwipeDown -= OnVerticalSwipe;
    }

    /// <summary>Keeps the handle's distance from the track as it is now, and places it at the fill.</summary>
    public void InitializeSliderHandle()
    {
        if (sliderHandleParent)
        {
            var p = sliderHandleParent!.Transform.Position;
            var s = SliderStartPosition;
            var d = SliderTrackDirection;
            // Drops the handle's position onto the track's line, leaving only its sideways
            // distance as the offset. On a track from (0, 0) to (100, 0), a handle at (30, 5)
            // projects to 30 and keeps an offset of (0, 5). A track of no length would divide by
            // zero, so the offset is then taken from its start.
            var projection = d.LengthSquared() < float.Epsilon ? Vector3.Zero : d * (Vector3.Dot(p - s, d) / d.LengthSquared());
            handleOffset = p - (s + projection);
        }
        // Called directly because Show would skip an unchanged value, and the first draw is needed
        // even then.
        UpdateVYXUISliderUI();
    }

    public void UpdateVYXUISliderUI()
    {
        // With a range of 20 to 60, a shown value of 30 fills (30 - 20) / 40 = 0.25. At or below
        // minValue the fill is 0, which also avoids 0 / 0 when the range is empty and the value
        // sits on it.
        if (sliderFiller) sliderFiller!.FillAmount = minValue < shownValue ? (shownValue - minValue) / (maxValue - minValue) : 0;
        if (sliderHandleParent && sliderFiller)
            sliderHandleParent!.Transform.Position = SliderStartPosition + handleOffset + SliderTrackDirection * sliderFiller!.FillAmount;
    }

    public void UpdateVisuals()
    {
        previousAxis ??= sliderAxis;
        if (previousAxis == sliderAxis) return;
        UpdateSliderOrientation();
        previousAxis = sliderAxis;
    }

    public void UpdateSliderOrientation() => Transform.LocalRotation = AxisRotation;

    public void UpdateSliderHandleOrientation()
    {
        if (!sliderHandleParent) return;
        sliderHandleParent!.Transform.LocalPosition = Vector3.Zero;
        sliderHandleParent.Transform.LocalRotation = AxisRotation;
    }

    /// <summary>
    /// A quarter turn about z points local X upwards, which is why the track's ends can stay on
    /// local X for both axes.
    /// </summary>
    Quaternion AxisRotation => sliderAxis == SliderAxis.Vertical ? Maths.Euler(0, 0, 90) : Quaternion.Identity;

    /// <summary>
    /// Pulls the shown value back after a limit moves: 8 becomes 5 when maxValue drops to 5.
    /// SliderValue is left alone and no event is raised.
    /// </summary>
    void Reclamp()
    {
        var v = ClampValue(shownValue);
        if (v != shownValue) Show(v);
    }

    /// <summary>
    /// The one place that assigns shownValue. It does not clamp, so callers must pass a value
    /// already through ClampValue.
    /// </summary>
    void Show(float value)
    {
        if (value == shownValue) return;
        shownValue = value;
        UpdateVYXUISliderUI();
    }
}
