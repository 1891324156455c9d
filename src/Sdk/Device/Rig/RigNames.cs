using Vyx.Engine;

namespace VYXSDK;

/// <summary>The names the rig looks for in the scene and the layers its cameras mask, with the mask rules.</summary>
public static class RigNames
{
    public const string Renderer = "VYXRenderer";
    public const string Head = "Head";
    public const string Left = "Left";
    public const string Right = "Right";
    public const string LeftPatch = "LeftPatch";
    public const string RightPatch = "RightPatch";

    public const string LeftLayer = "Left";
    public const string RightLayer = "Right";
    public const string HeadLayer = "Head";

    /// <summary>A layer the project does not define, so the head camera's mask becomes −1, every layer.</summary>
    public const string NothingLayer = "Nothing";

    /// <summary>The background layer the project defines beside the rig's three.</summary>
    public const string BackgroundLayer = "BG";

    /// <summary><paramref name="mask"/> without the bits of the named layers; a missing layer (−1) clears bit 31.</summary>
    public static int Without(int mask, params string[] layers)
    {
        foreach (var name in layers) mask &= ~(1 << (Layers.NameToLayer(name) & 31));
        return mask;
    }
}
