namespace Vyx.Engine;

/// <summary>
/// The run's sorting layers, drawn (and hit) in the order they were defined: "Default" first, with id 0.
/// A higher layer wins over any sorting order in a lower one.
/// </summary>
public static class SortingLayer
{
    static readonly RunStatic<List<string>> names = new(static () => ["Default"]);

    /// <summary>Adds a layer above the others and answers its id; an existing name answers its id.</summary>
    public static int Define(string name)
    {
        var n = names.Value;
        var i = n.IndexOf(name);
        if (i >= 0) return i;
        n.Add(name);
        return n.Count - 1;
    }

    /// <summary>The id of a layer, or -1 for an unknown name.</summary>
    public static int NameToID(string name) => names.Value.IndexOf(name);

    public static string IDToName(int id) => id >= 0 && id < names.Value.Count ? names.Value[id] : "";

    /// <summary>The drawing rank of a layer; unknown ids rank as "Default".</summary>
    public static int GetLayerValueFromID(int id) => id >= 0 && id < names.Value.Count ? id : 0;

    public static int GetLayerValueFromName(string name) => Math.Max(0, NameToID(name));

    public static IReadOnlyList<string> Layers => names.Value;
}
