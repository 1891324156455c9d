namespace Vyx.Engine;

/// <summary>Where a root canvas lives.</summary>
public enum RenderMode
{
    /// <summary>Over everything, in window pixels divided by the scale factor; y up from the bottom-left.</summary>
    ScreenSpaceOverlay,

    /// <summary>Fills a camera's view at its plane distance.</summary>
    ScreenSpaceCamera,

    /// <summary>A rectangle in the scene like any object; hit by rays from its event camera.</summary>
    WorldSpace,
}
