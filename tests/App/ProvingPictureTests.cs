namespace Vyx.App.Tests;

public class ProvingPictureTests
{
    [Fact]
    public void The_picture_is_opaque_inside_and_clear_beyond_its_rounded_corners()
    {
        var px = ProvingPicture.Paint(16);
        byte Alpha(int x, int y) => px[(y * ProvingPicture.Width + x) * 4 + 3];
        Assert.Equal(0, Alpha(0, 0));
        Assert.Equal(0, Alpha(ProvingPicture.Width - 1, ProvingPicture.Height - 1));
        Assert.Equal(255, Alpha(ProvingPicture.Width / 2, ProvingPicture.Height / 2));
        Assert.Equal(255, Alpha(ProvingPicture.Width / 2, 0));
        Assert.Equal(255, Alpha(0, ProvingPicture.Height / 2));
        // Along the rounding, coverage falls off over about a pixel instead of a step.
        Assert.InRange(Alpha(4, 4), 1, 254);
    }
}
