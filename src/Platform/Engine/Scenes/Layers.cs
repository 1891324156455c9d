namespace Vyx.Engine;

/// <summary>The 32 named layers of a run. Unknown names are -1; a mask of -1 takes every layer.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;
    public const int Everything = -1;

    static readonly RunStatic<string[]> names = new(() =>
    {
        var n = new string[32];
        n[0] = "Default";
        n[1] = "TransparentFX";
        n[2] = "Ignore Raycast";
        n[4] = "Water";
        n[5] = "UI";
        return n;
    });

    public static int NameToLayer(string name)
    {
        var n = names.Value;
        for (var i = 0; i < 32; i++)
            if (n[i] == name) return i;
        return -1;
    }

    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? names.Value[layer] ?? "" : "";

    /// <summary>Names a free layer for this run (a scene's setup does this).</summary>
    public static void Define(int layer, string name)
    {
        if (layer is < 8 or >= 32) throw new ArgumentOutOfRangeException(nameof(layer), layer, "user layers run 8 to 31");
        names.Value[layer] = name;
    }

    /// <summary>The mask of the named layers; unknown names add nothing.</summary>
    public static int Mask(params string[] layerNames)
    {
        var mask = 0;
        foreach (var name in layerNames)
        {
            var l = NameToLayer(name);
            if (l >= 0) mask |= 1 << l;
        }
        return mask;
    }

    public static bool InMask(int layer, int mask) => (mask & (1 << layer)) != 0;
}
