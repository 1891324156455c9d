namespace VYXSDK;

/// <summary>A (source, source id) pair, as kept in the input manager's list of detected sources.</summary>
public readonly struct InputSourceInfo(IInputSource? inputSource, uint sourceId) : IInputSourceInfoProvider
{
    public IInputSource? InputSource { get; } = inputSource;

    public uint SourceId { get; } = sourceId;

    /// <summary>Same source object and same id; a missing provider never matches.</summary>
    public bool Matches(IInputSourceInfoProvider? other) => other is not null && Matches(other.InputSource, other.SourceId);

    public bool Matches(IInputSource? otherInputSource, uint otherSourceId) =>
        ReferenceEquals(InputSource, otherInputSource) && SourceId == otherSourceId;
}
