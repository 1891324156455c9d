using System.Numerics;
using Vyx.Engine;
using Vyx.Java;

namespace VYXSDK;

/// <summary>The controller rigs: one per known controller, made from the templates as children of the manager's object.</summary>
public sealed partial class VYXInteractionManager
{
    /// <summary>A rig the manager made: its object, whether it is the phone's, and the device index it was made for.</summary>
    sealed record ControllerRig(SceneObject Object, bool Virtual, int Index)
    {
        public IControllerRigSource? Source => Object ? Object.GetComponent<IControllerRigSource>() : null;
    }

    /// <summary>What a rig's name gains over its template's.</summary>
    public const string CopySuffix = "(Clone)";

    // The rigs that exist, in creation order; Controllers and this list change together.
    readonly List<ControllerRig> controllersSceneObject = [];

    // The rig made last: handedness changes act on it.
    ControllerRig? newController;

    /// <summary>The rigs that exist, in creation order.</summary>
    public IReadOnlyList<SceneObject> ControllerRigs
    {
        get
        {
            PruneRigs();
            return [.. controllersSceneObject.Select(static r => r.Object)];
        }
    }

    /// <summary>
    /// Brings the rigs in line with the service: with the phone controller connected only its rig at index 0 is
    /// considered; otherwise each listed physical controller gets a rig when new and loses it when the service
    /// says it is not connected.
    /// </summary>
    public void OnDevicesUpdated()
    {
        if (!this || interactionAPI is not { } api) return;
        PruneRigs();
        if (connectedDeviceType == InteractionDeviceType.VIRTUAL_CONTROLLER)
        {
            var phone = new ControllerDevice { deviceType = 4, index = 0 };
            if (!Controllers.ContainsKey(0)) CreateInputDevice(phone);
            else if (InEditor || !isDeviceConnected(4, 0)) DestroyInputDevice(phone);
            return;
        }
        foreach (var d in ListedDevices(api))
        {
            if (d.deviceType != api.DEVICE_TYPE_CONTROLLER) continue;
            if (!Controllers.ContainsKey(d.index)) CreateInputDevice(d);
            else if (InEditor || !isDeviceConnected(d.deviceType, d.index)) DestroyInputDevice(d);
        }
    }

    /// <summary>Makes the rig of a physical or phone controller at its hand's rest position; other kinds get none.</summary>
    void CreateInputDevice(ControllerDevice device)
    {
        newController = null;
        var kind = ToDeviceType(device.deviceType);
        if (kind is not (InteractionDeviceType.VIRTUAL_CONTROLLER or InteractionDeviceType.ZELVEYRA_CONTROLLER)) return;
        var isVirtual = kind == InteractionDeviceType.VIRTUAL_CONTROLLER;
        if ((isVirtual ? virtualController : physicalController) is not { } template)
        {
            Log.Warning($"VYXSDK : no {(isVirtual ? "virtual" : "physical")} controller rig to make for device {device.index}");
            return;
        }
        var hand = InEditor ? DefaultHand : ServiceHand(device.index);
        var position = RestPosition(hand);
        var copy = template.Instantiate(null, position, Quaternion.Identity);
        // Named as the engine names a copy: the pointer finds the phone's rig by this name.
        copy.Name = template.Name + CopySuffix;
        copy.Transform.SetParent(Transform, true);
        copy.Transform.LocalPosition = position;
        var rig = new ControllerRig(copy, isVirtual, device.index);
        newController = rig;
        if (rig.Source is { } source)
        {
            source.controllerId = 0;
            source.inputIndex = device.index;
            if (isVirtual) source.handedness = hand;
            else source.UpdateHandedness(device.index, hand);
        }
        controllersSceneObject.Add(rig);
        Controllers[device.index] = device;
    }

    /// <summary>Removes the rig of the device's index, of the kind that <c>connectedDeviceType</c> names (not the device's).</summary>
    void DestroyInputDevice(ControllerDevice device)
    {
        var phone = connectedDeviceType == InteractionDeviceType.VIRTUAL_CONTROLLER;
        var rig = FirstRig(r => r.Virtual == phone && r.Source is { } s && device.index >= 0 && s.controllerId == (uint)device.index);
        if (rig is null) return;
        if (!phone) rig.Source!.UnregisterAllControllerInputEvents();
        Controllers.Remove(device.index);
        RemoveRig(rig);
    }

    /// <summary>The service's hand for the device, taken as it comes (0 right, 1 left); the default when it cannot be asked.</summary>
    Handedness ServiceHand(int index)
    {
        if (VYXPersistance<VYXManager>.Instance?.GetInteractionAPI() is not { } api) return DefaultHand;
        try
        {
            return (Handedness)api.getControllerHandPreference(index);
        }
        catch (JavaException e)
        {
            Log.Warning("VYXSDK : the controller's hand could not be read: " + e.Message);
            return DefaultHand;
        }
    }

    Vector3 RestPosition(Handedness hand) => ControllerPosition is { } p ? p.GetPosition(hand) : Vector3.Zero;

    ControllerRig? FirstRig(Func<ControllerRig, bool> match)
    {
        PruneRigs();
        foreach (var r in controllersSceneObject)
            if (match(r)) return r;
        return null;
    }

    void RemoveRig(ControllerRig rig)
    {
        controllersSceneObject.Remove(rig);
        if (ReferenceEquals(newController, rig)) newController = null;
        EngineObject.Destroy(rig.Object);
    }

    /// <summary>A rig destroyed from elsewhere leaves the list, and its device the known ones, so a later report can make it again.</summary>
    void PruneRigs()
    {
        for (var i = controllersSceneObject.Count - 1; i >= 0; i--)
        {
            var r = controllersSceneObject[i];
            if (r.Object && !r.Object.IsDestroyPending) continue;
            controllersSceneObject.RemoveAt(i);
            if (!controllersSceneObject.Any(o => o.Index == r.Index)) Controllers.Remove(r.Index);
        }
    }
}
