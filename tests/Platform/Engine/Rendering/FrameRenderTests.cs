using System.Numerics;

namespace Vyx.Engine.Tests.Rendering;

public sealed class FrameRenderTests : RenderFixture
{
    [Fact]
    public void Cameras_clear_only_their_own_viewport_in_depth_order()
    {
        var right = MakeCamera("right", new Rect(0.5f, 0, 0.5f, 1), depth: 1);
        right.ClearFlags = CameraClearFlags.SolidColor;
        right.BackgroundColor = Color.Red;
        var left = MakeCamera("left", new Rect(0, 0, 0.5f, 1), depth: 0);
        left.ClearFlags = CameraClearFlags.SolidColor;
        left.BackgroundColor = Color.Blue;

        run.Frame();

        Assert.Equal(new Color32(0, 0, 255), ScreenPixel(10, 50));
        Assert.Equal(new Color32(255, 0, 0), ScreenPixel(190, 50));
        Assert.Equal([left, right], device.Clears.Select(c => c.Camera));
        Assert.Equal(new PixelRect(100, 0, 100, 100), device.Clears[1].Viewport);
    }
}
