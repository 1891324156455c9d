namespace VYXSDK;

/// <summary>The toolkit's name for the canvas that takes the UI ray-cast camera and raises a per-frame
/// <see cref="VYXCanvas.UIUpdate"/>: one component, two names, as widgets of both families expect either.</summary>
public sealed class VYXCanvasUtility : VYXCanvas;
