using System.Collections;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Whether the internet can be reached: once started (by the first read of <see cref="IsInternetConnected"/>), it
/// sends a GET of "/ping" to the configured host (<see cref="SdkSettings.PingHost"/>), waits for the answer, one
/// frame more, and asks again, for the rest of the run. Nothing in the application starts it. Main thread.
/// </summary>
public static class InternetChecker
{
    static readonly RunStatic<bool> connected = new(() => true);
    static readonly RunStatic<bool> checking = new();

    /// <summary>Raised with the new reachability when a check finds it changed.</summary>
    public static readonly RunEvent<Action<bool>> IntetnetConnectionChagned = new();

    /// <summary>The last known reachability; true until a check says otherwise.</summary>
    public static bool isInternetConnected => connected.Value;

    public static bool isChecking => checking.Value;

    /// <summary>Starts the checker when it is not running, then answers the last known reachability.</summary>
    public static bool IsInternetConnected
    {
        get
        {
            if (!checking.Value)
            {
                checking.Value = true;
                EngineRun.Current.StartRoutine(Check(SdkSettings.Text(SdkSettings.PingHost).TrimEnd('/') + "/ping"));
            }
            return connected.Value;
        }
    }

    static IEnumerator Check(string url)
    {
        while (true)
        {
            bool reachable;
            using (var request = WebRequest.Get(url))
            {
                request.Send();
                while (!request.IsDone) yield return null;
                reachable = request.Result == WebResult.Success;
            }
            if (reachable != connected.Value) IntetnetConnectionChagned.Handlers?.Invoke(reachable);
            connected.Value = reachable;
            yield return null;
        }
    }
}
