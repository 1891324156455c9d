using System.Numerics;

namespace Vyx.Engine.Tests.UI;

/// <summary>A screen canvas with a raycaster, an event system with the pointer module, and a mouse driven through the input feed.</summary>
public abstract class EventFixture : UIFixture
{
    protected readonly Canvas canvas;
    protected readonly EventSystem events;
    protected readonly InputFeed feed;

    protected EventFixture()
    {
        canvas = ScreenCanvas();
        canvas.SceneObject.AddComponent<GraphicRaycaster>();
        var es = new SceneObject("events");
        events = es.AddComponent<EventSystem>();
        es.AddComponent<PointerInputModule>();
        feed = InputFeed.For(run);
        Step();
    }

    /// <summary>A box graphic of this size whose centre is at window pixel <paramref name="center"/>.</summary>
    protected RectTransform BoxAt(string name, Vector2 center, Vector2 size, Transform? parent = null)
    {
        var rt = Rect(name, parent ?? canvas.Transform, size.X, size.Y);
        rt.Position = new Vector3(center, 0);
        rt.SceneObject.AddComponent<Box>();
        return rt;
    }

    protected void MoveTo(Vector2 pixel, int frames = 1)
    {
        feed.MouseMove(pixel);
        Step(frames);
    }

    protected void Press(Vector2 pixel)
    {
        feed.MouseMove(pixel);
        feed.MouseButton(0, true);
        Step();
    }

    protected void Release(Vector2 pixel)
    {
        feed.MouseMove(pixel);
        feed.MouseButton(0, false);
        Step();
    }

    protected void Click(Vector2 pixel)
    {
        Press(pixel);
        Release(pixel);
    }

    /// <summary>Presses at <paramref name="from"/>, moves in <paramref name="steps"/> frames to <paramref name="to"/> and releases there.</summary>
    protected void Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        Press(from);
        for (var i = 1; i <= steps; i++) MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        Release(to);
    }
}
