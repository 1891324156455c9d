using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The object the iPhone's native interaction library sends its messages to, by the name <see cref="objectName"/>:
/// device announcements as JSON, and, through the pose holder, each controller's pose. One exists, across
/// scene loads; a second destroys itself when it wakes.
/// </summary>
public sealed class iOSMessageReceiver : Component
{
    static readonly RunStatic<iOSMessageReceiver?> live = new();

    /// <summary>The live receiver; null before one woke.</summary>
    public static iOSMessageReceiver? instance => live.Value is { } r && r ? r : null;

    /// <summary>The name the native library addresses; the object takes it when the receiver wakes.</summary>
    public string? objectName = "iOSMessageReceiver";

    readonly Action<int, float[], float[], long> poseChanged;

    public iOSMessageReceiver() => poseChanged = OnControllerPosChanged;

    protected override void OnWake()
    {
        if (instance is { } other && !ReferenceEquals(other, this))
        {
            EngineObject.DestroyNow(SceneObject);
            return;
        }
        live.Value = this;
        SceneObject.KeepAcrossLoads(SceneObject);
        SceneObject.Name = objectName ?? "";
        VYXInteractionAPI.ControllerInteractionCallback.onPoseChange.Add(poseChanged);
    }

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(live.Value, this)) return;
        VYXInteractionAPI.ControllerInteractionCallback.onPoseChange.Remove(poseChanged);
        live.Value = null;
    }

    /// <summary>One device as JSON (the fields of <see cref="ControllerDevice"/>); main thread. Text that is not such
    /// JSON is logged with the reader's reason and changes nothing.</summary>
    public void OnControllerConnected(string jsonData)
    {
        ControllerDevice? device;
        try
        {
            device = Json.FromJson<ControllerDevice>(jsonData);
        }
        catch (ArgumentException e)
        {
            Log.Error("iOSMessageReceiver : a device message could not be read: " + e.Message);
            return;
        }
        if (device is not null) NativeAPIBinding.AddDevice(device);
    }

    /// <summary>A controller's pose, kept as a record of its own per index; on the raiser's thread.</summary>
    public void OnControllerPosChanged(int index, float[] rotation, float[] position, long timestamp) =>
        NativeAPIBinding.ManagerDevicePos(new ControllerPose { index = index, rotation = rotation, position = position, timestamp = timestamp });
}
