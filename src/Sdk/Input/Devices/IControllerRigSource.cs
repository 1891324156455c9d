namespace VYXSDK;

/// <summary>
/// What the device manager sets and calls on the input source at the root of a controller rig it made: the
/// physical controller's source and the phone controller's source both answer to it. Main thread.
/// </summary>
public interface IControllerRigSource : IInputSource
{
    /// <summary>The device index whose service reports the source accepts; 0 once the manager has made the rig.</summary>
    uint controllerId { get; set; }

    /// <summary>The hand the source holds; the phone controller's rig gets it set directly.</summary>
    Handedness handedness { get; set; }

    /// <summary>Stores <paramref name="hand"/> whatever <paramref name="index"/> is; the physical controller's rig gets its hand this way.</summary>
    void UpdateHandedness(int index, Handedness hand);

    /// <summary>Drops every subscription the source made and its place in the manager's source list; harmless twice.
    /// Called before the manager removes a physical controller's rig.</summary>
    void UnregisterAllControllerInputEvents();
}
