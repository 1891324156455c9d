using Vyx.Engine;

namespace VYXSDK;

/// <summary>Layer numbers by name and the layer-mask arithmetic of the pointer. A mask holds bit n for layer n;
/// a list of masks is a priority list, the first mask holding an object's layer deciding its rank.</summary>
public static class LayerExtensions
{
    public const int InvalidLayer = -1;

    static readonly RunStatic<int> defaultLayer = new(static () => InvalidLayer);
    static readonly RunStatic<int> surfaceLayer = new(static () => InvalidLayer);
    static readonly RunStatic<int> interactionLayer = new(static () => InvalidLayer);
    static readonly RunStatic<int> activationLayer = new(static () => InvalidLayer);

    public static int Default => Lookup(defaultLayer, "Default");

    public static int Surface => Lookup(surfaceLayer, "SR");

    public static int Interaction => Lookup(interactionLayer, "Interaction");

    public static int Activation => Lookup(activationLayer, "Activation");

    /// <summary>The layer of <paramref name="layerName"/>, kept in <paramref name="cache"/>; a cached −1 is looked up again.</summary>
    public static int GetLayerNumber(ref int cache, string layerName)
    {
        if (cache == InvalidLayer) cache = Layers.NameToLayer(layerName);
        return cache;
    }

    static int Lookup(RunStatic<int> cache, string name)
    {
        var value = cache.Value;
        var layer = GetLayerNumber(ref value, name);
        cache.Value = value;
        return layer;
    }

    public static bool IsInLayerMask(int layer, int layerMask) => layer is >= 0 and < 32 && (layerMask & (1 << layer)) != 0;

    public static int Combine(int[] layerMasks)
    {
        var mask = 0;
        foreach (var m in layerMasks) mask |= m;
        return mask;
    }

    public static int ToMask(int layer) => 1 << layer;

    /// <summary>The index of the first mask holding <paramref name="layer"/>, or <see cref="InvalidLayer"/>.</summary>
    public static int FindLayerListIndex(int layer, int[] layerMasks)
    {
        for (var i = 0; i < layerMasks.Length; i++)
            if (IsInLayerMask(layer, layerMasks[i])) return i;
        return InvalidLayer;
    }
}
