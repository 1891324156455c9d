using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The static holders the listener proxies raise, on the service's thread, and the input module subscribes
/// to. Each raise reads the handler list once and calls it outside any lock; subscribers move scene work
/// to the main thread. Timestamps are the service's nanoseconds.
/// </summary>
public abstract partial class VYXInteractionAPI
{
    public static class ControllerInteractionCallback
    {
        /// <summary>(controller index, button <see cref="CONTROLLER_BUTTON"/>, timestamp ns).</summary>
        public static readonly RunEvent<Action<int, int, long>> onButtonUp = new();

        public static readonly RunEvent<Action<int, int, long>> onButtonDown = new();

        /// <summary>No proxy raises it; its handlers join <see cref="onButtonDown"/> while a button listener is registered.</summary>
        public static readonly RunEvent<Action<int, int, long>> onButtonClick = new();

        /// <summary>(controller index, trackpad x, y, timestamp ns).</summary>
        public static readonly RunEvent<Action<int, float, float, long>> onTouchStart = new();

        public static readonly RunEvent<Action<int, float, float, long>> onTouchStop = new();
        public static readonly RunEvent<Action<int, float, float, long>> onTouchChange = new();

        /// <summary>(controller index, trigger value, timestamp ns); the service's <c>onTrigger</c>.</summary>
        public static readonly RunEvent<Action<int, float, long>> onTriggerPress = new();

        /// <summary>(controller index, orientation x, y, z, w, position x, y, z, timestamp ns).</summary>
        public static readonly RunEvent<Action<int, float[], float[], long>> onPoseChange = new();
    }

    public static class InteractionDeviceCallback
    {
        /// <summary>(device type, device index, device name).</summary>
        public static readonly RunEvent<Action<int, int, string>> onConnected = new();

        public static readonly RunEvent<Action<int, int, string>> onDisconnected = new();

        /// <summary>(device type, device index).</summary>
        public static readonly RunEvent<Action<int, int>> onStartScanning = new();

        /// <summary>(device type, device index, error code).</summary>
        public static readonly RunEvent<Action<int, int, int>> onError = new();

        /// <summary>(device type, device index, percentage).</summary>
        public static readonly RunEvent<Action<int, int, int>> onBatteryUpdate = new();

        public static readonly RunEvent<Action<int>> onDataModeChanged = new();
    }

    public static class HandednessCallback
    {
        /// <summary>(controller index, hand preference).</summary>
        public static readonly RunEvent<Action<int, int>> onHandednessChanged = new();

        public static readonly RunEvent<Action<int>> onError = new();
    }

    public static class HapticsCallback
    {
        public static readonly RunEvent<Action> onStart = new();
        public static readonly RunEvent<Action> onStop = new();
        public static readonly RunEvent<Action<int>> onError = new();
    }

    public static class SoftInputCallback
    {
        /// <summary>(to source, device type, input type, default text).</summary>
        public static readonly RunEvent<Action<int, int, int, string>> onSoftInputRequested = new();

        /// <summary>(to source, device type).</summary>
        public static readonly RunEvent<Action<int, int>> onSoftInputDismissed = new();

        /// <summary>(from source, the keyboard's whole text). Never log the text.</summary>
        public static readonly RunEvent<Action<int, string>> onSoftKeyboardTextInput = new();
    }
}
