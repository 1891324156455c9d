/*
 * Lets an object follow a grab through its three stages, each call passing a
 * ManipulationEventData.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>A grab: started, moved, completed.</summary>
public interface IManipulationHandler : IEventSystemHandler
{
    void OnManipulationStarted(ManipulationEventData eventData);

    void OnManipulationUpdated(ManipulationEventData eventData);

    void OnManipulationCompleted(ManipulationEventData eventData);
}
