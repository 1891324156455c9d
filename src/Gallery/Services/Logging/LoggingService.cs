using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// The gallery's diagnostic lines: each goes to the engine log while the engine's logger is on, and to the
/// listeners always (an on-screen panel shows them where no console exists). Runs on the caller's thread,
/// which is the main thread for every caller of the gallery.
/// </summary>
public sealed class LoggingService : SimpleSingleton<LoggingService>
{
    /// <summary>Listeners of information lines.</summary>
    public static readonly RunEvent<Action<string>> LOG_CALLBACKS = new();

    /// <summary>Listeners of error lines.</summary>
    public static readonly RunEvent<Action<string>> ERROR_LOG_CALLBACKS = new();

    public static LoggingService Instance
    {
        get
        {
            if (!Initialised) Init(new LoggingService());
            return UniqueInstance!;
        }
    }

    public void Initialize() { }

    public void OnDestroy() { }

    public static void Log(string text)
    {
        if (Engine.Log.Enabled) Engine.Log.Info(text);
        LOG_CALLBACKS.Handlers?.Invoke(text);
    }

    public static void LogError(string text)
    {
        if (Engine.Log.Enabled) Engine.Log.Error(text);
        ERROR_LOG_CALLBACKS.Handlers?.Invoke(text);
    }
}
