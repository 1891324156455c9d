using System.Numerics;

namespace Vyx.Engine;

/// <summary>A component on a graphic or above it that can refuse hits at some points (masks refuse what they clip).</summary>
public interface ICanvasRaycastFilter
{
    bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera);
}
