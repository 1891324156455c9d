using Vyx.Engine;

namespace VYXSDK;

public abstract partial class VYXScreenCastAPI
{
    /// <summary>Raised by <see cref="VYXScreenCastStatusListnerCallback"/> on the service's thread.</summary>
    public static class ScreenCastStatusCallback
    {
        public static readonly RunEvent<Action> OnPreparingLink = new();

        /// <summary>With the casting link.</summary>
        public static readonly RunEvent<Action<string>> OnReadyToCast = new();

        public static readonly RunEvent<Action> OnCastingOnRequested = new();
        public static readonly RunEvent<Action> OnCastingOn = new();
        public static readonly RunEvent<Action> OnCastingPaused = new();
        public static readonly RunEvent<Action> OnCastingOffRequested = new();
        public static readonly RunEvent<Action> OnCastingOff = new();

        /// <summary>With a <c>DATA_ERROR_</c> code.</summary>
        public static readonly RunEvent<Action<int>> OnLinkGenerationError = new();

        /// <summary>With a <c>CASTING_ERROR_</c> code.</summary>
        public static readonly RunEvent<Action<int>> OnCastingError = new();

        public static readonly RunEvent<Action<VYXScreenCastBackground>> OnBackgroundUpdated = new();
    }

    /// <summary>Raised by <see cref="VYXScreenCastingExecutorListnerCallback"/> on the service's thread.</summary>
    public static class ScreenCastExecutorCallback
    {
        /// <summary>With the service's payload (the room's credentials as JSON, or null) unchanged, and the background to cast with.</summary>
        public static readonly RunEvent<Action<string?, VYXScreenCastBackground>> OnStartCastingRequested = new();

        public static readonly RunEvent<Action<VYXScreenCastBackground>> OnStopCastingRequested = new();
    }
}
