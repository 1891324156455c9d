namespace Vyx.Engine;

/// <summary>A scene as C#: a name, a build index and a function that builds its objects.</summary>
public sealed record SceneDefinition(string Name, int BuildIndex, Action Build, string Description = "");

/// <summary>The scenes a program offers, in build-index order. Filled by the program before the run starts.</summary>
public sealed class SceneCatalog
{
    readonly List<SceneDefinition> scenes = [];

    public IReadOnlyList<SceneDefinition> Scenes => scenes;

    public SceneDefinition Add(string name, Action build, string description = "")
    {
        if (Find(name) is not null) throw new ArgumentException($"scene '{name}' is defined twice", nameof(name));
        var d = new SceneDefinition(name, scenes.Count, build, description);
        scenes.Add(d);
        return d;
    }

    public SceneDefinition? Find(string name) => scenes.Find(s => s.Name == name);

    public SceneDefinition? At(int buildIndex) => buildIndex >= 0 && buildIndex < scenes.Count ? scenes[buildIndex] : null;
}
