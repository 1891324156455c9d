using Vyx.Engine;
using VYXSDK;

namespace VYXUserSDKDemo;

/// <summary>A profile row: the picture (a placeholder until it loads), the names, whether it is active, and six
/// buttons that act on the row's profile, each under its column caption.</summary>
public static class ProfileRowTemplate
{
    public const float Width = ProfilePanelTemplate.ListWidth - 16, Height = 72;

    public static readonly string[] Actions = ["Info", "Use", "Rename", "Photo", "Clear", "Delete"];
    static readonly Icon[] icons = [Icons.Info, Icons.Check, Icons.Keyboard, Icons.Photo, Icons.Minus, Icons.Delete];
    static readonly string[] handlers =
    [
        nameof(UserProfile.OnClickGetProfileInfo), nameof(UserProfile.OnClickSwitchProfile), nameof(UserProfile.OnClickUpdateProfile),
        nameof(UserProfile.OnClickUpdateProfilePic), nameof(UserProfile.OnClickDeleteProfilePic), nameof(UserProfile.OnClickProfileDelete),
    ];

    /// <summary>Left edge of the row's button <paramref name="i"/>, from the row's left.</summary>
    public static float ButtonX(int i) => Width - VYXToolkitTheme.Step - (Actions.Length - i) * (VYXToolkitTheme.ControlHeight + VYXToolkitTheme.Step) + VYXToolkitTheme.Step;

    public static readonly Template Template = new("Profile row", Build);

    static SceneObject Build()
    {
        var s = VYXToolkitTheme.Step;
        var r = new SceneObject("Profile row").AddComponent<RectTransform>();
        r.SizeDelta = new System.Numerics.Vector2(Width, Height);
        var size = r.SceneObject.AddComponent<LayoutElement>();
        size.PreferredHeight = Height;
        ThemedTemplates.Plate(r, VYXToolkitTheme.Surface, VYXToolkitTheme.RadiusControl).RaycastTarget = false;
        var row = r.SceneObject.AddComponent<UserProfile>();

        var picture = SamplePage.Area(r, "Picture", s, s, 56, 56);
        ThemedTemplates.Plate(picture, VYXToolkitTheme.Well, 12).RaycastTarget = false;
        ThemedTemplates.Icon(SamplePage.Area(picture, "Placeholder", 16, 16, 24, 24), Icons.Photo, 24, VYXToolkitTheme.TextSecondary);
        var photo = ThemedTemplates.Fill(picture, "Photo").SceneObject.AddComponent<RawImage>();
        photo.RaycastTarget = false;
        photo.SceneObject.SetActive(false);
        row.profilePic = photo;

        var left = 56 + 3 * s;
        var names = ButtonX(0) - left - 2 * s;
        row.ProfileName = SamplePage.Heading(r, "", left, 10, names * 0.62f);
        row.ProfileName.SceneObject.Name = "Profile name";
        row.IsActive = SamplePage.Note(r, "Is active", "", left + names * 0.62f, 12, names * 0.38f);
        row.IsActive.Alignment = TextAlignment.Right;
        row.NickName = SamplePage.Note(r, "Nickname", "", left, 40, names * 0.4f);
        row.ProfileID = SamplePage.Note(r, "Profile id", "", left + names * 0.4f, 40, names * 0.6f);
        row.ProfileID.Alignment = TextAlignment.Right;

        for (var i = 0; i < Actions.Length; i++)
        {
            var b = VYXUIPrimaryButtonTemplate.Create(r, "", ButtonX(i), s, VYXToolkitTheme.ControlHeight, icons[i], ThemedLook.Surface);
            b.SceneObject.Name = Actions[i];
            var icon = b.Transform.Find("Icon")?.GetComponent<RectTransform>();
            if (icon is not null) icon.AnchoredPosition = icon.AnchoredPosition with { X = (VYXToolkitTheme.ControlHeight - VYXToolkitTheme.IconSize) / 2 };
            b.onClick.Bind(row, handlers[i]);
        }
        return r.SceneObject;
    }
}
