namespace VYXSDK;

/// <summary>Where a tracked popup is: on screen (or being built), pre-empted and waiting to return, or not yet shown.</summary>
public enum PopUpViewState
{
    Active = 0,
    Cached = 1,
    Queued = 2,
}
