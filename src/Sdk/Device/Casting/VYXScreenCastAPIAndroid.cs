using Vyx.Java;

namespace VYXSDK;

/// <summary>The casting bridge over the headset service's Java casting object.</summary>
public sealed partial class VYXScreenCastAPIAndroid : VYXScreenCastAPI
{
    readonly JavaService service = new(VYXConstant.SCREENCAST_PACKAGE);

    public new string AppID = "";
    public new string Token = "";
    public new string Channel = "";
    public new uint UUID = 999;

    public VYXScreenCastAPIAndroid() => MakeProxies();

    /// <summary>The Java casting object; null until <see cref="GetScreenCastingAPI"/> succeeds.</summary>
    public JavaObject? castingAPIInstance => service.Instance;

    /// <summary>The background object <see cref="GetCurrentBackground"/> last fetched.</summary>
    public JavaObject? currentBackground { get; private set; }

    static VYXScreenCastStatusListnerCallback Status => VYXScreenCastStatusListnerCallback!;

    static VYXScreenCastingExecutorListnerCallback Executor => VYXScreenCastExecutorListnerCallback!;

    public override void GetScreenCastingAPI(object? activity) => service.Fetch(activity, "getCastingAPI");

    public override bool RegisterScreenCastStatusCallback() => service.Register(Status, 5);

    public override void UnregisterScreenCastStatusCallback() => service.Unregister(Status);

    public override void SetExecutor() => service.Call("setExecutor", Executor);

    public override void RemoveExecutor() => service.Call("removeExecutor");

    public override bool IsActive() => service.Answer(false, "isActive", Executor);

    public override void GenerateLink(string AuthToken) => service.Call("generateLink", AuthToken);

    public override void StartCasting(string AuthToken) => service.Call("startCasting", AuthToken);

    public override void StopCasting() => service.Call("stopCasting");

    public override int GetCastingState() => service.Answer(-1, "getCastingState");

    public override VYXScreenCastBackground GetCurrentBackground()
    {
        if (!service.Present) return new VYXScreenCastBackground();
        currentBackground = service.Answer<JavaObject?>(null, "getCurrentBackground");
        return new VYXScreenCastBackground(currentBackground);
    }

    public override int GetLastCastingError() => service.Answer(-1, "getLastCastingError");

    public override int GetLastLinkGenerationError() => service.Answer(-1, "getLastLinkGenerationError");

    public override void NotifyCastingState(int state) => service.Call("notifyCastingState", state);

    public override void NotifyCastingError(int error) => service.Call("notifyCastingError", error);
}
