using System.Numerics;
using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// What both field components do the same way, written once: the event system's part in starting editing, the
/// pointer's events, and the notifications the fields keep for scenes. Each takes whether the field is
/// interactable now, since the themed and the plain fields answer that differently. Main thread.
/// </summary>
public sealed partial class TextFieldCore
{
    /// <summary>A text selection is being reported (set by <see cref="SendOnTextSelection"/>, cleared when editing ends).</summary>
    public bool Selected { get; private set; }

    /// <summary>The caret of the last edit is still drawn; <see cref="ReleaseSelection"/> lets it go.</summary>
    public bool SelectionStillActive { get; private set; }

    /// <summary>Editing begins: the event system's selection becomes the field, then the core takes the keys.
    /// Without an event system nothing happens.</summary>
    public void BeginEditing(SceneObject field)
    {
        if (EventSystem.Current is not { } events) return;
        if (events.CurrentSelected != field && !events.AlreadySelecting) events.SetSelectedObject(field);
        Activate();
    }

    /// <summary>Whether the UI's submit may be taken now: the Return that has just finished editing is not a second one.</summary>
    public bool MaySubmit(SceneObject field) => field.ActiveInHierarchy && FinishedFrame != Clock.FrameCount;

    public void SendOnTextSelection(bool interactable)
    {
        if (interactable) Selected = true;
    }

    public void SendOnEndTextSelection(bool interactable)
    {
        if (interactable && Selected) Selected = false;
    }

    public void ReleaseSelection()
    {
        SelectionStillActive = false;
        View?.MarkGeometryAsDirty();
    }

    /// <summary>Ends editing as <see cref="Deactivate"/> does; the last caret stays drawn until released, and a
    /// reported selection is cleared when the field is interactable.</summary>
    public void EndEditing(bool submit, bool interactable)
    {
        if (!Focused) return;
        Deactivate(submit);
        SelectionStillActive = true;
        if (interactable) Selected = false;
    }

    // ---- the pointer's events, as both fields take them ----

    /// <summary>A press or drag with the left button on an active field with a label; not while an open touch keyboard
    /// shows its own input line (both hide settings off).</summary>
    bool MayDrag(SceneObject field, PointerEventData e) => field.ActiveSelf && e.Button == PointerEventData.InputButton.Left && View is not null &&
        (Touch.Keyboard is null || HideSoftKeyboard || HideMobileInput);

    /// <summary>Where the pointer is: the cursor's world x and y (the pointer event's position), also when a drag
    /// has left the field.</summary>
    static Vector3 PointAt(Transform field, PointerEventData e) => new(e.Position, field.Position.Z);

    public void OnPointerDown(SceneObject field, PointerEventData e, bool interactable)
    {
        if (!interactable || !MayDrag(field, e)) return;
        var shift = Input.GetKey(Key.LeftShift) || Input.GetKey(Key.RightShift);
        Pointer.Press(PointAt(field.Transform, e), shift);
        e.Use();
    }

    public void OnBeginDrag(SceneObject field, PointerEventData e, bool interactable)
    {
        if (interactable && MayDrag(field, e)) Pointer.BeginDrag();
    }

    public void OnDrag(SceneObject field, PointerEventData e, bool interactable)
    {
        if (!interactable || !MayDrag(field, e)) return;
        Pointer.Drag(PointAt(field.Transform, e));
        e.Use();
    }

    public void OnEndDrag(SceneObject field, PointerEventData e, bool interactable)
    {
        if (interactable && MayDrag(field, e)) Pointer.EndDrag();
    }

    public void OnScroll(PointerEventData e, bool interactable)
    {
        if (interactable) Pointer.Scroll(e.ScrollDelta.Y);
    }

    /// <summary>Once a frame for a field component: focus goes when it stops being interactable, then keys, the
    /// held drag and the scroll bar.</summary>
    public void Step(bool interactable)
    {
        if (!interactable && Focused) Deactivate(false);
        Update();
        Pointer.MouseDragOutsideRect();
        Pointer.RefreshScrollbar();
    }

    /// <summary>The late part of a field's frame: an open touch keyboard's text and closing.</summary>
    public void LateStep(ITextField field, bool interactable) => Touch.Step(field, interactable);

    /// <summary>Word wrapping of a label follows the line type.</summary>
    public void SetTextComponentWrapMode(Label? label)
    {
        if (label is not null) label.WordWrap = MultiLine;
    }
}
