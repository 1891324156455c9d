using Vyx.Engine;

namespace VYXSDK;

/// <summary>Runs an action after a delay without blocking the caller.</summary>
public static class AsyncTaskScheduler
{
    /// <summary>Waits <paramref name="timeInSeconds"/> of unscaled engine time, then runs <paramref name="onAction"/> where the
    /// caller's context resumes (the main thread when started there). Zero or less runs it at once, inside the
    /// call. A failing action fails the task and nothing else.</summary>
    public static async Task DelayedAsyncTask(float timeInSeconds, Action? onAction)
    {
        if (timeInSeconds > 0) await Clock.Delay(timeInSeconds, real: true);
        onAction?.Invoke();
    }
}
