/*
 * Compares the bold names in the README's Scenes section with the names in SceneList, both sorted,
 * so order is free but a missing, extra or repeated name fails.
 */
using System.Text.RegularExpressions;

namespace Vyx.App.Tests;

/// <summary>The README's list of scenes is the program's.</summary>
public sealed partial class ReadmeScenesTests
{
    [Fact]
    public void The_readme_names_every_scene_and_no_other()
    {
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "README.md"))) root = Path.GetDirectoryName(root)!;
        var readme = File.ReadAllText(Path.Combine(root, "README.md")).ReplaceLineEndings("\n");
        var start = readme.IndexOf("\n## Scenes\n", StringComparison.Ordinal);
        // Searching from start + 1 skips the Scenes heading itself; another second-level heading
        // must follow it.
        var end = readme.IndexOf("\n## ", start + 1, StringComparison.Ordinal);
        var named = Bold().Matches(readme[start..end]).Select(m => m.Groups[1].Value).Order().ToArray();
        Assert.Equal(SceneList.Create().Scenes.Select(s => s.Name).Order().ToArray(), named);
    }

    [GeneratedRegex(@"\*\*([a-z0-9-]+)\*\*")]
    private static partial Regex Bold();
}
