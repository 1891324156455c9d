using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;

namespace Vyx.App.Tests;

/// <summary>The headset scene as the popups' journeys use it, with helpers to see its cards.</summary>
internal static class PopupApp
{
    /// <summary>Starts the scene; <paramref name="before"/> runs before it is built (the headset's settings).</summary>
    public static TestApp Start(Action<Vyx.Headset.SimulatedHeadset>? before = null)
    {
        var app = TestApp.Start(() =>
        {
            before?.Invoke(EngineRun.Current.GetService<Vyx.Headset.SimulatedHeadset>()!);
            HeadsetScene.Build();
        });
        app.Frames(30);
        return app;
    }

    public static PopUpMediator Mediator => Component.FindFirst<PopUpMediator>()!;

    /// <summary>The ids whose cards exist now.</summary>
    public static List<string> Visible() => [.. Mediator.visiblePopUps.Keys];

    public static CardBehaviour Card(string id) => Mediator.visiblePopUps[id];

    /// <summary>Presses <paramref name="key"/> with a modifier held.</summary>
    public static void Press(this TestApp app, Key modifier, Key key)
    {
        app.KeyDown(modifier);
        app.Press(key);
        app.KeyUp(modifier);
    }
}
