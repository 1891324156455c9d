namespace VYXSDK;

/// <summary>The life states of a popup card; a requester's action names the state at which it runs.</summary>
public enum PopUpStates
{
    Initializing = 0,
    Shown = 1,
    /// <summary>The user chose one of the card's interactions.</summary>
    UserInput = 2,
    AutoClosed = 3,
    /// <summary>Closed by a force-close request or by the popup service.</summary>
    ForceClosed = 4,
}
