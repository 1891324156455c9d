using System.Collections;
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Makes its object draggable with the select button: a held select with a pointer that moves more than
/// <see cref="dragOffset"/> becomes the engine UI's begin-drag, drags and end-drag through the input manager.
/// Sliders, scroll bars and text fields carry it; nothing else sends begin-drag. Main thread.
/// </summary>
public sealed class VYXDraggable : Component, ISelectHandler
{
    /// <summary>Pointer movement that begins a drag, in the pointer event's position units (world x, y at the cursor).</summary>
    public float dragOffset = 0.03f;

    bool isInitializeDrag, isDragging, isDragButtonDown;
    Vector2 startDragPos;
    /// <summary>The pointer's event while the button is down; let go of once it is up, since the pointer makes a new
    /// record whenever the controller comes or goes and only its current one forgets destroyed objects: an old one
    /// kept here would keep the last screen it pointed at.</summary>
    PointerInputEventData? pointerEventData;

    static VYXInputManager? Input => VYXPersistance<VYXInputManager>.Instance;

    static IInputSource? Source => VYXPersistance<VYXInteractionManager>.Instance?.GetCurrentSource();

    static uint SourceId(IInputSource? source) => source is ControllerSourceBase c ? c.controllerId : 0;

    public bool IsDragging => isDragging;

    public void OnSelectDown(SelectEventData eventData)
    {
        if (isDragButtonDown) return;
        isDragButtonDown = true;
        // The release must be heard wherever the pointer is by then.
        Input?.AddGlobalListener(SceneObject);
    }

    public void OnSelectUp(SelectEventData eventData)
    {
        if (!isDragButtonDown) return;
        Input?.RemoveGlobalListener(SceneObject);
        isDragButtonDown = false;
    }

    protected override void OnUpdate()
    {
        var source = Source;
        if (isDragButtonDown)
        {
            pointerEventData = VYXPersistance<VYXPointerManager>.Instance?.GetPointerEventData();
            if (pointerEventData is not { } ev) return;
            if (!isInitializeDrag && !isDragging)
            {
                startDragPos = ev.Position;
                Input?.RaiseInitializePotentialDrag(source, SourceId(source));
                isInitializeDrag = true;
                return;
            }
            if (Vector2.Distance(ev.Position, startDragPos) > dragOffset)
            {
                if (!isDragging)
                {
                    Input?.RaiseBeginDrag(source, SourceId(source));
                    isDragging = true;
                    return;
                }
            }
            else if (!isDragging) return;
            Input?.RaiseOnContinueDrag(ev, source, SourceId(source));
        }
        else
        {
            pointerEventData = null;
            if (!isInitializeDrag && !isDragging) return;
            Input?.RaiseOnDragEnd(source, SourceId(source));
            // Both marks hold until the frame's end, so others this frame still see the drag.
            StartRoutine(ClearAtEndOfFrame());
        }
    }

    IEnumerator ClearAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        isDragging = isInitializeDrag = false;
    }

    /// <summary>A drag under way ends here, since its release will not be heard any more (disabled or destroyed
    /// mid-drag, the engine UI would stay dragging); in a scroll view the dragged child goes back onto its object.</summary>
    protected override void OnDisable()
    {
        if (isDragButtonDown) Input?.RemoveGlobalListener(SceneObject);
        isDragButtonDown = false;
        pointerEventData = null;
        if (isInitializeDrag || isDragging)
        {
            var source = Source;
            Input?.RaiseOnDragEnd(source, SourceId(source));
            isDragging = isInitializeDrag = false;
        }
        if (Transform.Parent?.SceneObject.GetComponent<ScrollRect>() is null || Transform.ChildCount == 0) return;
        Transform.GetChild(0).Position = Transform.Position;
    }
}
