using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace VYXUserSDKDemo;

/// <summary>
/// The profile screen: the requests in two rows, the response line and busy note, the profile list with a column
/// caption over each row button, the details and the languages beside it, and the create form and rename card
/// over it.
/// </summary>
public static class ProfilePanelTemplate
{
    public const float Width = 1200, Height = 568, ListWidth = 752;
    const float ListTop = 208;

    public static ExampleProfileAPI Build(RectTransform page, ExampleAccountAPI account)
    {
        var s = VYXToolkitTheme.Step;
        var panel = SamplePage.Area(page, "Profile API", SamplePage.Margin, UserServicesPage.Top, Width, Height);
        var api = panel.SceneObject.AddComponent<ExampleProfileAPI>();
        api.exampleAccount = account;
        SamplePage.Heading(panel, "Profile API", 0, 0, 300);
        var loading = SamplePage.Area(panel, "Loading", Width - 200, 0, 200, 28);
        ThemedTemplates.Icon(SamplePage.Area(loading, "Icon", 200 - VYXToolkitTheme.IconSize, 2, VYXToolkitTheme.IconSize, VYXToolkitTheme.IconSize),
            Icons.Refresh, VYXToolkitTheme.IconSize, VYXToolkitTheme.Accent);
        var busy = SamplePage.Note(loading, "Loading text", "Waiting for the service", 0, 2, 200 - VYXToolkitTheme.IconSize - s);
        busy.Alignment = TextAlignment.Right;
        loading.SceneObject.SetActive(false);
        api.Loading = loading.SceneObject;

        var b = SamplePage.Grid(panel, 0, 5 * s, Width, 5, "Profiles", "Active profile", "Languages", "New profile", "Switch profile",
            "Upload picture", "Remove picture", "Delete profile", "Demo profile info", "Edit in form");
        (api.GetProfileButton, api.GetActiveProfileInfoButton, api.GetSupportedLanguageListButton, api.CreateProfileButton, api.SwitchProfileButton,
            api.UpdateProfilePictureButton, api.DeleteProfilePictureButton, api.DeleteProfileButton, api.GetProfileInfoButton) =
            (b[0], b[1], b[2], b[3], b[4], b[5], b[6], b[7], b[8]);
        api.UpdateSelectedbutton = b[9].SceneObject;
        b[9].SceneObject.SetActive(false);

        api.ResponseText = SamplePage.Note(panel, "Profile response", "", 200, 4, Width - 200 - 240);
        api.ResponseText.Color = VYXToolkitTheme.TextPrimary;

        api.profilePanel = List(panel, api);
        var x = ListWidth + 2 * s;
        var w = Width - x;
        SamplePage.Note(panel, "Details caption", "Details", x, ListTop - 28, w);
        var details = SamplePage.Response(panel, "Profile details", x, ListTop, w, 232);
        api.profileInfoPanel = details.Content.Transform.Parent!.Parent!.SceneObject.AddComponent<ProfileInfoPanel>();
        api.profileInfoPanel.ResponseText = details.Text;
        api.languageListPanel = Languages(panel, x, ListTop + 232 + 2 * s + 28, w, Height - ListTop - 232 - 2 * s - 28);

        var form = ProfileFormTemplate.Build(page, api);
        api.createUpdateProfile = form;
        b[9].onClick.Bind(api, nameof(ExampleProfileAPI.EditSelected));
        api.UpdateProfilePanel = RenameCardTemplate.Build(page, api);
        return api;
    }

    static ProfilePanel List(RectTransform panel, ExampleProfileAPI api)
    {
        var s = VYXToolkitTheme.Step;
        var well = SamplePage.Well(panel, "Profile list", 0, ListTop - 28, ListWidth, Height - ListTop + 28);
        var list = well.SceneObject.AddComponent<ProfilePanel>();
        SamplePage.Note(well, "Profile caption", "Profile", 2 * s + 72, s, 200);
        for (var i = 0; i < ProfileRowTemplate.Actions.Length; i++)
        {
            var c = SamplePage.Note(well, ProfileRowTemplate.Actions[i] + " caption", ProfileRowTemplate.Actions[i],
                ProfileRowTemplate.ButtonX(i) + s - 12, s, VYXToolkitTheme.ControlHeight + 24);
            c.Alignment = TextAlignment.Center;
        }
        var rows = SamplePage.Area(well, "Rows", s, 40, ListWidth - 2 * s, Height - ListTop - 12);
        var layout = rows.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = s;
        layout.ChildControlHeight = layout.ChildControlWidth = true;
        layout.ChildForceExpandHeight = false;
        list.profileContainer = rows.Transform;
        list.UserProfile = ProfileRowTemplate.Template;
        return list;
    }

    static LanguageListPanel Languages(RectTransform panel, float x, float y, float w, float h)
    {
        var s = VYXToolkitTheme.Step;
        SamplePage.Note(panel, "Languages caption", "Supported languages", x, y - 28, w);
        var well = SamplePage.Well(panel, "Languages", x, y, w, h);
        var lines = ThemedTemplates.Fill(well, "Lines", 2 * s);
        var grid = lines.SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2((w - 4 * s - 2 * s) / 3, 24);
        grid.CellSpacing = new Vector2(s, s / 2);
        var languages = well.SceneObject.AddComponent<LanguageListPanel>();
        languages.Container = lines.Transform;
        languages.LanguageTerxt = LanguageLine;
        return languages;
    }

    /// <summary>One supported language's name.</summary>
    public static readonly Template LanguageLine = new("Language line", () =>
    {
        var r = new SceneObject("Language line").AddComponent<RectTransform>();
        ThemedTemplates.Text(ThemedTemplates.Fill(r, "Name"), "", VYXToolkitTheme.SmallSize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextPrimary, TextAlignment.Left);
        return r.SceneObject;
    });
}
