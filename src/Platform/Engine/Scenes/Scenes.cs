namespace Vyx.Engine;

/// <summary>Scene loading for the current run. Loads asked for during a frame happen at its end.</summary>
public static class Scenes
{
    static SceneRegistry R => EngineRun.Current.Scenes;

    public static Scene Active => R.Active;

    public static IReadOnlyList<Scene> Loaded => R.Loaded;

    public static SceneCatalog Catalog => R.Catalog;

    public static void Load(string name) => R.Request(Definition(name), false, null);

    public static void Load(int buildIndex) => R.Request(Definition(buildIndex), false, null);

    /// <summary>Adds a scene beside the loaded ones; the active scene stays.</summary>
    public static Task<Scene> LoadAdditiveAsync(string name)
    {
        var done = new TaskCompletionSource<Scene>();
        R.Request(Definition(name), true, done);
        return done.Task;
    }

    /// <summary>Unloads one loaded scene; false when it was not loaded.</summary>
    public static Task<bool> UnloadAsync(Scene scene)
    {
        var done = new TaskCompletionSource<bool>();
        R.RequestUnload(scene, done);
        return done.Task;
    }

    /// <summary>The loaded copies of a scene (by its name or an alias), oldest first.</summary>
    public static Scene[] LoadedByName(string name)
    {
        var own = R.Catalog.Find(name)?.Name ?? name;
        return [.. R.Loaded.Where(s => s.Name == own)];
    }

    static SceneDefinition Definition(string name) =>
        R.Catalog.Find(name) ?? throw new ArgumentException($"unknown scene '{name}'", nameof(name));

    static SceneDefinition Definition(int index) =>
        R.Catalog.At(index) ?? throw new ArgumentOutOfRangeException(nameof(index), index, "no scene has this build index");
}
