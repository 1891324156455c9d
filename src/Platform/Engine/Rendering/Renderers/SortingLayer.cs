namespace Vyx.Engine;

/// <summary>
/// The run's sorting layers, drawn in list order: "Default" first, "SystemUI" last. Layers defined later
/// go just below "SystemUI", so system popups stay on top. Unknown names read as "Default".
/// </summary>
public static class SortingLayer
{
    public const string DefaultName = "Default";
    public const string SystemUIName = "SystemUI";

    sealed record Entry(int Id, string Name);

    static readonly RunStatic<List<Entry>> layers = new(() => [new(0, DefaultName), new(1, SystemUIName)]);

    /// <summary>Adds a layer below "SystemUI" (no change when it exists) and answers its id.</summary>
    public static int Define(string name)
    {
        var list = layers.Value;
        var found = list.Find(e => e.Name == name);
        if (found is not null) return found.Id;
        var id = list.Max(e => e.Id) + 1;
        list.Insert(list.FindIndex(e => e.Name == SystemUIName), new Entry(id, name));
        return id;
    }

    /// <summary>The id of a layer, 0 ("Default") for unknown names.</summary>
    public static int NameToId(string? name)
    {
        foreach (var e in layers.Value)
            if (e.Name == name) return e.Id;
        return 0;
    }

    public static string IdToName(int id)
    {
        foreach (var e in layers.Value)
            if (e.Id == id) return e.Name;
        return DefaultName;
    }

    public static bool IsValid(int id) => layers.Value.Exists(e => e.Id == id);

    /// <summary>Place in draw order relative to "Default" (0); higher draws later. Unknown ids count as "Default".</summary>
    public static int ValueOf(int id)
    {
        var list = layers.Value;
        var d = list.FindIndex(e => e.Id == 0);
        var i = list.FindIndex(e => e.Id == id);
        return i < 0 ? 0 : i - d;
    }

    public static int ValueOf(string name) => ValueOf(NameToId(name));

    public static IReadOnlyList<string> Names => layers.Value.ConvertAll(e => e.Name);
}
