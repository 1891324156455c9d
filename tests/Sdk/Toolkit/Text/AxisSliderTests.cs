using System.Numerics;
using Vyx.Engine;
using VYXToolKit.UI.Keyboard;

namespace Vyx.Sdk.Tests.Toolkit.Text;

public sealed class AxisSliderTests
{
    /// <summary>Each frame the object stands where the spring is on its axis, also when the spring moves by less than a
    /// thousandth of a unit; the other two components stay.</summary>
    [Fact]
    public void The_slide_writes_its_position_every_frame_however_small_the_step()
    {
        using var run = new SdkRun();
        AxisSlider? slide = null;
        run.Scene(() =>
        {
            var o = new SceneObject("Slide");
            o.Transform.LocalPosition = new Vector3(3, 0, 7);
            slide = o.AddComponent<AxisSlider>();
            slide.Axis = AxisSlider.EAxis.Y;
            slide.slideVel = 0.02f; // inside the dead zone: friction only, steps of about 0.0003
        });
        var seen = new List<float>();
        for (var i = 0; i < 5; i++)
        {
            run.Frame();
            Assert.Equal(new Vector3(3, slide!.currentPos, 7), slide.Transform.LocalPosition);
            seen.Add(slide.currentPos);
        }
        Assert.All(seen.Zip(seen.Skip(1)), p => Assert.InRange(p.Second - p.First, 1e-5f, 1e-3f));
    }
}
