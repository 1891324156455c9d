namespace VYXSDK;

/// <summary>
/// The shape of every popup trigger: the condition's code and the requester's actions, or none. The popup
/// host names the card by the requester family's prefix and the code with at least three digits
/// (<see cref="PopupIds.Of"/>).
/// </summary>
public delegate void PopupTrigger(int code, List<VYXPopupActionInfo>? actions);
