using Vyx.Java;

namespace VYXSDK;

/// <summary>
/// One camera frame size as the service describes it. <see cref="framesize"/> is the service's own object,
/// which a resolution setter sends back; a record made here holds none. The zero record is all empty.
/// </summary>
public record struct FrameSize
{
    public JavaObject? framesize;

    /// <summary>The service object's text form.</summary>
    public string? frameSizeText;

    public int Height;
    public int Width;

    /// <summary>Frames per second.</summary>
    public float Fps;

    /// <summary>Reads a record from the service's frame-size object, in the service's order of calls.</summary>
    internal static FrameSize From(JavaObject element) => new()
    {
        framesize = element,
        frameSizeText = element.Call<string>("toString"),
        Width = element.Call<int>("getWidth"),
        Height = element.Call<int>("getHeight"),
        Fps = element.Call<float>("getFps"),
    };

    /// <summary>A Java list of frame-size objects as records, in its order; its size is asked again before each element.</summary>
    internal static List<FrameSize> ListFrom(JavaObject? list)
    {
        var sizes = new List<FrameSize>();
        if (list is null) return sizes;
        for (var i = 0; i < list.Call<int>("size"); i++) sizes.Add(From(list.Call<JavaObject>("get", i)));
        return sizes;
    }
}
