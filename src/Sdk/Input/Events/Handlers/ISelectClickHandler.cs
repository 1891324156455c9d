using Vyx.Engine;

namespace VYXSDK;

/// <summary>A click, aimed at the object that had focus when the button went down.</summary>
public interface ISelectClickHandler : IEventSystemHandler
{
    void OnSelectClicked(SelectClickEventData eventData);
}
