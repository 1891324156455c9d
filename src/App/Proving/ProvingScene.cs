using Vyx.Engine;

namespace Vyx.App;

/// <summary>The proving scene: what the engine can show, in one calm panel 2.4 units ahead.</summary>
public static class ProvingScene
{
    public static void Build()
    {
        _ = new SceneObject("Proving");
    }
}
