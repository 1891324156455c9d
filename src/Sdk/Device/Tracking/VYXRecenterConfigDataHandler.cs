using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Reads and writes the recenter record through the interaction bridge. It holds one record per run,
/// starting from the new-record values (never filled from the stored text): a store copies one pair into
/// it and writes it whole, so the first store of a run also writes the other pair as this run last knew
/// it. Main thread.
/// </summary>
public sealed class VYXRecenterConfigDataHandler
{
    static readonly RunStatic<VYXRecenterConfigDataHandler?> instance = new();

    public readonly VYXRecenterConfigData vyx_configdata = new();

    VYXRecenterConfigDataHandler() => instance.Value = this;

    public static VYXRecenterConfigDataHandler Instance => instance.Value ?? new VYXRecenterConfigDataHandler();

    static VYXInteractionAPI? Bridge => Application.IsEditor ? null : VYXPersistance<VYXManager>.Instance?.GetInteractionAPI();

    /// <summary>
    /// A new record parsed from the stored text, or null: in the editor, without the root or its interaction
    /// bridge, and for an empty or damaged text, or one whose numbers are not all finite. Members a text
    /// lacks keep their new-record values. Never throws.
    /// </summary>
    public VYXRecenterConfigData? GetRecenterConfigData()
    {
        if (Bridge is not { } bridge) return null;
        try
        {
            var text = bridge.getRecenterData();
            if (string.IsNullOrWhiteSpace(text)) return null;
            var record = new VYXRecenterConfigData();
            Json.FromJsonOverwrite(text, record);
            return record.IsFinite() ? record : null;
        }
        catch (Exception e)
        {
            Log.Warning($"VYXSDK : recenter record unreadable ({e.Message})");
            return null;
        }
    }

    /// <summary>Copies the controller pair (<paramref name="isController"/>) or the tracker pair of
    /// <paramref name="data"/> into the held record and stores the whole of it. Nothing in the editor or
    /// without the interaction bridge.</summary>
    public void SetRecenterConfigData(VYXRecenterConfigData data, bool isController)
    {
        if (Bridge is not { } bridge) return;
        if (isController)
        {
            vyx_configdata.ControllerTargetRecenterPoint = data.ControllerTargetRecenterPoint;
            vyx_configdata.ControllerRecenterCorrection = data.ControllerRecenterCorrection;
        }
        else
        {
            vyx_configdata.TrackerTargetRecenterPoint = data.TrackerTargetRecenterPoint;
            vyx_configdata.TrackerRecenterCorrection = data.TrackerRecenterCorrection;
        }
        bridge.setRecenterData(Json.ToJson(vyx_configdata));
    }
}
