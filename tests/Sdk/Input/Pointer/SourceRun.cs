using System.Numerics;
using Vyx.Engine;
using Vyx.Headset;
using Vyx.Sdk.Tests.Input.Devices;
using VYXSDK;
using M = VYXSDK.VYXInteractionManager;

namespace Vyx.Sdk.Tests.Input.Pointer;

/// <summary>
/// The SDK scene with the pointer root as every scene has it (pointing with the controller, its cursor and laser),
/// a hideable child of the pointer and the simulated headset's controller, whose rig carries a recording source,
/// its model as first child and its ray origin. It records the pointing-mode popups asked for and the switch
/// callbacks ("head", "controller").
/// </summary>
public sealed class SourceRun : IDisposable
{
    public readonly SdkRun T;
    public readonly List<string> Seen = [];
    public VYXObjectHider Hideable = null!;

    public static readonly Template ControllerRig = new("controller", () =>
    {
        var rig = new SceneObject("controller");
        rig.AddComponent<RigSource>();
        _ = new SceneObject(ControllerRigTemplates.ModelName, rig.Transform);
        _ = new SceneObject(ControllerRigTemplates.RayOriginName, rig.Transform);
        return rig;
    });

    public SourceRun(Profile? profile = null, Action? build = null)
    {
        T = new SdkRun(profile);
        M.TRIGGER_SWITCH_POINTER_TO_GAZE.Add((code, _) => Seen.Add("to gaze " + M.PopupId(code)));
        M.TRIGGER_SWITCH_GAZE_TO_POINTER.Add((code, _) => Seen.Add("to pointer " + M.PopupId(code)));
        M.TriggerGazeModeOn.Add((code, _) => Seen.Add("gaze mode " + M.PopupId(code)));
        T.Load(() =>
        {
            var manager = Component.FindFirst<VYXPointerManager>(true)!;
            manager.onSwitchPointerSourceHead += () => Seen.Add("head");
            manager.onSwitchPointerSourceController += () => Seen.Add("controller");
            var hider = new SceneObject("hideable", manager.Transform);
            Hideable = hider.AddComponent<VYXObjectHider>();
            Component.FindFirst<M>(true)!.physicalController = ControllerRig;
            build?.Invoke();
        });
        Frames(45);
    }

    public VYXPointerManager Manager => VYXPersistance<VYXPointerManager>.Instance!;

    public M Devices => M.Instance!;

    public InteractionService Service => T.Headset.Service<InteractionService>();

    public SceneObject? Rig => Devices.ControllerRigs.SingleOrDefault();

    public Transform? RayOrigin => Rig?.Transform.Find(ControllerRigTemplates.RayOriginName);

    public SceneObject? Model => Rig?.Transform.GetChild(0).SceneObject;

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (T.Profile.Target == Platform.Android && !T.Profile.InEditor) T.Drain();
            T.Frame();
        }
    }

    public List<string> Take()
    {
        var s = new List<string>(Seen);
        Seen.Clear();
        return s;
    }

    public void Dispose() => T.Dispose();
}
