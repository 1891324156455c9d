using Vyx.Engine;

namespace VYXSDK;

/// <summary>What the project gives every run for the headset rig: its layers and its shaders.</summary>
public static class DeviceAssets
{
    /// <summary>The project's layer table: each eye's own layer, the head's, and the background's.</summary>
    public const int LeftLayer = 8;
    public const int RightLayer = 9;
    public const int HeadLayer = 10;
    public const int BackgroundLayer = 11;

    /// <summary>For a new run, before its first scene (no layer is named "Nothing": the head camera then sees every layer).</summary>
    public static void Register()
    {
        Layers.Define(LeftLayer, RigNames.LeftLayer);
        Layers.Define(RightLayer, RigNames.RightLayer);
        Layers.Define(HeadLayer, RigNames.HeadLayer);
        Layers.Define(BackgroundLayer, RigNames.BackgroundLayer);
        EyeShaders.Register();
    }
}
