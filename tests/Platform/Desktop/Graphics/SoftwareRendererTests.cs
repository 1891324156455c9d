/*
 * Checks that software renderers are recognised by their renderer string, and that a window opened
 * on one gets no multisampling.
 */
namespace Vyx.Desktop.Tests.Graphics;

[Collection(OneWindow.Name)]
public sealed class SoftwareRendererTests
{
    [Theory]
    [InlineData("llvmpipe (LLVM 19.1.7, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 19.1.7)", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("", false)]
    public void Software_renderers_are_told_by_their_renderer_string(string renderer, bool software) =>
        Assert.Equal(software, SoftwareRenderer.Is(renderer));

    [Fact]
    public void A_window_asking_for_multisampling_gets_none_on_a_software_renderer()
    {
        SdlWindow window;
        try
        {
            window = SdlWindow.Open(new WindowOptions("msaa test", 64, 64) { VideoDriver = "offscreen" });
        }
        catch (WindowUnavailableException e)
        {
            Assert.Skip($"no offscreen OpenGL 3.3 context here: {e.Message}");
            // Assert.Skip already throws; this line tells the compiler that window is assigned
            // after the try.
            throw;
        }
        using (window)
        {
            using var device = new GLDevice(window.Gl, 64, 64);
            var renderer = device.Renderer;
            // On a GPU the test is skipped, not passed, since the rule has nothing to show there.
            if (SoftwareRenderer.Is(renderer)) Assert.Equal(0, window.Samples);
            else Assert.Skip($"'{renderer}' rasterises on a GPU");
        }
    }
}
