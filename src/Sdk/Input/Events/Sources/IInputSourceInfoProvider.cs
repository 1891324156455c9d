namespace VYXSDK;

/// <summary>Anything that names the source of an input event and the id it raised it under.</summary>
public interface IInputSourceInfoProvider
{
    IInputSource? InputSource { get; }

    uint SourceId { get; }
}
