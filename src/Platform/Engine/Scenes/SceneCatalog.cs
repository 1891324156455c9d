namespace Vyx.Engine;

/// <summary>A scene as C#: a name, a build index and a function that builds its objects.</summary>
public sealed record SceneDefinition(string Name, int BuildIndex, Action Build, string Description = "");

/// <summary>The scenes a program offers, in build-index order. Filled by the program before the run starts.</summary>
public sealed class SceneCatalog
{
    readonly List<SceneDefinition> scenes = [];
    readonly Dictionary<string, string> aliases = [];

    public IReadOnlyList<SceneDefinition> Scenes => scenes;

    public SceneDefinition Add(string name, Action build, string description = "")
    {
        // An alias of the same name gives way: a scene's own name wins in every search.
        if (scenes.Exists(s => s.Name == name)) throw new ArgumentException($"scene '{name}' is defined twice", nameof(name));
        var d = new SceneDefinition(name, scenes.Count, build, description);
        scenes.Add(d);
        return d;
    }

    /// <summary>The scene of this name, or the one an alias names (looked up when asked, so the scene may be added later).</summary>
    public SceneDefinition? Find(string name) =>
        scenes.Find(s => s.Name == name) ?? (aliases.TryGetValue(name, out var target) ? scenes.Find(s => s.Name == target) : null);

    /// <summary>
    /// Lets <paramref name="alias"/> name the scene <paramref name="name"/> in loads and searches: the name a scene
    /// goes by in the code that loads it, beside the one the command line lists. Aliases are not listed.
    /// </summary>
    public void Alias(string alias, string name)
    {
        if (scenes.Exists(s => s.Name == alias)) throw new ArgumentException($"'{alias}' is a scene's own name", nameof(alias));
        aliases[alias] = name;
    }

    public SceneDefinition? At(int buildIndex) => buildIndex >= 0 && buildIndex < scenes.Count ? scenes[buildIndex] : null;
}
