using Vyx.Java;

namespace VYXSDK;

/// <summary>One entry of the service's supported-device list.</summary>
/// <param name="deviceModel">The Java entry; null in iPhone builds.</param>
public readonly record struct DeviceModel(JavaObject? deviceModel, int Id, string Name);
