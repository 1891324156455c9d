using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>Keeps the drawn cursor whole inside the picture of every eye that draws it.</summary>
public abstract partial class VYXCursor
{
    /// <summary>Radius of <see cref="PrimaryCursorVisual"/> in its own units (times its world scale is metres); 0
    /// draws the visual where the cursor is, even half outside the picture.</summary>
    public float VisualRadius;

    Vector3 visualRest;
    bool visualRestTaken;

    /// <summary>
    /// Near an edge of the view the visual slides in, parallel to the eyes, until it lies whole inside each eye's
    /// picture: in stereo the eyes see a point at different places, so a cursor at the left eye's edge is cut there
    /// and lies outside the right eye altogether. The cursor itself stays on the ray (its position is still the hit
    /// point, where the laser ends). Allocates nothing.
    /// </summary>
    void KeepVisualInView()
    {
        if (PrimaryCursorVisual is not { } visual || !visual || VisualRadius <= 0) return;
        if (!visualRestTaken)
        {
            visualRest = visual.LocalPosition;
            visualRestTaken = true;
        }
        visual.LocalPosition = visualRest;
        Camera? left = null, right = null;
        if (VYXPersistance<VYXRigManager>.Instance?.GetRenderer() is { } renderer)
        {
            if (renderer.Left is { } l && l && l.Enabled) left = l;
            if (renderer.Right is { } r && r && r.Enabled) right = r;
        }
        var first = left ?? right ?? Camera.Main;
        if (first is null || !first || first.Orthographic) return;
        var centre = visual.Position;
        var radius = VisualRadius * visual.LossyScale.X;
        var across = first.Transform.Right;
        var upward = first.Transform.Up;
        float moveRight = 0, moveLeft = 0, moveUp = 0, moveDown = 0, perX = 0, perY = 0;
        foreach (var eye in (ReadOnlySpan<Camera?>)[first, first == left ? right : null])
        {
            if (eye is null) continue;
            var v = eye.WorldToViewportPoint(centre);
            if (v.Z <= eye.NearClipPlane) return;
            var rx = eye.WorldToViewportPoint(centre + across * radius).X - v.X;
            var ry = eye.WorldToViewportPoint(centre + upward * radius).Y - v.Y;
            if (rx <= 0 || ry <= 0 || rx >= 0.5f || ry >= 0.5f) return;
            (perX, perY) = (radius / rx, radius / ry);
            moveRight = MathF.Max(moveRight, rx - v.X);
            moveLeft = MathF.Max(moveLeft, v.X + rx - 1);
            moveUp = MathF.Max(moveUp, ry - v.Y);
            moveDown = MathF.Max(moveDown, v.Y + ry - 1);
        }
        var dx = Shift(moveRight, moveLeft) * perX;
        var dy = Shift(moveUp, moveDown) * perY;
        if (dx != 0 || dy != 0) visual.Position = centre + across * dx + upward * dy;
    }

    /// <summary>The viewport move that brings both edges inside; halfway when both are out (the view is too
    /// narrow for the two eyes together).</summary>
    static float Shift(float forward, float back) => forward > 0 && back > 0 ? (forward - back) / 2 : forward > 0 ? forward : -back;
}
