using Vyx.Engine;

namespace VYXSDK;

/// <summary>The controller's laser: the curve and its renderer on one object, a beam in the accent that fades in
/// from the controller and tapers from nothing, since the controller here is seen end on from the eye.</summary>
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
            [new(0, 0), new(0.6f, 0.25f), new(0.35f, 1)]);
        renderer.LineColor = colors;
        return o;
    }
}
