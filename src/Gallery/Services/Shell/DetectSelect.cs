using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>Forwards select down and up on its object to scene events.</summary>
public sealed class DetectSelect : Component, ISelectHandler
{
    public SceneEvent OnCLickUp = new();
    public SceneEvent OnClickDown = new();

    public void OnSelectDown(SelectEventData eventData) => OnClickDown.Invoke();

    public void OnSelectUp(SelectEventData eventData) => OnCLickUp.Invoke();
}
