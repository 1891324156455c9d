using System.Numerics;

namespace VYXSDK;

/// <summary>An object's say in where and how the cursor sits on it and which state it shows.</summary>
public interface ICursorModifier
{
    /// <summary>True hides the cursor's visual parts while it hovers the object.</summary>
    bool GetCursorVisibility();

    Vector3 GetModifiedPosition(ICursor cursor);

    Quaternion GetModifiedRotation(ICursor cursor);

    Vector3 GetModifiedScale(ICursor cursor);

    void GetModifiedTransform(ICursor cursor, out Vector3 position, out Quaternion rotation, out Vector3 scale);

    /// <summary><see cref="CursorStateEnum.Default"/> leaves the cursor's own state.</summary>
    CursorStateEnum GetModifiedCursorStateEnum();
}
