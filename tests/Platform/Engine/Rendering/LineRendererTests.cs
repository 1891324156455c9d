/*
 * Checks the colours, widths and ribbon mesh of a line renderer. The two colour and width tests
 * ask ColorAt and WidthAt directly and need no frame. The ribbon test needs a camera, a material
 * and points in place before it runs one frame, and then reads the mesh that the headless device
 * recorded.
 */
using System.Numerics;

namespace Vyx.Engine.Tests.Rendering;

public sealed class LineRendererTests : RenderFixture
{
    [Fact]
    public void Without_a_gradient_lines_are_white_and_colours_above_one_clamp()
    {
        var line = new SceneObject("laser").AddComponent<LineRenderer>();
        Assert.Equal(Color.White, line.ColorAt(0.3f));
        var g = new Gradient();
        // Colour keys come first, then alpha keys as value and time: alpha falls from 1 at the
        // start to 0 at the end, independently of the colour.
        g.SetKeys([new(new Color(11, 104, 255), 0), new(new Color(0, 0.5f, 0), 1)], [new(1, 0), new(0, 1)]);
        line.ColorGradient = g;
        Assert.Equal(new Color(1, 1, 1, 1), line.ColorAt(0));
        Assert.Equal(new Color(0, 0.5f, 0, 0), line.ColorAt(1));
    }

    [Fact]
    public void The_ribbon_follows_the_width_curve_times_the_multiplier_along_its_length()
    {
        var camera = MakeCamera("c");
        var line = new SceneObject("laser").AddComponent<LineRenderer>();
        line.SharedMaterial = new Material(Shader.Find("Unlit/Color")!);
        line.WidthCurve = AnimationCurve.Linear(0, 0.05f, 1, 0.15f);
        line.WidthMultiplier = 0.25f;
        line.SetPositions([new(0, 0, 2), new(1, 0, 2), new(3, 0, 2)]);

        run.Frame();

        var draw = Assert.Single(device.Draws, d => d.Kind == DrawKind.Mesh);
        var p = draw.Mesh!.Positions;
        // Two vertices for each of the three points: p[2k] and p[2k + 1] are the ribbon's two
        // edges at point k.
        Assert.Equal(6, p.Length);
        // Seen from the front the ribbon spreads along y: 0.0125 wide at the start, 0.0375 at the end,
        // and a third of the way at the middle point (length 1 of 3).
        Assert.Equal(0.0125f, Vector3.Distance(p[0], p[1]), 4);
        // The curve gives 0.05 + 0.1 / 3 = 0.0833 here, and the multiplier of 0.25 makes it about
        // 0.0208.
        Assert.Equal(0.25f * (0.05f + 0.1f / 3), Vector3.Distance(p[2], p[3]), 4);
        Assert.Equal(0.0375f, Vector3.Distance(p[4], p[5]), 4);
        Assert.Equal(0, p[0].Z - 2, 4);
        Assert.True(line.IsVisible);
        Assert.NotNull(camera);
    }

    [Fact]
    public void Start_and_end_colour_and_width_replace_gradient_and_curve()
    {
        var line = new SceneObject("l").AddComponent<LineRenderer>();
        line.StartWidth = 0;
        line.EndWidth = 0;
        Assert.Equal(0, line.WidthAt(0.5f));
        line.StartColor = Color.Red;
        line.EndColor = Color.Blue;
        Assert.Equal(new Color(0.5f, 0, 0.5f), line.ColorAt(0.5f));
        // Clearing the gradient also drops the start and end colours set above, so the line is
        // white again.
        line.ColorGradient = null;
        Assert.Equal(Color.White, line.ColorAt(0.5f));
    }
}
