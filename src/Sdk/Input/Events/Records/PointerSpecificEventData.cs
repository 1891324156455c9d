using Vyx.Engine;

namespace VYXSDK;

/// <summary>The record of a focus change of one pointer. The input manager keeps one and refills it.</summary>
public class PointerSpecificEventData(EventSystem? eventSystem) : BaseEventData(eventSystem)
{
    public IPointingSource? Pointer { get; set; }

    /// <summary>Clears the used flag and stores the pointer.</summary>
    public void Initialize(IPointingSource? pointer)
    {
        Reset();
        Pointer = pointer;
    }
}
