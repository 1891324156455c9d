using Vyx.Engine;

namespace VYXSDK;

/// <summary>The eye-distance calibration binding was matched. The call carries no record; the routing still stops once it is used.</summary>
public interface IIPDCalibrationHandler : IEventSystemHandler
{
    void OnIPDCalibration();
}
