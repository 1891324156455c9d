using System.Numerics;
using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// The pointer on a field: a press puts the string positions at the character it lands on (with Shift only the
/// focus), a drag moves the focus, and a drag held beyond the viewport's edge keeps growing the selection, a line
/// every 0.1 s or a character every 0.05 s of real time. The wheel scrolls a text taller than its viewport (and the
/// field stops taking keys until it is activated again); the scroll bar follows. Main thread.
/// </summary>
public sealed class TextFieldPointer(TextFieldCore core)
{
    /// <summary>Seconds of real time between steps of a drag held beyond the edge: by line, by character.</summary>
    public const float LineStep = 0.1f, CharacterStep = 0.05f;

    bool dragging, outside;
    (int X, int Y) beyond;
    float untilStep;
    bool updatingScrollbar;
    Scrollbar? scrollbar;

    /// <summary>Wheel lines per notch.</summary>
    public float scrollSensitivity = 1;

    /// <summary>The text's scroll position, 0 at the top and 1 at the bottom (not bounded when the bar's refresh
    /// computes it).</summary>
    public float ScrollPosition { get; private set; }

    public bool Dragging => dragging;

    /// <summary>The optional vertical scroll bar of a multi-line field.</summary>
    public Scrollbar? VerticalScrollbar
    {
        get => scrollbar;
        set
        {
            scrollbar?.OnValueChanged.RemoveListener(OnScrollbarValueChange);
            scrollbar = value;
            scrollbar?.OnValueChanged.AddListener(OnScrollbarValueChange);
        }
    }

    public void Press(Vector3 world, bool shift)
    {
        if (core.View is not { } view) return;
        var p = view.PositionAt(core.Model, world);
        if (p >= 0)
        {
            core.Model.SelectionStringFocusPosition = p;
            if (!shift) core.Model.SelectionStringAnchorPosition = p;
        }
        core.View?.SetCaretVisible();
        core.UpdateLabel();
    }

    public void BeginDrag() => dragging = true;

    public void Drag(Vector3 world)
    {
        if (!dragging || core.View is not { } view) return;
        var p = view.PositionAt(core.Model, world);
        if (p >= 0) core.Model.SelectionStringFocusPosition = p;
        beyond = view.Outside(world);
        var was = outside;
        outside = core.Model.MultiLine ? beyond.Y != 0 : beyond.X != 0;
        if (outside && !was)
        {
            StepBeyond();
            untilStep = core.Model.MultiLine ? LineStep : CharacterStep;
        }
    }

    public void EndDrag() => dragging = outside = false;

    /// <summary>Once a frame: the held drag beyond the edge steps on.</summary>
    public void MouseDragOutsideRect()
    {
        if (!dragging || !outside) return;
        untilStep -= Clock.UnscaledDeltaTime;
        if (untilStep > 0) return;
        StepBeyond();
        untilStep += core.Model.MultiLine ? LineStep : CharacterStep;
    }

    void StepBeyond()
    {
        var motion = core.Motion;
        if (core.Model.MultiLine)
        {
            if (beyond.Y < 0) motion.MoveUp(true, true);
            else if (beyond.Y > 0) motion.MoveDown(true, true);
        }
        else if (beyond.X < 0) motion.MoveLeft(true, false);
        else if (beyond.X > 0) motion.MoveRight(true, false);
        core.UpdateLabel();
    }

    /// <summary>The wheel: <paramref name="notches"/> up (positive) moves toward the top. Nothing when the text fits.</summary>
    public void Scroll(float notches)
    {
        if (core.View is not { } view || view.TextHeight < view.ViewportHeight) return;
        var lines = view.LineCount;
        if (lines == 0) return;
        ScrollPosition = Math.Clamp(ScrollPosition - scrollSensitivity * notches / lines, 0, 1);
        view.AdjustTextPositionRelativeToViewport(ScrollPosition);
        core.DropFocus();
        if (scrollbar is not null)
        {
            updatingScrollbar = true;
            scrollbar.Value = ScrollPosition;
            updatingScrollbar = false;
        }
    }

    /// <summary>The bar's size and value from the text: the viewport's share of the text, and how far it is scrolled
    /// (0 when text and viewport are equally high).</summary>
    public void UpdateScrollbar()
    {
        if (scrollbar is null || core.View is not { } view) return;
        var text = view.TextHeight;
        var overflow = text - view.ViewportHeight;
        var value = overflow == 0 ? 0 : view.ScrollY / overflow;
        updatingScrollbar = true;
        scrollbar.Size = text <= 0 ? 1 : Math.Min(1, view.ViewportHeight / text);
        scrollbar.Value = value;
        updatingScrollbar = false;
        ScrollPosition = value;
    }

    float shownY = float.NaN, shownHeight = float.NaN;

    /// <summary>Once a frame: the bar follows when the text scrolled or changed height, and shows only while the text
    /// is taller than its viewport.</summary>
    public void RefreshScrollbar()
    {
        if (scrollbar is null || core.View is not { } view) return;
        var y = view.ScrollY;
        var h = view.TextHeight;
        if (y == shownY && h == shownHeight) return;
        (shownY, shownHeight) = (y, h);
        UpdateScrollbar();
        var overflows = h > view.ViewportHeight;
        if (scrollbar.SceneObject.ActiveSelf != overflows) scrollbar.SceneObject.SetActive(overflows);
    }

    /// <summary>The user moved the bar: values outside 0 .. 1 are ignored.</summary>
    public void OnScrollbarValueChange(float value)
    {
        if (updatingScrollbar || value is < 0 or > 1 || core.View is not { } view) return;
        view.AdjustTextPositionRelativeToViewport(value);
        ScrollPosition = value;
    }
}
