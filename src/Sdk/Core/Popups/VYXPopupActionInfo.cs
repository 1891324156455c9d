namespace VYXSDK;

/// <summary>What a popup requester wants run when its card reaches <see cref="currentState"/>.</summary>
public sealed class VYXPopupActionInfo
{
    public PopUpStates currentState;

    /// <summary>For <see cref="PopUpStates.UserInput"/>: the interaction (button text) this action answers, compared ignoring case.</summary>
    public string? interaction;

    public Action? callback;
}
