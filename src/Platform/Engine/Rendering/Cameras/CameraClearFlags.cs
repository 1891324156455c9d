namespace Vyx.Engine;

/// <summary>What a camera clears before it draws; always confined to its viewport.</summary>
public enum CameraClearFlags
{
    /// <summary>The run's skybox (solid background colour when there is none), and depth.</summary>
    Skybox,
    SolidColor,
    /// <summary>Depth only: draws over what earlier cameras left.</summary>
    Depth,
    Nothing,
}
