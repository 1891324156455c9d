namespace Vyx.Engine;

/// <summary>Hands every drawing canvas's commands to the camera passes and the overlay pass of the run.</summary>
internal sealed class CanvasDrawing : IDrawSource
{
    static readonly RunStatic<CanvasDrawing?> instance = new();

    public static void Attach()
    {
        if (instance.Value is not null) return;
        var d = new CanvasDrawing();
        instance.Value = d;
        DrawQueue.AddSource(d);
    }

    public void Collect(DrawQueue queue)
    {
        var list = Canvas.AllEnabled;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.DrawingCanvas == c) c.Collect(queue);
        }
    }
}
