/*
 * Checks how a colour turns into text, with alpha defaulting to 1.
 */
namespace Vyx.Engine.Tests;

public sealed class ColorTests
{
    [Fact]
    public void A_colour_prints_its_channels() => Assert.Equal("RGBA(1, 0.5, 0, 1)", new Color(1, 0.5f, 0).ToString());
}
