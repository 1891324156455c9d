using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>Which gallery the running scene carries; asked without making any singleton.</summary>
public static class CarouselGallery
{
    static readonly RunStatic<ICarouselGallery?> running = new();

    /// <summary>The registered gallery while its component lives, else none.</summary>
    public static ICarouselGallery? Running
    {
        get => EngineObject.Alive(running.Value) ? running.Value : null;
        set => running.Value = value;
    }

    /// <summary>Forgets <paramref name="gallery"/> when it is the registered one.</summary>
    public static void Leave(ICarouselGallery gallery)
    {
        if (ReferenceEquals(running.Value, gallery)) running.Value = null;
    }
}
