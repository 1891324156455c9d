/*
 * Launches the update scene on a simulated headset and turns the facade's static events into
 * strings that tests compare in order. The constructor starts the run, opens a developer session
 * for its bearer token, and then subscribes handlers that append text and a main-thread flag to
 * Events. Tests act through M or Service and then call Heard, which pumps the reports, checks
 * their thread and empties the list. Disposing the fixture disposes the run, including one passed
 * in.
 */
using Vyx.Headset;
using VYXSDK;
using VYXSDK.Update;

namespace Vyx.Sdk.Tests;

/// <summary>
/// The update owner against the simulated headset, a signed-in developer account for its bearer token, and every
/// event the facade raised, with whether it came on the main thread.
/// </summary>
internal sealed class UpdateFixture : IDisposable
{
    public UpdateFixture(SdkRun? run = null)
    {
        T = run ?? new SdkRun();
        T.Launch(UpdateServiceRoot.AddToScene, rig: false);
        var users = T.Headset.Service<UserService>();
        var id = users.AddAccount(3, "dev@vyx.test", "a long password", "Dana");
        // Opens the session directly on the service, so no login passes through the user facade.
        // If the service gives no token, reading Value throws and the fixture is not built.
        users.Sessions.Open(3, id);
        Bearer = "Bearer " + users.Sessions.Token(3, accountToken: false, out _)!.Value.token;
        // Joins the parts with spaces, as in "download progress os 25". The thread is noted during
        // the callback, because Heard could not find it out afterwards.
        void On(string name, string module, object? value = null) =>
            Events.Add((name + " " + module + (value is null ? "" : " " + value), T.Run.IsMainThread));
        var m = VYXUpdateAPIManager.Instance;
        VYXUpdateAPIManager.OnUpdateAvailable.Add((mod, v, f) => On("update available", mod, v));
        VYXUpdateAPIManager.OnNoUpdate.Add(mod => On("no update", mod));
        VYXUpdateAPIManager.OnUpdateStart.Add(mod => On("update start", mod));
        VYXUpdateAPIManager.OnUpdateProgress.Add((mod, p) => On("update progress", mod, p));
        VYXUpdateAPIManager.OnUpdateComplete.Add(mod => On("update complete", mod));
        VYXUpdateAPIManager.OnUpdateError.Add((mod, c) => On("update error", mod, c));
        VYXUpdateAPIManager.OnNotifyUpdateStage.Add((mod, s) => On("stage", mod, s));
        VYXUpdateAPIManager.OnDownloadAvailable.Add((mod, v, f) => On("download available", mod, v));
        VYXUpdateAPIManager.OnDownloadStart.Add(mod => On("download start", mod));
        VYXUpdateAPIManager.OnDownloadPause.Add(mod => On("download pause", mod));
        VYXUpdateAPIManager.OnDownloadResume.Add(mod => On("download resume", mod));
        VYXUpdateAPIManager.OnDownloadProgress.Add((mod, p) => On("download progress", mod, p));
        VYXUpdateAPIManager.OnDownloadCancelled.Add(mod => On("download cancelled", mod));
        VYXUpdateAPIManager.OnDownloadComplete.Add(mod => On("download complete", mod));
        VYXUpdateAPIManager.OnDownloadError.Add((mod, c) => On("download error", mod, c));
        VYXUpdateAPIManager.OnDownloadStatus.Add((mod, s) => On("download status", mod, s));
    }

    public SdkRun T { get; }

    public string Bearer { get; }

    public List<(string what, bool onMain)> Events { get; } = [];

    public VYXUpdateAPIManager M => VYXUpdateAPIManager.Instance;

    public UpdateService Service => T.Headset.Service<UpdateService>();

    /// <summary>Service reports, then the frame whose pre-update raises them.</summary>
    public List<string> Heard()
    {
        T.Drain();
        T.Frame();
        // Runs before the list is cleared, so a failure can name the event that came on another
        // thread.
        Assert.All(Events, e => Assert.True(e.onMain, e.what + " came off the main thread"));
        var heard = Events.Select(e => e.what).ToList();
        Events.Clear();
        return heard;
    }

    public void Dispose() => T.Dispose();
}
