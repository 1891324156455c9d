/*
 * Starts the headset scene in stereo and moves the mouse to the window's outer edges and to both
 * sides of the seam between the eyes. At each place it projects the cursor's centre and radius
 * through both eye cameras and requires the whole disc to fit in each picture. A last check in the
 * middle makes sure that keeping it inside does not shift a cursor that needs no shifting.
 */
using System.Numerics;
using Vyx.App;
using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input.Cursor;

/// <summary>The mouse at the edges of a stereo window: the cursor is drawn whole inside both eyes' pictures.</summary>
public sealed class CursorInViewTests
{
    [Fact]
    public void At_either_edge_of_either_eye_the_cursor_is_drawn_whole_in_both_eyes_and_in_the_middle_under_the_mouse()
    {
        using var app = TestApp.Start(HeadsetScene.Name, new AppSettings { Stereo = true });
        app.Frames(30);
        var renderer = VYXPersistance<VYXRigManager>.Instance!.GetRenderer()!;
        var (w, h) = (app.Run.App.ScreenWidth, app.Run.App.ScreenHeight);
        foreach (var x in new[] { 0f, 2, w / 2f - 1, w / 2f + 1, w - 1 })
            foreach (var y in new[] { h / 2f, 1, h - 1 })
            {
                app.MouseMove(new Vector2(x, y));
                app.Frames(2);
                var cursor = Component.FindFirst<VYXCursor>()!;
                var visual = cursor.PrimaryCursorVisual!;
                var radius = cursor.VisualRadius * visual.LossyScale.X;
                foreach (var eye in new[] { renderer.Left!, renderer.Right! })
                {
                    // Viewport coordinates run from 0 to 1 across one eye's picture. The radius is
                    // found by projecting a second point one world radius along the eye's own
                    // axis, so a centre at 0.03 with radius 0.04 fails, as its edge is at -0.01.
                    var v = eye.WorldToViewportPoint(visual.Position);
                    var r = eye.WorldToViewportPoint(visual.Position + eye.Transform.Right * radius).X - v.X;
                    var ry = eye.WorldToViewportPoint(visual.Position + eye.Transform.Up * radius).Y - v.Y;
                    Assert.True(v.X - r >= -1e-3f && v.X + r <= 1 + 1e-3f && v.Y - ry >= -1e-3f && v.Y + ry <= 1 + 1e-3f,
                        $"with the mouse at ({x}, {y}) the {eye.Name} draws the cursor at ({v.X:0.000}, {v.Y:0.000}), radius {r:0.000}: cut at its edge");
                }
            }

        // In the middle it stays exactly where the ray meets the scene, under the mouse.
        app.MouseMove(new Vector2(w / 4f, h / 2f));
        app.Frames(2);
        var c = Component.FindFirst<VYXCursor>()!;
        var p = renderer.Left!.WorldToScreenPoint(c.PrimaryCursorVisual!.Position);
        Assert.True(Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(w / 4f, h / 2f)) < 1.5f, $"the cursor is drawn at {p}, away from the mouse");
    }
}
