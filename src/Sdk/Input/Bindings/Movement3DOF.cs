namespace VYXSDK;

/// <summary>What drives a manipulation's rotation.</summary>
public enum Movement3DOF
{
    None = 0,
    Controller = 1,
    Camera = 2,
}
