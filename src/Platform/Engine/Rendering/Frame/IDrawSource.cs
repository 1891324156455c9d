namespace Vyx.Engine;

/// <summary>Something that submits <see cref="DrawCommand"/>s each frame (a canvas); register it with
/// <see cref="DrawQueue.AddSource"/>.</summary>
public interface IDrawSource
{
    /// <summary>Adds this frame's commands for <see cref="DrawQueue.Camera"/> (null in the screen overlay pass,
    /// whose model space is screen pixels, y up). Called on the main thread during the render, once per
    /// camera and once for the overlay; must not allocate on a steady frame.</summary>
    void Collect(DrawQueue queue);
}
