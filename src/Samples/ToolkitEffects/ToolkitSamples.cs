using Vyx.Engine;

namespace Vyx.Samples.ToolkitEffects;

/// <summary>The toolkit's sample scenes.</summary>
public static class ToolkitSamples
{
    public static void Register(SceneCatalog catalog)
    {
        catalog.Add(CircularScrollScene.Name, CircularScrollScene.Build, "twelve numbered cards on a circle that a swipe turns one at a time");
        catalog.Add(ToolkitEffectsScene.Name, ToolkitEffectsScene.Build, "tiles that come to the front under the pointer, a growing square, a held drop-down value and a recorded list");
    }
}
