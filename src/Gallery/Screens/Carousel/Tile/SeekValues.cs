using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>Resume positions per media id, in seconds, for the life of the component; the gallery scene holds it,
/// so they outlive each carousel. Only the native video widget reads and writes them.</summary>
public sealed class SeekValues : Component
{
    static readonly RunStatic<SeekValues?> instance = new();

    public static SeekValues? Instance => instance.Value is { } s && s ? s : null;

    [RunState] public Dictionary<long, double> seekValues = [];

    protected override void OnWake() => instance.Value = this;
}
