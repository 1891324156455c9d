namespace VYXSDK;

/// <summary>The kind of an interaction source. Part of the public vocabulary; no operation takes it.</summary>
public enum InteractionSourceInfo
{
    Other = 0,
    Hand = 1,
    Voice = 2,
    Controller = 3,
}
