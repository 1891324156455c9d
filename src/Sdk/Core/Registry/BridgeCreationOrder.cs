namespace VYXSDK;

/// <summary>
/// The order in which the registry creates the service bridges. Each bridge is one line at its place; the
/// commented places are kept for the bridges that come with the device services and the input module.
/// Adding a bridge here also makes the root object's passes find it (<see cref="ServiceListenerPasses"/>).
/// </summary>
internal static class BridgeCreationOrder
{
    public static readonly BridgeSlot[] Always =
    [
        BridgeSlot.Of(() => VYXInteractionAPI.Instance), // 1. interaction
        BridgeSlot.Of(() => VYXTrackingAPI.Instance), // 2. tracking
        BridgeSlot.Of(() => VYXCameraAPI.Instance), // 3. camera
        BridgeSlot.Of(() => VYXDisplayAPI.Instance), // 4. display
        BridgeSlot.Of(() => VYXDeviceAPI.Instance), // 5. device
        BridgeSlot.Of(() => VYXVoiceAPI.Instance), // 6. voice
        BridgeSlot.Of(() => VYXAnalyticsAPI.Instance), // 7. analytics
        BridgeSlot.Of(() => VYXSetupAPI.Instance), // 8. setup
        BridgeSlot.Of(() => VYXPlatformAPI.Instance), // 9. platform
        BridgeSlot.Of(() => VYXSensorAPI.Instance), // 10. sensor
        BridgeSlot.Of(() => VYXPackageAPI.Instance), // 11. package
        BridgeSlot.Of(() => VYXBuildAPI.Instance), // 12. build
        BridgeSlot.Of(() => VYXConfigAPI.Instance), // 13. configuration
    ];

    /// <summary>Created only at service API level 5 or more.</summary>
    public static readonly BridgeSlot[] FromLevel5 =
    [
        BridgeSlot.Of(() => VYXAudioAPI.Instance), // 14. audio
        BridgeSlot.Of(() => VYXScreenCastAPI.Instance), // 15. screen cast
    ];
}
