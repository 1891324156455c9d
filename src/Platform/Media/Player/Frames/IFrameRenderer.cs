namespace Vyx.Media.Player;

/// <summary>What the render thread draws from: the library's render context, made and used on that one thread.</summary>
internal interface IFrameRenderer : IDisposable
{
    /// <summary>Raised on any thread when something may need drawing; it must not call back into the renderer.</summary>
    event Action? FrameWaiting;

    /// <summary>Whether a frame is due now, and takes it.</summary>
    bool TakeFrameDue();

    /// <summary>Whether the frame due is the last one drawn again rather than a new one.</summary>
    bool FrameDueIsRedraw();

    /// <summary>Draws the frame due, else the last one, into rows of four bytes a pixel, top row first.</summary>
    void Render(Span<byte> rgbx, int width, int height);
}
