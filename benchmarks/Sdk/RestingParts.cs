using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Benchmarks;

/// <summary>
/// What two parts of the SDK cost a frame while nothing happens, beyond the bare SDK scene: the popups' root with
/// nothing to show, and the platform service clients (user, notification, update and app) once connected. Each
/// is measured by its difference: the scene's frames with the part active against the same frames with it off.
/// </summary>
internal static class RestingParts
{
    const int Frames = 1200;

    /// <summary>Allocated bytes and main-thread microseconds a frame of the popups at rest and of the idle clients.</summary>
    public static ((double Bytes, double Us) Popups, (double Bytes, double Us) Clients) Run()
    {
        var withClients = Scene(clients: true, popups: true);
        var bare = Scene(clients: false, popups: true);
        var noPopups = Scene(clients: false, popups: false);
        return ((bare.Bytes - noPopups.Bytes, bare.Us - noPopups.Us), (withClients.Bytes - bare.Bytes, withClients.Us - bare.Us));
    }

    static (double Bytes, double Us) Scene(bool clients, bool popups)
    {
        var clock = new SteppedClock();
        using var run = new EngineRun(Profile.Android, clock, Directory.CreateTempSubdirectory("vyx-bench-").FullName);
        EngineRun.Default = run;
        run.MakeCurrent();
        SdkProject.Apply(run);
        run.SetService<IFontBackend>(new Vyx.Desktop.SkiaFontBackend());
        var headset = HeadsetServices.Install(run, new HeadsetOptions());
        run.Catalog.Add("resting", () =>
        {
            SdkRoot.AddToScene();
            if (!clients) return;
            VYXSDK.User.UserServiceRoot.AddToScene();
            VYXSDK.Notification.NotificationServiceRoot.AddToScene();
            VYXSDK.Update.UpdateServiceRoot.AddToScene();
            VYXSDK.AppService.AppServiceRoot.AddToScene();
        });
        run.LoadScene("resting");
        headset.Thread.Drain(TimeSpan.FromSeconds(5));
        void Frame()
        {
            clock.Advance(1.0 / 60);
            headset.Thread.Drain();
            run.Frame(1.0 / 60);
        }
        // Past the start-up steps: connections, recentring, the gamepad watch's first look.
        for (var i = 0; i < 600; i++) Frame();
        if (!popups) (SceneObject.Find("VYXSystemUI") ?? throw new InvalidOperationException("the SDK scene has no popups root")).SetActive(false);
        for (var i = 0; i < 60; i++) Frame();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        for (var i = 0; i < Frames; i++) Frame();
        var us = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMicroseconds / Frames;
        return ((GC.GetAllocatedBytesForCurrentThread() - bytes) / (double)Frames, us);
    }
}
