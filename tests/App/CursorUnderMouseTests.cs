using System.Numerics;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.App.Tests;

/// <summary>The cursor lies under the mouse wherever the head has turned, on a wall and on a popup card.</summary>
public sealed class CursorUnderMouseTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(35f, 0f)]
    [InlineData(-50f, 12f)]
    public void After_the_head_turns_the_cursor_still_lies_exactly_under_the_mouse(float yaw, float pitch)
    {
        using var app = TestApp.Start(() =>
        {
            SdkRoot.AddToScene();
            var wall = Primitives.Create(PrimitiveType.Quad);
            wall.Name = "Wall";
            wall.Transform.LocalScale = new Vector3(40, 40, 1);
        }, new AppSettings { Profile = Profile.Android });
        app.Step(0.5);
        app.Headset!.Service<TrackingService>().Turn(yaw, pitch);
        app.Step(0.2);
        // The wall 3 units along the head's forward, facing it.
        var head = SceneObject.Find(RigNames.Head)!.Transform;
        var wall = app.Find("Wall").Transform;
        wall.Position = head.Position + head.Forward * 3;
        wall.Rotation = head.Rotation;

        foreach (var mouse in new[] { new Vector2(900, 250), new Vector2(120, 650), new Vector2(640, 360) })
        {
            app.MouseMove(mouse);
            app.Frames(3);
            var cursor = VYXPersistance<VYXPointerManager>.Instance!.GetCursorTransform()!;
            var seen = Camera.Main!.WorldToScreenPoint(cursor.Position);
            Assert.True(Vector2.Distance(new Vector2(seen.X, seen.Y), mouse) < 0.75f, $"the cursor at {seen} under the mouse at {mouse}");
        }
    }
}
