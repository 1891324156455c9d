using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input.Sources;

/// <summary>
/// An SDK scene with the input manager, key bindings as the desktop uses them (select on the trigger, back on
/// the app button, home and a long-press recenter on the home button, manipulation on the trackpad) and a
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
            var input = new SceneObject("input");
            input.AddComponent<VYXInputManager>();
            input.AddComponent<EventSystem>();
            Bindings = input.AddComponent<VYXControllerKeyBinding>();
            Bindings.Select.ControllerButton = DigitalEvents.Trigger;
            Bindings.Back = new() { ControllerButton = DigitalEvents.App, ControllerButtonState = DigitalButtonState.SingleClick };
            Bindings.Home = new() { ControllerButton = DigitalEvents.Home, ControllerButtonState = DigitalButtonState.SingleClick };
            Bindings.Recenter = new() { ControllerButton = DigitalEvents.Home, ControllerButtonState = DigitalButtonState.LongPress };
            Bindings.Manipulation = new() { ControllerButton = DigitalEvents.TrackPad };
            foreach (var b in new[] { Bindings.Menu, Bindings.VoiceTrigger, Bindings.IPDCalibration, Bindings.Voice })
                (b.ControllerButton, b.ControllerButtonState) = (DigitalEvents.None, DigitalButtonState.DoublePress);
            Bindings.Fn1 = new() { ControllerButtonState = DigitalButtonState.DoublePress };
            Bindings.Fn2 = new() { ControllerButtonState = DigitalButtonState.DoublePress };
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
