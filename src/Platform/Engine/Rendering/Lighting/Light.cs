using System.Numerics;

namespace Vyx.Engine;

/// <summary>A directional light shining along its object's forward (+z). The first enabled one lights the
/// scene unless <see cref="RenderSettings.Sun"/> names another.</summary>
public sealed class Light : Component
{
    static readonly RunStatic<List<Light>> enabled = new(() => []);

    [field: Configured] public Color Color { get; set; } = Color.White;

    [field: Configured] public float Intensity { get; set; } = 1f;

    /// <summary>Direction the light travels, world space.</summary>
    public Vector3 Direction => Transform.Forward;

    internal static Light? First => enabled.Value.Count > 0 ? enabled.Value[0] : null;

    protected internal override void OnEnable() => enabled.Value.Add(this);

    protected internal override void OnDisable() => enabled.Value.Remove(this);
}
