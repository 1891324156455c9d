/*
 * Checks how controller key bindings pass between two data assets and the component that serves
 * them. Assets builds a defaults asset and a current asset whose menu, voice and fn1 differ, so a
 * value tells which one it came from, and Component puts a VYXControllerKeyBinding over them into
 * a scene. The component begins with the defaults, LoadCurrent brings in the current asset and
 * SaveCotrollerData writes back, while voice is read from and saved to the defaults. The remaining
 * tests cover the asset's setters, the rest position of each hand and the shipped bindings.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input;

public sealed class KeyBindingTests
{
    static SO_CurrentControllerKeyBinding Assets()
    {
        var defaults = DataAsset.Create<SO_DefaultControllerKeyBinding>();
        defaults.Select.ControllerButton = DigitalEvents.Trigger;
        defaults.Menu = new() { ControllerButton = DigitalEvents.App, ControllerButtonState = DigitalButtonState.DoublePress };
        defaults.Recenter = new() { ControllerButton = DigitalEvents.Home, ControllerButtonState = DigitalButtonState.LongPress };
        defaults.Manipulation = new() { ControllerButton = DigitalEvents.TrackPad, RotationSource = Movement3DOF.Camera };
        defaults.fn1 = new() { ControllerButton = DigitalEvents.App, ControllerButtonState = DigitalButtonState.LongPress };
        defaults.Voice = new() { ControllerButton = DigitalEvents.Home, ControllerButtonState = DigitalButtonState.DoublePress };
        var current = DataAsset.Create<SO_CurrentControllerKeyBinding>();
        // The component is handed only the current asset and reaches the defaults through this
        // link.
        current.controllerDefaultKeyBinding = defaults;
        current.Menu = new() { ControllerButton = DigitalEvents.Home, ControllerButtonState = DigitalButtonState.SingleClick };
        // Differs from the defaults' voice binding, so reading voice from the wrong asset would be
        // noticed.
        current.Voice = new() { ControllerButton = DigitalEvents.TrackPad, ControllerButtonState = DigitalButtonState.LongPress };
        current.fn1 = new() { ControllerButton = DigitalEvents.Trigger };
        return current;
    }

    /// <summary>
    /// The scene callback has run by the time Scene returns, so b is set. Callers read the bindings
    /// at once, without stepping a frame.
    /// </summary>
    static VYXControllerKeyBinding Component(SdkRun t, SO_CurrentControllerKeyBinding assets)
    {
        VYXControllerKeyBinding b = null!;
        t.Scene(() =>
        {
            b = new SceneObject("bindings").AddComponent<VYXControllerKeyBinding>();
            b.currentKeyBinding = assets;
        });
        return b;
    }

    [Fact]
    public void The_component_starts_from_the_defaults_and_takes_the_current_asset_only_when_asked()
    {
        using var t = new SdkRun();
        var assets = Assets();
        var b = Component(t, assets);
        Assert.Equal(DigitalEvents.Trigger, b.GetSelectBinding().ControllerButton);
        Assert.Equal((DigitalEvents.App, DigitalButtonState.DoublePress), (b.GetMenuBinding().ControllerButton, b.GetMenuBinding().ControllerButtonState));
        Assert.Equal((DigitalEvents.TrackPad, Movement3DOF.Camera), (b.GetManipulationBinding().ControllerButton, b.GetManipulationBinding().RotationSource));
        Assert.Equal(DigitalButtonState.LongPress, b.GetFn1Binding().ControllerButtonState);
        // The component holds its own record; sharing the asset's would let an edit on the
        // component reach the asset before it is saved.
        Assert.NotSame(assets.controllerDefaultKeyBinding!.Menu, b.GetMenuBinding());

        // Menu moves from a double press of App to a single click of Home, and fn1 from App to
        // Trigger.
        b.LoadCurrent();
        Assert.Equal((DigitalEvents.Home, DigitalButtonState.SingleClick), (b.GetMenuBinding().ControllerButton, b.GetMenuBinding().ControllerButtonState));
        Assert.Equal(DigitalEvents.Trigger, b.GetFn1Binding().ControllerButton);
        // Voice always comes from the defaults asset.
        Assert.Equal((DigitalEvents.Home, DigitalButtonState.DoublePress), (b.GetVoiceBinding().ControllerButton, b.GetVoiceBinding().ControllerButtonState));
    }

    [Fact]
    public void Saving_writes_the_current_asset_and_the_voice_binding_into_the_defaults()
    {
        using var t = new SdkRun();
        var assets = Assets();
        var b = Component(t, assets);
        // These edits touch only the component's records; the assets change when they are saved.
        b.Back.ControllerButton = DigitalEvents.App;
        b.Fn2.ControllerButtonState = DigitalButtonState.DoublePress;
        b.Voice.ControllerButton = DigitalEvents.Trigger;
        b.SaveCotrollerData();
        Assert.Equal(DigitalEvents.App, assets.Back.ControllerButton);
        Assert.Equal(DigitalButtonState.DoublePress, assets.fn2.ControllerButtonState);
        Assert.Equal(DigitalEvents.Trigger, assets.controllerDefaultKeyBinding!.Voice.ControllerButton);
        // The current asset keeps the TrackPad that Assets gave it, since the edited voice binding
        // went to the defaults.
        Assert.Equal(DigitalEvents.TrackPad, assets.Voice.ControllerButton);
    }

    [Fact]
    public void Setters_store_the_record_itself()
    {
        var assets = Assets();
        var home = new VYXActionEventMapperDigital { ControllerButton = DigitalEvents.Home };
        // The asset keeps the reference, so a later change to home would show in it, unlike the
        // component's start, which takes a separate record.
        assets.SetHomeBinding(home);
        Assert.Same(home, assets.GetHomeBinding());
        Assert.Same(assets.controllerDefaultKeyBinding, assets.GetDefaultControllerKeyBinding);
    }

    /// <summary>
    /// Right and left mirror each other in x and come from the asset's own starting values. The
    /// value 5 is no defined hand and falls back to the universal position.
    /// </summary>
    [Theory]
    [InlineData(Handedness.Right, 0.15f)]
    [InlineData(Handedness.Left, -0.15f)]
    [InlineData(Handedness.Universal, 1f)]
    [InlineData((Handedness)5, 1f)]
    public void The_rest_position_follows_the_hand(Handedness hand, float x)
    {
        var p = DataAsset.Create<SO_VYXControllerPosition>();
        // Its x of 1 differs from both hands, so a result shows plainly whether the universal
        // position was used.
        p.universal = new Vector3(1, -0.1f, 0);
        Assert.Equal(new Vector3(x, -0.1f, 0), p.GetPosition(hand));
    }

    [Fact]
    public void The_shipped_bindings_put_back_and_calibration_on_the_app_button_and_recenter_on_a_long_home_press()
    {
        using var t = new SdkRun();
        var current = ControllerKeyBindingAssets.CreateCurrent(ControllerKeyBindingAssets.CreateDefaults());
        var b = Component(t, current);
        Assert.Equal(DigitalEvents.Trigger, b.GetSelectBinding().ControllerButton);
        // Back and calibration share the App button and are told apart only by the kind of press,
        // single against long. Home and recenter share the Home button in the same way.
        Assert.Equal((DigitalEvents.App, DigitalButtonState.SingleClick), (b.GetBackBinding().ControllerButton, b.GetBackBinding().ControllerButtonState));
        Assert.Equal((DigitalEvents.App, DigitalButtonState.LongPress), (b.GetIPDCalibrationBinding().ControllerButton, b.GetIPDCalibrationBinding().ControllerButtonState));
        Assert.Equal((DigitalEvents.Home, DigitalButtonState.SingleClick), (b.GetHomeBinding().ControllerButton, b.GetHomeBinding().ControllerButtonState));
        Assert.Equal((DigitalEvents.Home, DigitalButtonState.LongPress), (b.GetRecenterBinding().ControllerButton, b.GetRecenterBinding().ControllerButtonState));
        Assert.Equal(DigitalEvents.TrackPad, b.GetManipulationBinding().ControllerButton);
        // An unbound action is known by its button, None; its press state still reads DoublePress
        // and says nothing about being bound.
        foreach (var unbound in new[] { b.GetMenuBinding(), b.GetVoiceTriggerBinding(), b.GetVoiceBinding() })
            Assert.Equal((DigitalEvents.None, DigitalButtonState.DoublePress), (unbound.ControllerButton, unbound.ControllerButtonState));
        Assert.Equal(DigitalButtonState.DoublePress, b.GetFn2Binding().ControllerButtonState);
        // The two assets must not share a record, or changing Back in the current one would change
        // the default as well.
        Assert.NotSame(current.Back, current.controllerDefaultKeyBinding!.Back);
    }
}
