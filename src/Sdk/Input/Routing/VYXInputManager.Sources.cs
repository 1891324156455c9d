using Vyx.Engine;

namespace VYXSDK;

public sealed partial class VYXInputManager
{
    static readonly RunStatic<List<InputSourceInfo>> detectedInputSources = new(static () => []);

    /// <summary>The sources detected and not lost since the run began, shared by every manager.</summary>
    public static List<InputSourceInfo> DetectedInputSources => detectedInputSources.Value;

    /// <summary>Adds the pair unless it is already listed, then routes.</summary>
    public void RaiseSourceDetected(IInputSource? source, uint sourceId, object[]? tags = null)
    {
        var list = detectedInputSources.Value;
        if (IndexOf(list, source, sourceId) < 0) list.Add(new InputSourceInfo(source, sourceId));
        sourceStateEventData.Initialize(source, sourceId, tags);
        Route(sourceStateEventData, OnSourceDetectedEventHandler);
    }

    /// <summary>Removes the first matching pair, if any, then routes.</summary>
    public void RaiseSourceLost(IInputSource? source, uint sourceId, object[]? tags = null)
    {
        var list = detectedInputSources.Value;
        var i = IndexOf(list, source, sourceId);
        if (i >= 0) list.RemoveAt(i);
        sourceStateEventData.Initialize(source, sourceId, tags);
        Route(sourceStateEventData, OnSourceLostEventHandler);
    }

    /// <summary>Accepted and ignored: gamepads report through the device manager.</summary>
    public void RaiseGamePadDetected(IInputSource? source, uint sourceId, string? gamePadName) { }

    public void RaiseGamePadLost(IInputSource? source, uint sourceId, string? gamePadName) { }

    static int IndexOf(List<InputSourceInfo> list, IInputSource? source, uint sourceId)
    {
        for (var i = 0; i < list.Count; i++)
            if (list[i].Matches(source, sourceId)) return i;
        return -1;
    }
}
