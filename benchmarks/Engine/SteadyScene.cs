using System.Numerics;
using Vyx.Engine;

namespace Vyx.Benchmarks;

/// <summary>2,000 scene objects: a world of 1,700 and, in front of it, 300 that stand for visible interface elements.</summary>
public static class SteadyScene
{
    public const int Objects = 2000;
    public const int Interface = 300;

    sealed class Idle : Component
    {
        public float Seen;

        protected override void OnUpdate() => Seen += Clock.DeltaTime;
    }

    public static void Build()
    {
        var world = new SceneObject("World");
        for (var i = 0; i < Objects - Interface - 1; i++)
        {
            var o = new SceneObject($"Thing {i}", world.Transform);
            o.Transform.LocalPosition = new Vector3(i % 40, i / 40 % 40, i / 1600);
        }
        var panel = new SceneObject("Panel");
        panel.Transform.Position = new Vector3(0, 0, 2.4f);
        for (var i = 0; i < Interface - 1; i++)
        {
            var e = new SceneObject($"Element {i}", panel.Transform);
            e.AddComponent<Idle>();
        }
    }
}
