using System.Collections;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The scene's facade of the casting bridge for applications: once the bridge exists it copies the casting
/// constants, while enabled it raises every status report and executor request again on the main thread (the
/// start request's payload turned into <see cref="RoomCreds"/>), and it forwards the casting operations. The
/// casting state lives in the service; compare its codes with the <c>STATE_</c>, <c>CASTING_ERROR_</c> and
/// <c>LINK_ERROR_</c> properties. A per-scene singleton.
/// </summary>
public sealed partial class VYXScreenCastManager : VYXPersistance<VYXScreenCastManager>
{
    // Written once on the main thread.
    VYXScreenCastAPI? screenCastAPI;

    /// <summary>The bridge found at start-up; null before, and for good below service API level 5.</summary>
    public VYXScreenCastAPI? ScreenCastAPI => screenCastAPI;

    public void GenerateLink(string AuthToken) => screenCastAPI?.GenerateLink(AuthToken);

    public void StartCasting(string AuthToken) => screenCastAPI?.StartCasting(AuthToken);

    public void StopCasting()
    {
        if (screenCastAPI is { } s) s.StopCasting();
        else Log.Error("Casting API instance is null");
    }

    public int GetCastingState() => screenCastAPI?.GetCastingState() ?? -1;

    /// <summary>Null without the bridge.</summary>
    public VYXScreenCastBackground? GetCurrentBackground() => screenCastAPI?.GetCurrentBackground();

    public int GetLastCastingError() => screenCastAPI?.GetLastCastingError() ?? -1;

    public int GetLastlinkGenerationError() => screenCastAPI?.GetLastLinkGenerationError() ?? -1;

    public void NotifyCastingState(int state) => screenCastAPI?.NotifyCastingState(state);

    public void NotifyCastingError(int error) => screenCastAPI?.NotifyCastingError(error);

    protected override void OnStart()
    {
        if (Platforms.InEditor)
        {
            Log.Info("<Color=Yellow> Application is Running on Editor</Color>");
            return;
        }
        if (!IsDuplicate) StartRoutine(WaitForBridge());
    }

    /// <summary>From the frame after start, once a frame until the root object's registry holds the bridge (without
    /// limit: below level 5 it never does); then copies the constants, once.</summary>
    IEnumerator WaitForBridge()
    {
        while (true)
        {
            yield return null;
            if (VYXPersistance<VYXManager>.IsInitialized && VYXPersistance<VYXManager>.Instance?.GetScreenCastAPI() is { } bridge)
            {
                screenCastAPI = bridge;
                CopyConstants(bridge);
                yield break;
            }
        }
    }
}
