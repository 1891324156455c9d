using Vyx.Engine;

namespace VYXSDK;

/// <summary>A select-family button went down or up.</summary>
public interface ISelectHandler : IEventSystemHandler
{
    void OnSelectDown(SelectEventData eventData);

    void OnSelectUp(SelectEventData eventData);
}
