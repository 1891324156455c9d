using Vyx.Engine;
using VYXSDK;
using VYXSDK.Toolkit.UI;

namespace VYXUserSDKDemo;

/// <summary>The rename card of the update panel: the new name, and rename and close buttons.</summary>
public static class RenameCardTemplate
{
    const float Width = 560, Height = 272;

    public static UpdatePanel Build(RectTransform page, ExampleProfileAPI api)
    {
        var s = VYXToolkitTheme.Step;
        var card = ProfileFormTemplate.Card(page, "Rename card", Width, Height);
        var panel = card.SceneObject.AddComponent<UpdatePanel>();
        panel.profileAPI = api;
        SamplePage.Heading(card, "Rename profile", 3 * s, 3 * s, Width - 6 * s);
        SamplePage.Note(card, "Name caption", "New name", 3 * s, 8 * s, Width - 6 * s);
        panel.profileName = TextFieldTemplate.PrimaryInput(card, "New name field", 3 * s, 8 * s + 28, Width - 6 * s, VYXToolkitTheme.ControlHeight, "The profile's new name");
        var by = Height - 3 * s - VYXToolkitTheme.ControlHeight;
        var rename = SamplePage.Button(card, "Rename", Width - 3 * s - 160, by, 160, quiet: false);
        rename.onClick.Bind(panel, nameof(UpdatePanel.OnUpdateProfile));
        var close = SamplePage.Button(card, "Close", Width - 5 * s - 320, by, 160);
        close.onClick.Bind(card.SceneObject, nameof(SceneObject.SetActive), false);
        card.SceneObject.SetActive(false);
        return panel;
    }
}
