/*
 * Projects the four world corners of the panel through each eye's camera and requires every one to
 * land strictly between 0 and 1 on both viewport axes, so neither eye loses an edge of the panel.
 */
using Vyx.Engine;
using Vyx.Harness;

namespace Vyx.App.Tests;

public class ProvingStereoFitTests
{
    [Fact]
    public void Each_eye_sees_the_whole_panel()
    {
        using var app = TestApp.Start("proving", new AppSettings { Stereo = true });
        var corners = ((RectTransform)app.Find("Panel").Transform).GetWorldCorners();
        foreach (var eye in new[] { "Left Eye", "Right Eye" })
        {
            var camera = app.Find(eye).GetComponent<Camera>()!;
            foreach (var corner in corners)
            {
                var p = camera.WorldToViewportPoint(corner);
                Assert.True(p.X is > 0 and < 1 && p.Y is > 0 and < 1, $"{eye} sees the corner at {p}, outside its view");
            }
        }
    }
}
