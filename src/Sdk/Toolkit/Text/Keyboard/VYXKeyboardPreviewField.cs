using Vyx.Engine;
using VYXSDK;

namespace VYXSDK.InputModule;

/// <summary>A preview label that can be shown and hidden; showing or hiding empties it.</summary>
public sealed class VYXKeyboardPreviewField : Component, ISceneObjectHide
{
    public Label? previewText;

    public void Show()
    {
        if (previewText is not null) previewText.Text = "";
        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        if (previewText is not null) previewText.Text = "";
        SceneObject.SetActive(false);
    }

    public void SetPreviewText(string pTxt)
    {
        if (previewText is not null) previewText.Text = pTxt;
    }
}
