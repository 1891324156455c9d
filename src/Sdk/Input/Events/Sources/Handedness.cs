namespace VYXSDK;

/// <summary>The hand a source is held in. These values are stored by the interaction service and compared
/// with its answers: Right is 0 and Left is 1.</summary>
public enum Handedness
{
    Universal = -1,
    Right = 0,
    Left = 1,
}
