using System.Numerics;

namespace VYXSDK;

/// <summary>A cursor: it follows a pointer and hears every select, click and source event.</summary>
public interface ICursor : ISelectHandler, ISelectClickHandler, ISourceStateHandler
{
    IPointingSource? Pointer { get; set; }

    Vector3 Position { get; }

    Quaternion Rotation { get; }

    Vector3 LocalScale { get; }

    void SetVisibility(bool visible);
}
