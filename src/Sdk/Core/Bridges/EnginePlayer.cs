using Vyx.Java;

namespace VYXSDK;

/// <summary>The engine's Java player class, where the current Android activity is read.</summary>
internal static class EnginePlayer
{
    /// <summary>The activity the engine reports now, or null; throws when the run has no Java player class.</summary>
    public static JavaObject? CurrentActivity() =>
        new JavaClass(VYXConstant.ENGINE_PLAYER).GetStatic<JavaObject?>(VYXConstant.ENGINE_ACTIVITY);
}
