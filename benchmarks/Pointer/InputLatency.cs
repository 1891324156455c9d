using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;

namespace Vyx.Benchmarks;

/// <summary>How many frames input takes to land, through the window's road: the mouse moved onto a button until
/// the pointer's focus is on it, and the button released until its click has run.</summary>
internal static class InputLatency
{
    public const string Scene = "toolkit";

    public static (int Focus, int Click) Census()
    {
        using var app = TestApp.Start(Scene);
        app.Step(2);
        var button = Component.FindAll<VYXUIPrimaryButton>().FirstOrDefault(b => b.IsActiveAndEnabled)
            ?? throw new InvalidOperationException($"the {Scene} scene shows no primary button");
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        var pointer = Component.FindAll<VYXPointerManager>().Single();
        bool Focused() => pointer.GetFocusedObject() is { } o && (o == button.SceneObject || o.Transform.IsChildOf(button.Transform));

        // Each step below feeds the input and runs one frame: 1 means the frame that took the input.
        app.MouseMove(app.ScreenPoint(button) + new System.Numerics.Vector2(0, 200));
        app.Frames(5);
        var focus = 1;
        app.MouseMove(app.ScreenPoint(button));
        for (; !Focused() && focus < 30; focus++) app.Frame();
        app.MouseDown();
        var click = 1;
        app.MouseUp();
        for (; clicks == 0 && click < 30; click++) app.Frame();
        return (focus, click);
    }
}
