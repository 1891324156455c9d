using System.Collections;
using System.Numerics;
using Vyx.Engine;

namespace Vyx.Samples.ToolkitEffects;

/// <summary>Grows its object from the scale it had when <see cref="start"/> ran to <see cref="EndScale"/> over
/// <see cref="duration"/> seconds, again and again while <see cref="repeatable"/> holds. Its owner runs <see cref="start"/>.</summary>
public sealed class ScaleLerper : Component
{
    public Vector3 startScale;
    public Vector3 EndScale = new(1.5f);
    public float speed = 1;
    public float duration = 2;
    public bool repeatable;

    public IEnumerator start()
    {
        startScale = Transform.LocalScale;
        while (repeatable)
        {
            var run = Repeater(startScale, EndScale, duration);
            while (run.MoveNext()) yield return run.Current;
        }
    }

    public IEnumerator Repeater(Vector3 a, Vector3 b, float time)
    {
        var rate = 1 / time * speed;
        var i = 0f;
        while (i < 1)
        {
            i += Clock.DeltaTime * rate;
            Transform.LocalScale = a + (b - a) * Math.Clamp(i, 0, 1);
            yield return null;
        }
    }
}
