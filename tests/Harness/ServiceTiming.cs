namespace Vyx.Harness;

/// <summary>Service timings that a real headset shows now and then, made to happen every time.</summary>
public static class ServiceTiming
{
    /// <summary>
    /// The headset's service thread delivers each controller button right after the pose poll that sent it, before the
    /// controller's source reads its buttons in the same frame, as a quick service thread sometimes does.
    /// </summary>
    public static void ButtonsReportedDuringThePosePoll(this TestApp app)
    {
        var service = app.Headset!.Service<Vyx.Headset.InteractionService>();
        var poll = service.ControllerOrientation!;
        service.ControllerOrientation = () =>
        {
            var q = poll();
            app.Headset.Thread.Drain();
            return q;
        };
    }
}
