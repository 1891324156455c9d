using Vyx.Java;

namespace VYXSDK;

/// <summary>The sensor listener as the service calls it, on its own thread.</summary>
public sealed class VYXSensorlistenerCallback() : JavaProxy(VYXConstant.SENSOR_LISTNER_PACKAGE)
{
    public void onDataUpdate(int sensorId, float data, long timestampNs) => VYXSensorAPI.SensorCallback.onDataUpdate.Handlers?.Invoke(sensorId, data, timestampNs);

    public void onError(int sensorId, int errorId) => VYXSensorAPI.SensorCallback.onError.Handlers?.Invoke(sensorId, errorId);
}
