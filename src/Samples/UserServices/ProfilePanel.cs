using Vyx.Engine;
using VYXSDK.User;

namespace VYXUserSDKDemo;

/// <summary>The profile list: one row from <see cref="UserProfile"/>'s template per profile, in list order.</summary>
public sealed class ProfilePanel : Component
{
    public Transform? profileContainer;
    public Template? UserProfile;

    /// <summary>Replaces the rows; each starts loading its picture from the profile's <c>profilePic</c>.</summary>
    public void GetProfiles(List<ProfileModel> profileModels, ExampleProfileAPI exampleProfileAPI, UpdatePanel? updateProfilePanel)
    {
        if (profileContainer is null || UserProfile is null) return;
        for (var i = profileContainer.ChildCount - 1; i >= 0; i--) Destroy(profileContainer.GetChild(i).SceneObject);
        foreach (var p in profileModels)
        {
            var row = UserProfile.Instantiate<UserProfile>(profileContainer);
            row.ShowProfile(p, exampleProfileAPI, updateProfilePanel);
        }
    }
}

/// <summary>The details and error panel of the profile screen.</summary>
public sealed class ProfileInfoPanel : Component
{
    public Label? ResponseText;
}

/// <summary>The supported languages, one line from <see cref="LanguageTerxt"/> each.</summary>
public sealed class LanguageListPanel : Component
{
    public Template? LanguageTerxt;
    public Transform? Container;
    public List<LanguageModel> languageModelslist = [];

    public void GenerateText(List<LanguageModel>? languages)
    {
        languageModelslist.Clear();
        if (Container is not null)
            for (var i = Container.ChildCount - 1; i >= 0; i--) Destroy(Container.GetChild(i).SceneObject);
        if (languages is not null) languageModelslist.AddRange(languages);
        var held = languageModelslist;
        VYXSDK.MainThreadDispatcher.Execute(() => GenText(held));
    }

    public void GenText(List<LanguageModel> languageModels)
    {
        if (!this || LanguageTerxt is null || Container is null) return;
        foreach (var l in languageModels)
        {
            var line = LanguageTerxt.Instantiate(Container);
            if (line.GetComponentInChildren<Label>() is { } label) label.Text = l.languageName;
        }
    }
}
