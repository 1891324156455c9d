using Vyx.Engine;

namespace VYXSDK;

/// <summary>The controller's laser: the curve and its renderer on one object, a beam in the accent that shows only
/// its last stretch into the cursor and tapers from nothing, since the controller here is seen end on from the eye.</summary>
public static class LaserTemplate
{
    public const string Name = "VYXLaser";

    public static readonly Template Template = new(Name, Build);

    const string TransparentShader = "Unlit/Transparent";

    static SceneObject Build()
    {
        var o = new SceneObject(Name) { Layer = Layers.IgnoreRaycast };
        var laser = o.AddComponent<VYXLaser>();
        var renderer = o.AddComponent<PointerLaserEngine>();
        renderer.Source = laser;
        renderer.LineWidth = AnimationCurve.Linear(0, 0, 1, PointerLook.LaserWidth);
        renderer.WidthMultiplier = 1;
        var colors = new Gradient();
        colors.SetKeys(
            [new(PointerLook.Accent, 0), new(PointerLook.Accent, 1)],
            // Clear but for a short tail at the cursor: the beam leaves the eye, and seen from either eye of a stereo
            // view any nearer part streaks sideways across the picture instead of running into the cursor. While
            // nothing is grabbed the curve's inner points sit on its start, so a share t of the samples covers only
            // t³ of the way: 0.93 is four fifths of it.
            [new(0, 0), new(0, 0.93f), new(0.55f, 0.97f), new(0.35f, 1)]);
        renderer.LineColor = colors;
        // Blended, so the gradient's clear stretch is clear: the renderer's own unlit colour would draw it opaque.
        if (Shader.Find(TransparentShader) is { } shader) renderer.LineMaterial = new Material(shader) { Name = Name };
        return o;
    }
}
