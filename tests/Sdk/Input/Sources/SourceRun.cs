using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input.Sources;

/// <summary>
/// An SDK scene with its input root, whose shipped key bindings the desktop uses (select on the trigger, back on
/// the app button, home and a long-press recenter on the home button, manipulation on the trackpad), and a
/// global <see cref="SourceProbe"/>; the device manager makes its controller rig from a template that carries
/// the source under test with the timings given.
/// </summary>
public sealed class SourceRun : IDisposable
{
    public readonly SdkRun T;
    public VYXControllerKeyBinding Bindings = null!;

    public SourceRun(Action<VYXControllerInputSource>? configure = null, Action<SourceRun>? build = null)
    {
        T = new SdkRun();
        T.Load(() =>
        {
            Bindings = Component.FindFirst<VYXControllerKeyBinding>(true)!;
            new SceneObject("probe").AddComponent<SourceProbe>();
            build?.Invoke(this);
        });
        Manager.AddGlobalListener(Component.FindFirst<SourceProbe>()!.SceneObject);
        Devices.physicalController = new Template("controller", () =>
        {
            var rig = new SceneObject("controller");
            var source = rig.AddComponent<VYXControllerInputSource>();
            source.Rayorigin = new SceneObject("Rayorigin", rig.Transform).Transform;
            configure?.Invoke(source);
            return rig;
        });
        Frames(3);
        Journal.Clear();
    }

    public static List<string> Journal => SourceProbe.Journal.Value;

    public VYXInputManager Manager => VYXPersistance<VYXInputManager>.Instance!;

    public VYXInteractionManager Devices => VYXPersistance<VYXInteractionManager>.Instance!;

    public InteractionService Service => T.Headset.Service<InteractionService>();

    public VYXControllerInputSource Source =>
        Devices.ControllerRigs.Single().GetComponent<VYXControllerInputSource>() ?? throw new InvalidOperationException("no controller source");

    /// <summary>Frames of 1/60 s, each after the service's reports are delivered, so they land in its pre-update.</summary>
    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            T.Drain();
            T.Frame();
        }
    }

    /// <summary>Frames until <paramref name="seconds"/> of simulated time have passed.</summary>
    public void Step(double seconds) => Frames((int)Math.Round(seconds * 60));

    public List<string> Take()
    {
        var s = new List<string>(Journal);
        Journal.Clear();
        return s;
    }

    public void Dispose() => T.Dispose();
}
