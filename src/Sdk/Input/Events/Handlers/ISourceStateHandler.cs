/*
 * Tells an object when an input source is detected or lost.
 */
using Vyx.Engine;

namespace VYXSDK;

public interface ISourceStateHandler : IEventSystemHandler
{
    void OnSourceDetected(SourceStateEventData eventData);

    void OnSourceLost(SourceStateEventData eventData);
}
