using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The engine UI's pointer event of the system's one pointer, with the input source and id that the input
/// manager stamps into it before it sends pointer, drag and scroll events.
/// </summary>
public class PointerInputEventData(EventSystem? eventSystem) : PointerEventData(eventSystem), IInputSourceInfoProvider
{
    IInputSource? inputSource;
    uint sourceId;

    public virtual IInputSource? InputSource
    {
        get => inputSource;
        set => inputSource = value;
    }

    public virtual uint SourceId
    {
        get => sourceId;
        set => sourceId = value;
    }

    /// <summary>Back to rest: nothing entered, pressed or dragged, no selection, no source.</summary>
    public void Clear()
    {
        Reset();
        Button = InputButton.Left;
        ClickTime = 0;
        ClickCount = 0;
        PointerCurrentRaycast = default;
        PointerPressRaycast = default;
        Dragging = false;
        EligibleForClick = false;
        Delta = Vector2.Zero;
        Position = Vector2.Zero;
        PressPosition = Vector2.Zero;
        ScrollDelta = Vector2.Zero;
        PointerDrag = null;
        PointerEnter = null;
        PointerPress = null;
        RawPointerPress = null;
        PointerId = 0;
        SelectedObject = null;
        inputSource = null;
        UseDragThreshold = false;
        sourceId = 0;
    }
}
