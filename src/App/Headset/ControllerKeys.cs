using Vyx.Engine;
using Vyx.Headset;

namespace Vyx.App;

/// <summary>
/// Function keys that provoke what the hand controller does on its own: F4 switches it off (it disconnects)
/// and, pressed again, on; F6 drains its battery a band at a time, 20, 10 and 5 %, then charges it full. The
/// service reports each change later, as a real controller's would.
/// </summary>
internal sealed class ControllerKeys
{
    public const Key ConnectionKey = Key.F4;
    public const Key BatteryKey = Key.F6;

    /// <summary>The levels F6 steps through, after the service's own start level.</summary>
    public static readonly int[] BatteryLevels = [20, 10, 5, 100];

    readonly InteractionService controller;
    int nextLevel;

    ControllerKeys(InteractionService controller) => this.controller = controller;

    /// <summary>Starts answering the keys of <paramref name="run"/>, after its input state latches each frame.</summary>
    public static void Attach(EngineRun run, SimulatedHeadset headset)
    {
        _ = InputFeed.For(run);
        run.FrameStarting += new ControllerKeys(headset.Service<InteractionService>()).OnFrame;
    }

    void OnFrame()
    {
        if (KeyChords.Plain(ConnectionKey))
        {
            if (controller.Connected) controller.DisconnectController();
            else controller.ConnectController();
        }
        if (KeyChords.Plain(BatteryKey))
        {
            controller.SetBattery(BatteryLevels[nextLevel]);
            nextLevel = (nextLevel + 1) % BatteryLevels.Length;
        }
    }
}
