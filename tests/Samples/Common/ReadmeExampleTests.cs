using Vyx.Engine;
using Vyx.Harness;
using Vyx.Samples.Common;
using VYXSDK;
using Xunit;

namespace Vyx.Samples.Tests.Common;

/// <summary>The README's example scene.</summary>
public static class HelloScene
{
    // README example begins
    public static void Build()
    {
        // The SDK's rig, input and theme, and a charcoal page 2.4 units ahead.
        var page = SamplePage.Create("Hello", "Point with the mouse and click");
        var line = SamplePage.Text(page, "Count", 48, 200, 400, 40, "Not clicked yet");
        var clicks = 0;
        SamplePage.Button(page, "Click me", 48, 136, 240, () => line.Text = $"Clicked {++clicks} times");
    }
    // README example ends
}

/// <summary>The README's example scene builds, and its button answers a click from the simulated controller.</summary>
public sealed class ReadmeExampleTests
{
    [Fact]
    public void The_button_counts_clicks()
    {
        using var app = TestApp.Start(HelloScene.Build);
        app.Frames(30);
        app.Click("Click me");
        app.Frames(3);
        app.Label("Clicked 1 times");
        app.Click("Click me");
        app.Frames(3);
        app.Label("Clicked 2 times");
    }

    [Fact]
    public void The_readme_shows_this_example()
    {
        var root = Path.GetDirectoryName(typeof(ReadmeExampleTests).Assembly.Location)!;
        while (!File.Exists(Path.Combine(root, "README.md"))) root = Path.GetDirectoryName(root)!;
        var source = File.ReadAllText(Path.Combine(root, "tests/Samples/Common/ReadmeExampleTests.cs"));
        var start = source.IndexOf("    public static void Build()", StringComparison.Ordinal);
        var end = source.IndexOf("    // README example ends", StringComparison.Ordinal);
        var example = string.Join('\n', source[start..end].TrimEnd().Split('\n').Select(l => l.Length >= 4 ? l[4..] : l));
        Assert.Contains(example, File.ReadAllText(Path.Combine(root, "README.md")).ReplaceLineEndings("\n"));
    }
}
