/*
 * Resizes blank textures within a 960-pixel maximum and checks the result's size, which object
 * comes back and that the active render texture is left alone. The address check runs on bare
 * strings and needs no engine run.
 */
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Popups;

/// <summary>The image helpers: the resize's sizes and its manners, and the secure-address check.</summary>
public sealed class ImageProcessorTests
{
    /// <summary>
    /// 1000 by 3000 scales by 960/3000 to 320 by 960. 5000 by 2 would come to 0.384 pixels high, so
    /// the height is held at 1.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 960, 540)]
    [InlineData(1000, 3000, 320, 960)]
    [InlineData(961, 961, 960, 960)]
    [InlineData(5000, 2, 960, 1)]
    [InlineData(960, 100, 960, 100)]
    public void A_resize_keeps_the_proportion_within_the_maximum_and_at_least_a_pixel(int w, int h, int newW, int newH)
    {
        using var run = new SdkRun();
        run.Run.MakeCurrent();
        var before = new RenderTexture(4, 4);
        RenderTexture.Active = before;
        var source = new Texture2D(w, h);
        var resized = VYXImageProcessor.ResizeImage(source, 960);
        Assert.Equal((newW, newH), (resized.Width, resized.Height));
        // An image within 960 on both sides, such as 960 by 100, must come back as the same
        // object, not a copy.
        Assert.Equal(w <= 960 && h <= 960, ReferenceEquals(source, resized));
        Assert.Same(before, RenderTexture.Active);
    }

    [Theory]
    [InlineData("https://example.org/a.jpg", true)]
    [InlineData("HTTPS://EXAMPLE.ORG/", true)]
    [InlineData("http://example.org/", false)]
    [InlineData("picture.jpg", false)]
    [InlineData("", false)]
    public void Only_an_absolute_secure_web_address_is_valid(string text, bool valid) => Assert.Equal(valid, VYXImageProcessor.isUrlValid(text));
}
