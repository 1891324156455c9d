namespace VYXSDK;

/// <summary>How a card behaves: a toast slides in and out; the others stay until a button, a timer or a close.</summary>
public enum PopUpBehaviourType
{
    Toast = 0,
    Info = 1,
    Warning = 2,
    Error = 3,
}
