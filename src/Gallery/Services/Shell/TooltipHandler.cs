using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>Shows its tooltip object on <see cref="Enter"/> and hides it on <see cref="Exit"/> (both for scene
/// events). It takes the engine UI's pointer enter and exit too, so they stop here, but they change nothing.</summary>
public sealed class TooltipHandler : Component, IPointerEnterHandler, IPointerExitHandler
{
    public SceneObject? toolTipHolder;

    public void OnPointerEnter(PointerEventData eventData) { }

    public void OnPointerExit(PointerEventData eventData) { }

    public void Enter()
    {
        toolTipHolder.Live()?.SetActive(true);
    }

    public void Exit()
    {
        toolTipHolder.Live()?.SetActive(false);
    }
}
