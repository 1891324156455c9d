using Vyx.Engine;

namespace VYXSDK;

/// <summary>The scene's one toolkit manager: the colour set of disabled looks. A second one removes its own object.</summary>
public sealed class VYXToolkitManager : Component
{
    static readonly RunStatic<VYXToolkitManager?> instance = new();

    public VYXThemeColorSet? themesColorData;

    /// <summary>The live manager, or null (also once its object is destroyed).</summary>
    public static VYXToolkitManager? Instance => instance.Value is { } m && m ? m : null;

    public VYXThemeColorSet? ThemeColorSet => themesColorData;

    protected override void OnWake()
    {
        if (Instance is { } other && other != this)
        {
            Destroy(SceneObject);
            return;
        }
        instance.Value = this;
    }
}
