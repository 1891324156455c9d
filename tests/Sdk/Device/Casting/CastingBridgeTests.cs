/*
 * Checks the casting bridge against the simulated CastingService: its constants, its calls, and
 * the reports that come back. A cast is a conversation: the app asks for a link, then for a start,
 * the service passes the request to a registered executor, and the app answers with
 * NotifyCastingState. State and last errors are read back through the bridge, while reports queued
 * by the service reach the static callbacks when the rig is drained. Other tests cover the bridge
 * before the service is ready, the fixed answers of iPhone builds, and the failures that can be
 * staged.
 */
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;
using static Vyx.Sdk.Tests.BridgeOperationTests;

namespace Vyx.Sdk.Tests.Device.Casting;

/// <summary>The casting bridge against the simulated casting service, by Java name.</summary>
public sealed class CastingBridgeTests
{
    /// <summary>
    /// One long session in a single table. The rows after the constants build on each other, so
    /// moving or removing one changes what the later ones find.
    /// </summary>
    [Fact]
    public void Every_operation_reaches_the_casting_service()
    {
        using var t = new SdkRun();
        t.Launch();
        var b = VYXScreenCastAPI.Instance;
        var svc = t.Headset.Service<CastingService>();
        // Status and executor callbacks write to the same list, so the final comparison also fixes
        // their order relative to each other.
        var heard = new List<string>();
        VYXScreenCastAPI.ScreenCastStatusCallback.OnPreparingLink.Add(() => heard.Add("preparing"));
        // Only the start of the link is judged, and the result is kept as True or False, so the
        // expected text does not depend on the rest of the link.
        VYXScreenCastAPI.ScreenCastStatusCallback.OnReadyToCast.Add(l => heard.Add("ready " + l.StartsWith("vyxcast://room/", StringComparison.Ordinal)));
        VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingOnRequested.Add(() => heard.Add("on requested"));
        VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingOn.Add(() => heard.Add("on"));
        VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingPaused.Add(() => heard.Add("paused"));
        VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingOffRequested.Add(() => heard.Add("off requested"));
        VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingOff.Add(() => heard.Add("off"));
        VYXScreenCastAPI.ScreenCastStatusCallback.OnLinkGenerationError.Add(e => heard.Add($"link error {e}"));
        VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingError.Add(e => heard.Add($"casting error {e}"));
        VYXScreenCastAPI.ScreenCastStatusCallback.OnBackgroundUpdated.Add(g => heard.Add($"background {g.id} {g.type} {g.isSelected}"));
        // Records whether the start request carries a roomPIN field, without putting its value in
        // the list.
        VYXScreenCastAPI.ScreenCastExecutorCallback.OnStartCastingRequested.Add((p, g) => heard.Add($"start asked {p!.Contains("\"roomPIN\"", StringComparison.Ordinal)} {g.type}"));
        VYXScreenCastAPI.ScreenCastExecutorCallback.OnStopCastingRequested.Add(g => heard.Add($"stop asked {g.id}"));

        // The STATE rows compare with the service's own constants, while the error, background and
        // network rows compare with literals. A changed number in the service therefore fails the
        // literal rows, but a changed state value passes as long as both sides agree. Registering
        // twice must leave one client, or each report would be heard twice.
        Check(
            ("STATE_NOT_READY", () => b.STATE_NOT_READY, CastingService.STATE_NOT_READY),
            ("STATE_PREPARING_LINK", () => b.STATE_PREPARING_LINK, CastingService.STATE_PREPARING_LINK),
            ("STATE_READY_TO_CAST", () => b.STATE_READY_TO_CAST, CastingService.STATE_READY_TO_CAST),
            ("STATE_ON_REQUESTED", () => b.STATE_ON_REQUESTED, CastingService.STATE_ON_REQUESTED),
            ("STATE_ON", () => b.STATE_ON, CastingService.STATE_ON),
            ("STATE_PAUSED", () => b.STATE_PAUSED, CastingService.STATE_PAUSED),
            ("STATE_OFF_REQUESTED", () => b.STATE_OFF_REQUESTED, CastingService.STATE_OFF_REQUESTED),
            ("STATE_OFF", () => b.STATE_OFF, CastingService.STATE_OFF),
            ("STATE_LINK_GENERATION_ERROR", () => b.STATE_LINK_GENERATION_ERROR, CastingService.STATE_LINK_GENERATION_ERROR),
            ("STATE_CASTING_ERROR", () => b.STATE_CASTING_ERROR, CastingService.STATE_CASTING_ERROR),
            ("STATE_BACKGROUNDS_AVAILABLE", () => b.STATE_BACKGROUNDS_AVAILABLE, CastingService.STATE_BACKGROUNDS_AVAILABLE),
            ("STATE_BACKGROUND_FETCHING_ERROR", () => b.STATE_BACKGROUND_FETCHING_ERROR, CastingService.STATE_BACKGROUND_FETCHING_ERROR),
            ("NO_ERROR", () => b.NO_ERROR, 0),
            ("CASTING_ERROR_CAMERA_NOT_OPEN_OR_NOT_CONNECTED", () => b.CASTING_ERROR_CAMERA_NOT_OPEN_OR_NOT_CONNECTED, 1),
            ("CASTING_ERROR_CAMERA_PERMISSION_MISSING", () => b.CASTING_ERROR_CAMERA_PERMISSION_MISSING, 2),
            ("CASTING_ERROR_CAMERA_ERROR", () => b.CASTING_ERROR_CAMERA_ERROR, 4),
            ("CASTING_ERROR_CONNECTION_FAILED", () => b.CASTING_ERROR_CONNECTION_FAILED, 8),
            ("CASTING_ERROR_NO_INTERNET", () => b.CASTING_ERROR_NO_INTERNET, 22),
            ("CASTING_ERROR_TIMEOUT", () => b.CASTING_ERROR_TIMEOUT, 50),
            ("CASTING_ERROR_NOT_SUPPORTED", () => b.CASTING_ERROR_NOT_SUPPORTED, 100),
            ("CASTING_ERROR_DEVICE_NOT_CONNECTED", () => b.CASTING_ERROR_DEVICE_NOT_CONNECTED, 296),
            ("CASTING_ERROR_UNKNOWN", () => b.CASTING_ERROR_UNKNOWN, 598),
            ("DATA_ERROR_NO_INTERNET", () => b.DATA_ERROR_NO_INTERNET, 1),
            ("DATA_ERROR_SERVER_TIMEOUT", () => b.DATA_ERROR_SERVER_TIMEOUT, 2),
            ("DATA_ERROR_JSON_PARSE_FAILED", () => b.DATA_ERROR_JSON_PARSE_FAILED, 4),
            ("DATA_ERROR_SERVER_ERROR", () => b.DATA_ERROR_SERVER_ERROR, 8),
            ("DATA_ERROR_SSL_CERTIFICATE_FAILED", () => b.DATA_ERROR_SSL_CERTIFICATE_FAILED, 16),
            ("DATA_ERROR_SSL_HAND_SHAKE_EXCEPTION", () => b.DATA_ERROR_SSL_HAND_SHAKE_EXCEPTION, 32),
            ("DATA_ERROR_AUTH_ERROR", () => b.DATA_ERROR_AUTH_ERROR, 64),
            ("DATA_ERROR_INVALID_DATA", () => b.DATA_ERROR_INVALID_DATA, 128),
            ("DATA_ERROR_UNKNOWN", () => b.DATA_ERROR_UNKNOWN, 256),
            ("BG_TYPE_NO_BACKGROUND", () => b.BG_TYPE_NO_BACKGROUND, "nobg"),
            ("BG_TYPE_BACKGROUND", () => b.BG_TYPE_BACKGROUND, "bg"),
            ("BG_TYPE_CAMERA", () => b.BG_TYPE_CAMERA, "camera"),
            ("NETWORK_TYPE_ONLINE", () => b.NETWORK_TYPE_ONLINE, 1),
            ("the launch registers no status listener", () => svc.StatusClients.Count, 0),
            ("RegisterScreenCastStatusCallback", () => b.RegisterScreenCastStatusCallback() && svc.StatusClients.Count == 1, true),
            ("RegisterScreenCastStatusCallback again", () => b.RegisterScreenCastStatusCallback() && svc.StatusClients.Count == 1, true),
            ("GetCastingState", () => b.GetCastingState(), CastingService.STATE_NOT_READY),
            ("GetCurrentBackground", () => (b.GetCurrentBackground().id, b.GetCurrentBackground().isDefault, b.GetCurrentBackground().type), ("bg-none", true, "nobg")),
            ("IsActive before an executor", () => b.IsActive(), false),
            ("SetExecutor", () =>
            {
                // IsActive follows the executor: false in the row before, true as soon as one is
                // set.
                b.SetExecutor();
                return b.IsActive();
            }, true),
            ("GenerateLink with no token", () =>
            {
                // The 64 is DATA_ERROR_AUTH_ERROR from the rows above. It is read with no drain,
                // so state and error are already set when the call returns.
                b.GenerateLink("");
                return (b.GetCastingState(), b.GetLastLinkGenerationError());
            }, (CastingService.STATE_LINK_GENERATION_ERROR, 64)),
            ("GenerateLink", () =>
            {
                b.GenerateLink("token-from-the-app");
                // Getting ready takes the drain: the list at the end shows "preparing" and then
                // "ready". The success also puts the last link error back from 64 to 0.
                t.Drain();
                return (b.GetCastingState(), b.GetLastLinkGenerationError());
            }, (CastingService.STATE_READY_TO_CAST, 0)),
            ("StartCasting", () =>
            {
                b.StartCasting("token-from-the-app");
                // The service stops at "on requested". It has asked the executor to start, and
                // waits to be told that casting is really on.
                t.Drain();
                return b.GetCastingState();
            }, CastingService.STATE_ON_REQUESTED),
            ("NotifyCastingState on", () =>
            {
                // This is the app's side of the exchange; the state changes at once, without a
                // drain.
                b.NotifyCastingState(CastingService.STATE_ON);
                return b.GetCastingState();
            }, CastingService.STATE_ON),
            ("NotifyCastingState paused", () =>
            {
                b.NotifyCastingState(CastingService.STATE_PAUSED);
                return b.GetCastingState();
            }, CastingService.STATE_PAUSED),
            ("StopCasting", () =>
            {
                b.StopCasting();
                // Drained between the request and the answer, so that the executor is asked to
                // stop before STATE_OFF is announced.
                t.Drain();
                b.NotifyCastingState(CastingService.STATE_OFF);
                return b.GetCastingState();
            }, CastingService.STATE_OFF),
            ("NotifyCastingError", () =>
            {
                // Announcing an error also moves the state; 50 is the timeout code checked above.
                b.NotifyCastingError(CastingService.CASTING_ERROR_TIMEOUT);
                return (b.GetCastingState(), b.GetLastCastingError());
            }, (CastingService.STATE_CASTING_ERROR, 50)),
            ("a background change reaches the listeners", () =>
            {
                // Of these three calls, one background line reaches the list: neither a repeated
                // background nor the failed fetch adds a second.
                svc.SelectBackground("bg-camera");
                svc.RefreshBackgrounds();
                svc.FailBackgroundFetch();
                return b.GetCurrentBackground().isSelected;
            }, true),
            ("RemoveExecutor", () =>
            {
                // Checked on both sides, as the bridge's answer alone would not show that the
                // service let go of the executor.
                b.RemoveExecutor();
                return (b.IsActive(), svc.Executor is null);
            }, (false, true)),
            ("UnregisterScreenCastStatusCallback", () =>
            {
                b.UnregisterScreenCastStatusCallback();
                return svc.StatusClients.Count;
            }, 0));

        // Delivers whatever is still queued before the list is compared.
        t.Drain();
        // The attempt without a token fails outright, with no "preparing" before it. Each request
        // then precedes its executor call: "on requested" before "start asked", "off requested"
        // before "stop asked".
        Assert.Equal(["link error 64", "preparing", "ready True", "on requested", "start asked True nobg", "on", "paused", "off requested", "stop asked bg-none",
            "off", "casting error 50", "background bg-camera camera True"], heard);
    }

    /// <summary>
    /// Load brings up the scene without the launch that readies the service, which is the state an
    /// early caller meets.
    /// </summary>
    [Fact]
    public void Before_the_service_is_ready_it_answers_neutrally_and_sends_nothing()
    {
        using var t = new SdkRun();
        t.Load();
        var b = VYXScreenCastAPI.Instance;
        // An object comes back even now, with both flags false and name and type null, so a caller
        // can read it but must allow for null text.
        var empty = b.GetCurrentBackground();
        Check(
            ("GetCastingState", () => b.GetCastingState(), -1),
            ("GetLastCastingError", () => b.GetLastCastingError(), -1),
            ("GetLastLinkGenerationError", () => b.GetLastLinkGenerationError(), -1),
            ("GetCurrentBackground", () => (empty.isDefault, empty.isSelected, empty.name, empty.type), (false, false, (string?)null, (string?)null)),
            ("RegisterScreenCastStatusCallback", () => b.RegisterScreenCastStatusCallback(), false),
            ("IsActive", () => b.IsActive(), false),
            ("the constants need only the class", () => b.CASTING_ERROR_NO_INTERNET, 22));
        // These return nothing to compare, so their lack of effect is looked for in the service
        // below.
        b.GenerateLink("t");
        b.StartCasting("t");
        b.StopCasting();
        b.SetExecutor();
        // Asked of the service directly, because the bridge would answer -1 here whatever the
        // service's state was.
        Assert.Equal((CastingService.STATE_NOT_READY, (Vyx.Java.JavaProxy?)null), (t.Headset.Service<CastingService>().getCastingState(), t.Headset.Service<CastingService>().Executor));
    }

    /// <summary>
    /// No launch is needed, as this implementation answers without a headset service.
    /// </summary>
    [Fact]
    public void In_iPhone_builds_casting_answers_the_fixed_values()
    {
        using var t = new SdkRun(Profile.IPhone);
        var b = VYXScreenCastAPI.Instance;
        Assert.IsType<VYXScreenCastAPIEngine>(b);
        Assert.False(b.RegisterScreenCastStatusCallback());
        // The same numbers that Every_operation_reaches_the_casting_service expects from the
        // service; the two lists must be changed together, or the platforms would disagree about a
        // code.
        Assert.Equal([1, 2, 4, 8, 22, 50, 100, 296, 598], [b.CASTING_ERROR_CAMERA_NOT_OPEN_OR_NOT_CONNECTED, b.CASTING_ERROR_CAMERA_PERMISSION_MISSING,
            b.CASTING_ERROR_CAMERA_ERROR, b.CASTING_ERROR_CONNECTION_FAILED, b.CASTING_ERROR_NO_INTERNET, b.CASTING_ERROR_TIMEOUT,
            b.CASTING_ERROR_NOT_SUPPORTED, b.CASTING_ERROR_DEVICE_NOT_CONNECTED, b.CASTING_ERROR_UNKNOWN]);
        // The link errors are powers of two from 1 to 256, again equal to the service's values.
        Assert.Equal([1, 2, 4, 8, 16, 32, 64, 128, 256], [b.DATA_ERROR_NO_INTERNET, b.DATA_ERROR_SERVER_TIMEOUT, b.DATA_ERROR_JSON_PARSE_FAILED,
            b.DATA_ERROR_SERVER_ERROR, b.DATA_ERROR_SSL_CERTIFICATE_FAILED, b.DATA_ERROR_SSL_HAND_SHAKE_EXCEPTION, b.DATA_ERROR_AUTH_ERROR,
            b.DATA_ERROR_INVALID_DATA, b.DATA_ERROR_UNKNOWN]);
        // The state is -1, the same answer the bridge gives before its service is ready.
        Assert.Equal(("camera", 12, -1), (b.BG_TYPE_CAMERA, b.STATE_BACKGROUND_FETCHING_ERROR, b.GetCastingState()));
    }

    [Fact]
    public void The_executor_proxy_is_always_supported()
    {
        using var t = new SdkRun();
        // Only the access matters and the result is dropped; the proxy is then read from the
        // static member.
        _ = VYXScreenCastAPI.Instance;
        // Called by its Java method name, as the service would call it, and with no launch, so the
        // answer does not depend on a running service.
        Assert.Equal(true, VYXScreenCastAPI.VYXScreenCastExecutorListnerCallback!.Invoke("isSupported"));
    }

    /// <summary>
    /// Each case names one fault and the code expected at the link stage or the casting stage; 0
    /// means that stage is not expected to fail.
    /// </summary>
    [Theory]
    [InlineData("offline link", CastingService.DATA_ERROR_NO_INTERNET, 0)]
    [InlineData("offline cast", 0, CastingService.CASTING_ERROR_NO_INTERNET)]
    [InlineData("no executor", 0, CastingService.CASTING_ERROR_NOT_SUPPORTED)]
    [InlineData("camera background unplugged", 0, CastingService.CASTING_ERROR_CAMERA_NOT_OPEN_OR_NOT_CONNECTED)]
    public void Each_failure_the_service_reports_can_be_provoked(string how, int linkError, int castingError)
    {
        using var t = new SdkRun();
        t.Launch();
        var b = VYXScreenCastAPI.Instance;
        var svc = t.Headset.Service<CastingService>();
        // Set in the other cases, so that a missing executor cannot hide the fault they are about.
        if (how != "no executor") b.SetExecutor();
        // The moment of going offline decides which stage fails: before the link it gives link
        // error 1, after a good link it gives casting error 22.
        if (how == "offline link") svc.Online = false;
        b.GenerateLink("token");
        t.Drain();
        if (how == "offline cast") svc.Online = false;
        if (how == "camera background unplugged")
        {
            // The camera matters to casting only through the chosen background, so that is
            // selected before the camera is unplugged.
            svc.SelectBackground("bg-camera");
            t.Headset.Service<CameraService>().Disconnect();
        }
        // With no link there is nothing to start, so the offline link case ends at the link error.
        if (linkError == 0) b.StartCasting("token");
        // The last casting error is read only where one is expected. The offline link case
        // compares (1, 0) with its link error and a plain 0; the others also require a link error
        // of 0, which shows that the link was made before the cast failed.
        Assert.Equal((linkError, castingError == 0 ? 0 : castingError), (b.GetLastLinkGenerationError(), castingError == 0 ? 0 : b.GetLastCastingError()));
    }
}
