namespace Vyx.Engine;

/// <summary>
/// A call made when playback passes <see cref="Time"/> (seconds into the clip): the method
/// <see cref="FunctionName"/> on every component of the animator's object, with <see cref="Parameter"/> when
/// the method takes one. An event at the clip's length fires once the clip reaches its end.
/// </summary>
public sealed class AnimationEvent
{
    public float Time { get; set; }

    public string FunctionName { get; set; } = "";

    public object? Parameter { get; set; }
}
