namespace VYXSDK;

/// <summary>How a grabbed object follows the pointer.</summary>
public enum ManipulationType
{
    /// <summary>It stays in its direction from the pointer and turns with the controller.</summary>
    RotateAroundSelf = 0,

    /// <summary>It keeps its offset from the grab point and travels with the pointer's ray.</summary>
    DragAndDrop = 1,
}
