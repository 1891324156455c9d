using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// Conversions between window points and rectangles. With a camera a point is the camera's ray through that
/// pixel; without one it is the line through (x, y) along +z, so overlay canvases (placed in window pixels)
/// and callers that pass world x, y both work.
/// </summary>
public static class RectangleUtility
{
    /// <summary>The ray through a window point; without a camera, from z = -100 along +z.</summary>
    public static Ray ScreenPointToRay(Camera? camera, Vector2 screenPoint) =>
        camera is not null && camera
            ? camera.ScreenPointToRay(new Vector3(screenPoint, 0))
            : new Ray(new Vector3(screenPoint.X, screenPoint.Y, -100), Vector3.UnitZ);

    /// <summary>Where the point's ray meets the rectangle's plane; false when it runs parallel, or (with a camera) meets it behind.</summary>
    public static bool ScreenPointToWorldPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector3 worldPoint)
    {
        worldPoint = Vector3.Zero;
        var ray = ScreenPointToRay(camera, screenPoint);
        var normal = rect.Forward;
        var denominator = Vector3.Dot(normal, ray.Direction);
        if (MathF.Abs(denominator) < 1e-6f) return false;
        var t = Vector3.Dot(normal, rect.Position - ray.Origin) / denominator;
        var withCamera = camera is not null && camera;
        if (withCamera && t < 0) return false;
        worldPoint = ray.GetPoint(t);
        return true;
    }

    /// <summary>The point in the rectangle's local space (its pivot is the origin); false when the rectangle is scaled
    /// to nothing, so it has no local point and holds none (the transform's own inverse would read world units as local).</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector2 localPoint)
    {
        localPoint = Vector2.Zero;
        if (!ScreenPointToWorldPointInRectangle(rect, screenPoint, camera, out var world)) return false;
        if (!Matrix4x4.Invert(rect.LocalToWorld, out var toLocal)) return false;
        var local = Vector3.Transform(world, toLocal);
        localPoint = new Vector2(local.X, local.Y);
        return true;
    }

    /// <summary>Whether the point falls inside the rectangle, edges included.</summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, Camera? camera)
    {
        if (!ScreenPointToLocalPointInRectangle(rect, screenPoint, camera, out var p)) return false;
        var r = rect.Rect;
        return p.X >= r.XMin && p.X <= r.XMax && p.Y >= r.YMin && p.Y <= r.YMax;
    }

    /// <summary>Window pixels of a world point; without a camera its x, y.</summary>
    public static Vector2 WorldToScreenPoint(Camera? camera, Vector3 world)
    {
        if (camera is null || !camera) return new Vector2(world.X, world.Y);
        var s = camera.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }
}
