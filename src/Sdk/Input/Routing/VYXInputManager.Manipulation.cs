using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

public sealed partial class VYXInputManager
{
    /// <summary>Remembers what the pointer focuses as the start object, routes, and marks a manipulation running.</summary>
    public void RaiseManipulationStarted(IInputSource? source, uint sourceId, object[]? tags = null)
    {
        manipulationEventData.Initialize(source, sourceId, tags, Vector3.Zero);
        manipulationStartedObj = PointerFocus();
        Route(manipulationEventData, OnManipulationStartedEventHandler);
        isManipulating = true;
    }

    public void RaiseManipulationUpdated(IInputSource? source, uint sourceId, Vector3 cumulativeDelta, object[]? tags = null)
    {
        manipulationEventData.Initialize(source, sourceId, tags, cumulativeDelta);
        Route(manipulationEventData, OnManipulationUpdatedEventHandler);
    }

    /// <summary>
    /// When the pointer has left the start object, the completion goes straight to the start object's first
    /// manipulation handler (enabled or not, even while input is disabled), or up its hierarchy when the object
    /// itself has none, so that whoever began the grab always sees it end. Otherwise it is routed.
    /// </summary>
    public void RaiseManipulationCompleted(IInputSource? source, uint sourceId, Vector3 cumulativeDelta, object[]? tags = null)
    {
        manipulationEventData.Initialize(source, sourceId, tags, cumulativeDelta);
        var started = Live(manipulationStartedObj);
        if (started is not null && started != PointerFocus())
        {
            var handler = started.GetComponent<IManipulationHandler>();
            if (handler is not null)
            {
                try { handler.OnManipulationCompleted(manipulationEventData); }
                catch (Exception e) { Log.Exception(e, $"{handler.GetType().Name} completing a manipulation on '{started.Name}'"); }
            }
            else ExecuteEvents.ExecuteHierarchy(started, manipulationEventData, OnManipulationCompletedEventHandler);
        }
        else Route(manipulationEventData, OnManipulationCompletedEventHandler);
        isManipulating = false;
    }
}
