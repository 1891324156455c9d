namespace VYXSDK;

/// <summary>iPhone builds: no casting service. Fixed constants, neutral answers, and nothing is sent.</summary>
public sealed partial class VYXScreenCastAPIEngine : VYXScreenCastAPI
{
    public override void GetScreenCastingAPI(object? activity) { }
    public override bool RegisterScreenCastStatusCallback() => false;
    public override void UnregisterScreenCastStatusCallback() { }
    public override void SetExecutor() { }
    public override void RemoveExecutor() { }
    public override bool IsActive() => false;
    public override void GenerateLink(string AuthToken) { }
    public override void StartCasting(string AuthToken) { }
    public override void StopCasting() { }
    public override int GetCastingState() => -1;
    public override VYXScreenCastBackground GetCurrentBackground() => new();
    public override int GetLastCastingError() => -1;
    public override int GetLastLinkGenerationError() => -1;
    public override void NotifyCastingState(int state) { }
    public override void NotifyCastingError(int error) { }
}
