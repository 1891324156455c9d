namespace VYXSDK;

/// <summary>What the cursor shows. <see cref="Default"/> is never a cursor's own state: a modifier answers it to
/// leave the state alone.</summary>
public enum CursorStateEnum
{
    None = -1,
    Observe = 0,
    ObserveHover = 1,
    Interact = 2,
    InteractHover = 3,
    Select = 4,
    Release = 5,
    Contextual = 6,
    Default = 7,
    ManipulationDrag = 8,
    ManipulationRotate = 9,
}
