using Vyx.Engine;

namespace VYXSDK;

/// <summary>Gaze dwell on this object, sent by the gaze source itself rather than routed.</summary>
public interface IDwellHandler : IEventSystemHandler
{
    void OnDwellStart();

    void OnDwellCancel();

    void OnDwellCompleted();
}
