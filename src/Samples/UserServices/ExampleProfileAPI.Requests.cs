using System.Globalization;
using VYXSDK.User;

namespace VYXUserSDKDemo;

// The requests, each with the platform auth token, and what each answer shows.
public sealed partial class ExampleProfileAPI
{
    public void GetProfiles(string? authToken)
    {
        Busy(true);
        Show("Get Profiles");
        Profiles?.GetProfile(authToken!);
    }

    public void GetSupportedLanguageList(string? authToken)
    {
        if (InEditor)
        {
            OnEditorError();
            return;
        }
        Show("Get Profiles Supported Language List\n");
        languageListPanel?.SceneObject.SetActive(true);
        LanguageModelList = Profiles?.GetSupportedLanguageList(authToken!) ?? [];
        languageListPanel?.GenerateText(LanguageModelList);
    }

    /// <summary>Opens the form to create a profile.</summary>
    public void CreateProfilefun()
    {
        if (InEditor)
        {
            OnEditorError();
            return;
        }
        if (createUpdateProfile is null) return;
        createUpdateProfile.SceneObject.SetActive(true);
        createUpdateProfile.OnUpdateui(false, null);
    }

    public void CreateProfile(string? authToken, string jsonData)
    {
        if (InEditor) return;
        Show("Create Profile");
        Profiles?.CreateProfile(Token, jsonData);
    }

    public void UpdateProfile(string? authToken, string profileID, string jsonData)
    {
        Busy(true);
        Show("Update Profile");
        Profiles?.UpdateProfile(Token, profileID, jsonData);
    }

    public void UpdateProfilePicture(string? authToken, string profileID, string? imageUrlPath)
    {
        Busy(true);
        if (InEditor) return;
        Show("Update Profile Picture");
        Profiles?.UpdateProfilePicture(Token, profileID, imageUrlPath);
    }

    public void DeleteProfilePicture(string? authToken, string profileID)
    {
        Busy(true);
        if (InEditor) return;
        Show("Delete Profile Picture");
        Profiles?.DeleteProfilePicture(Token, profileID);
    }

    /// <summary>The panel's delete button: deleting needs a row's profile, so it does nothing itself.</summary>
    public void DeleteProfile() { }

    public void DeleteProfile(string? authToken, string profileID)
    {
        if (InEditor) return;
        Show("Delete Profile");
        Profiles?.DeleteProfile(Token, profileID);
    }

    public void GetProfileInfo(string? authToken, string profileID)
    {
        Busy(true);
        Show("Get Profile Info");
        Profiles?.GetProfileInfo(Token, profileID);
    }

    public void GetActiveProfileInfo(string? authToken, string? jsonData)
    {
        Busy(true);
        Show("Get Active Profile Info");
        Profiles?.GetActiveProfileInfo(authToken!, null);
    }

    public void SwitchProfile(string? authToken, string profileID, string? jsonData)
    {
        Busy(true);
        Show("Switch Profile");
        Profiles?.SwitchProfile(Token, profileID, jsonData);
    }

    void Refresh() => GetProfiles(Token);

    void Settled(bool refresh)
    {
        UpdateSelectedbutton?.SetActive(false);
        Busy(false);
        if (refresh) Refresh();
    }

    public void ProfilesDataReceived(List<ProfileModel>? list)
    {
        if (!this) return;
        var count = list?.Count ?? 0;
        Show(count + " Profiles Found !\n");
        Vyx.Engine.Log.Info(count + " Profiles Found !");
        if (profilePanel is not null)
        {
            profilePanel.SceneObject.SetActive(true);
            profilePanel.GetProfiles(list ?? [], this, UpdateProfilePanel);
        }
        Settled(refresh: false);
    }

    public void ProfileCreated(string id)
    {
        if (!this) return;
        ProfileID = id;
        Show("Created Profile ID : " + id);
        createUpdateProfile?.SceneObject.SetActive(false);
        Settled(refresh: false);
    }

    public void ProfileUpdated(string id)
    {
        if (!this) return;
        ProfileID = id;
        Show("Updated Profile ID : " + id);
        Settled(refresh: true);
    }

    public void ProfilePictureUpdated(string id, string url)
    {
        if (!this) return;
        ProfileImageURL = url;
        ProfileID = id;
        Show("Profile ID : " + id + "\n" + "Profile Image URL Profile ID : " + url);
        createUpdateProfile?.SceneObject.SetActive(false);
        Settled(refresh: true);
    }

    public void ProfilePictureDeleted(string id)
    {
        if (!this) return;
        ProfileID = id;
        Show("Profile Picture Deleted ID: " + id);
        Settled(refresh: true);
    }

    public void ProfileDeleted(string id)
    {
        if (!this) return;
        ProfileID = id;
        Show("Profile Deleted ID : " + id);
        Settled(refresh: true);
    }

    public void SwitchProfile(string id)
    {
        if (!this) return;
        ProfileID = id;
        Show("On Switch Profile : " + id);
        Settled(refresh: true);
    }

    public void ProfileInfoFunction(ProfileInfoModel record)
    {
        if (!this) return;
        profileInfoModel = record;
        Details("On Profile Info Callback ----\n" + RecordLines(record));
        UpdateSelectedbutton?.SetActive(true);
        Busy(false);
    }

    public void ActiveProfileInfo(ProfileInfoModel record)
    {
        if (!this) return;
        ProfileInfo = record;
        Details("Active Profile Info ----\n" + RecordLines(record));
        Settled(refresh: false);
    }

    public void Error(int task, string code, string message)
    {
        if (!this) return;
        (TaskID, ErrorCode, ErrorMessage) = (task, code, message);
        Busy(false);
        Details("On Error : \n" + "Task ID : " + task + "\n" + "On Error :" + code + "\n" + "On Error :" + message + " \n");
        UpdateSelectedbutton?.SetActive(false);
    }

    void Details(string text)
    {
        if (profileInfoPanel is null) return;
        profileInfoPanel.SceneObject.SetActive(true);
        if (profileInfoPanel.ResponseText) profileInfoPanel.ResponseText!.Text = text;
    }

    /// <summary>The details lines; the location shows its longitude first.</summary>
    public static string RecordLines(ProfileInfoModel r)
    {
        var c = CultureInfo.CurrentCulture;
        return "Profile ID : " + r.profileId + "\n" + "Nickname : " + r.nickname + "\n" + "Profile Name : " + r.profileName + "\n"
            + "User ID : " + r.userId + "\n" + "Profile Pic : " + r.profilePic + "\n"
            + "Location : " + r.location.longitude.ToString(c) + ":" + r.location.latitude.ToString(c) + "\n"
            + "Age : " + r.age + "\n" + "About me : " + r.aboutMe + "\n" + "Contact Number : " + r.contactNo + "\n"
            + "Controller Handiness : " + r.controllerHandiness + "\n" + "Created at : " + r.createdAt + "\n" + "Email ID : " + r.email + "\n";
    }
}
