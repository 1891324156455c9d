using Vyx.Engine;

namespace VYXSDK;

/// <summary>The controller's laser: the curve and its renderer on one object, a beam in the accent that fades in
/// halfway to what it points at and tapers from nothing, since the controller here is seen end on from the eye.</summary>
public static class LaserTemplate
{
    public const string Name = "VYXLaser";

    public static readonly Template Template = new(Name, Build);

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
            // Clear over the first half: the beam leaves the eye, and seen from either eye of a stereo view its near
            // part would streak sideways across the picture instead of running into the cursor.
            [new(0, 0), new(0, 0.55f), new(0.6f, 0.8f), new(0.35f, 1)]);
        renderer.LineColor = colors;
        return o;
    }
}
