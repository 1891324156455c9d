using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;

namespace GalleryApp;

/// <summary>
/// The bar's selection buttons: the details button is shown with the delete button and works with it, and both
/// icons dim while selection mode is off, so that a button that does nothing looks it.
/// </summary>
public sealed class SelectionButtonLook : Component
{
    public VYXUITertiaryButton? delete, details;
    public Image? deleteIcon, detailsIcon;

    protected override void OnLateUpdate()
    {
        if (delete is null || details is null) return;
        var shown = delete.SceneObject.ActiveInHierarchy;
        if (details.SceneObject.ActiveSelf != shown) details.SceneObject.SetActive(shown);
        if (details.interactable != delete.interactable) details.interactable = delete.interactable;
        var colour = delete.interactable ? VYXToolkitTheme.TextPrimary : VYXToolkitTheme.DisabledText;
        if (deleteIcon is not null) deleteIcon.Color = colour;
        if (detailsIcon is not null) detailsIcon.Color = colour;
    }
}
