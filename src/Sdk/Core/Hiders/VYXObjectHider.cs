using Vyx.Engine;

namespace VYXSDK;

/// <summary>Shows and hides its own object; a subclass may show and hide otherwise, for callers through the interface too.</summary>
public class VYXObjectHider : Component, ISceneObjectHide
{
    public virtual void Hide() => SceneObject.SetActive(false);

    public virtual void Show() => SceneObject.SetActive(true);
}
