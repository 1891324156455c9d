namespace VYXSDK;

/// <summary>The hand a controller is held in, as the service reports it (0 right, 1 left).</summary>
public sealed partial class VYXInteractionManager
{
    /// <summary>The service reports a new hand; any thread.</summary>
    public void onHandednessChanged(int index, int handPreference) => OnMain(_ =>
    {
        OnHandednessChanged.Handlers?.Invoke(index, (Handedness)handPreference);
        SwitchControllerHandedness(index, (Handedness)handPreference);
    });

    public void onHandednessError(int errorCode) => OnMain(_ => OnHandednessError.Handlers?.Invoke(errorCode));

    /// <summary>
    /// Gives the rig made last the hand and the hand's rest position, once for each listed controller of its
    /// kind: <paramref name="index"/> selects nothing, as the service is expected to list one controller.
    /// </summary>
    void SwitchControllerHandedness(int index, Handedness hand)
    {
        if (InEditor || interactionAPI is not { } api) return;
        foreach (var d in ListedDevices(api))
        {
            var rig = newController is { } r && r.Object ? r : null;
            if (rig?.Source is not { } source) continue;
            if (d.deviceType == api.DEVICE_TYPE_VIRTUAL_CONTROLLER && rig.Virtual) source.handedness = hand;
            else if (d.deviceType == api.DEVICE_TYPE_CONTROLLER && !rig.Virtual) source.UpdateHandedness(d.index, hand);
            else continue;
            rig.Object.Transform.LocalPosition = RestPosition(hand);
        }
    }
}
