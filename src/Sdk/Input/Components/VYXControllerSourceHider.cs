namespace VYXSDK;

/// <summary>Hides the controller's model together with the editor's mouse aim, and shows both again.</summary>
public sealed class VYXControllerSourceHider : VYXObjectHider
{
    public VYXMoveWithMouse? moveWithMouse;

    public override void Hide()
    {
        if (moveWithMouse is { } m && m) m.Enabled = false;
        SceneObject.SetActive(false);
    }

    public override void Show()
    {
        if (moveWithMouse is { } m && m) m.Enabled = true;
        SceneObject.SetActive(true);
    }
}
