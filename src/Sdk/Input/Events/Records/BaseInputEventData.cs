using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The record of one input event: who raised it, under which id, with which tags. The input manager keeps one
/// record per kind and refills it for every event, so a handler copies what it wants to keep.
/// </summary>
public class BaseInputEventData(EventSystem? eventSystem) : BaseEventData(eventSystem), IInputSourceInfoProvider
{
    IInputSource? inputSource;
    uint sourceId;

    /// <summary>None for events without a source.</summary>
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

    /// <summary>The tag objects the raiser passed, or none.</summary>
    public object? Tag { get; set; }

    /// <summary>Clears the used flag, then stores the three values.</summary>
    public virtual void BaseInitialize(IInputSource? inputSource, uint sourceId, object? tag)
    {
        Reset();
        this.inputSource = inputSource;
        Tag = tag;
        this.sourceId = sourceId;
    }
}
