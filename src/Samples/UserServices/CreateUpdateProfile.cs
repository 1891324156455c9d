using Vyx.Engine;
using VYXSDK;
using VYXSDK.ServiceClients;
using VYXSDK.Toolkit.UI;
using VYXSDK.User;

namespace VYXUserSDKDemo;

/// <summary>
/// The create and update form of the profile screen: the themed fields in the 3D scene, the plain fields in the
/// 2D one. It builds the profile record (the configured demo values fill what it has no field for) and hands the
/// JSON to the profile screen's requests.
/// </summary>
public sealed class CreateUpdateProfile : Component
{
    public VYXUIPrimaryInputField? nickName, profileName, aboutme, contactno, Email;
    public VYXInputField? _nickName, _profileName, _aboutme, _contactno, _Email;
    public string profileID = "";
    public ExampleProfileAPI? exampleProfileAPI;
    public SceneObject? submitbutton, updatebutton;
    public bool is3dScene;

    /// <summary>The demo values of a new profile and of an update, and the fields' first texts (configuration of the sample).</summary>
    public ProfileDemoValues createValues = ProfileDemo.Create, updateValues = ProfileDemo.Update;
    public string[] demoTexts = ProfileDemo.Texts;

    static bool InEditor => ServicePlatform.InEditor;

    protected override void OnEnable()
    {
        Initialize();
        SetThree(demoTexts);
        SetFlat(demoTexts);
    }

    /// <summary>Which fields the form shows and reads follows the scene the form belongs to (it may be loaded over another one).</summary>
    public void Initialize()
    {
        var scene = SceneObject.Scene.Name;
        if (scene == UserServicesScenes.Name) Choose(three: true);
        else if (scene == UserServicesScenes.Name2D) Choose(three: false);
    }

    void Choose(bool three)
    {
        is3dScene = three;
        foreach (var f in new Component?[] { nickName, profileName, aboutme, contactno, Email }) f?.SceneObject.SetActive(three);
        foreach (var f in new Component?[] { _nickName, _profileName, _aboutme, _contactno, _Email }) f?.SceneObject.SetActive(!three);
    }

    void SetThree(string[] t)
    {
        var fields = new[] { nickName, profileName, aboutme, Email, contactno };
        for (var i = 0; i < fields.Length && i < t.Length; i++)
            if (fields[i]) fields[i]!.Text = t[i];
    }

    void SetFlat(string[] t)
    {
        var fields = new[] { _nickName, _profileName, _aboutme, _Email, _contactno };
        for (var i = 0; i < fields.Length && i < t.Length; i++)
            if (fields[i]) fields[i]!.Text = t[i];
    }

    public void ClearScreen() => SetThree(demoTexts);

    /// <summary>False: the create form. True: the update form, filled from the record, which names the profile it changes.</summary>
    public void OnUpdateui(bool isupdateProfile, ProfileInfoModel? profileInfo)
    {
        if (!isupdateProfile || profileInfo is null)
        {
            ClearScreen();
            submitbutton?.SetActive(true);
            updatebutton?.SetActive(false);
            return;
        }
        submitbutton?.SetActive(false);
        updatebutton?.SetActive(true);
        SetThree([profileInfo.nickname, profileInfo.profileName, profileInfo.aboutMe, profileInfo.email, profileInfo.contactNo]);
        SetFlat([profileInfo.nickname, profileInfo.profileName, profileInfo.aboutMe, profileInfo.email, profileInfo.contactNo]);
        profileID = profileInfo.profileId;
    }

    string Read(VYXUIPrimaryInputField? three, VYXInputField? flat) => (is3dScene ? three?.Text : flat?.Text) ?? "";

    ExProfileInfoModel FromForm(ProfileDemoValues demo, bool active) => new()
    {
        profileName = Read(profileName, _profileName),
        nickname = Read(nickName, _nickName),
        aboutMe = Read(aboutme, _aboutme),
        contactNo = Read(contactno, _contactno),
        email = Read(Email, _Email),
        gender = demo.gender,
        location = new ExLocation { latitude = demo.latitude, longitude = demo.longitude, address = demo.address },
        languageKnown = [new ExLanguageModel { code = "en", name = "english" }],
        ipd = demo.ipd,
        age = demo.age,
        isActive = active,
    };

    public void SubmitProfile()
    {
        if (InEditor)
        {
            exampleProfileAPI?.OnEditorError();
            return;
        }
        exampleProfileAPI?.CreateProfile(null, Json.ToJson(FromForm(createValues, active: false)));
        exampleProfileAPI?.Loading?.SetActive(true);
    }

    public void UpdateProfile()
    {
        if (InEditor)
        {
            exampleProfileAPI?.OnEditorError();
            return;
        }
        exampleProfileAPI?.UpdateProfile(null, profileID, Json.ToJson(FromForm(updateValues, active: true)));
    }

    public void SwitchProfileUpdate(ProfileInfoModel profileInfo)
    {
        if (InEditor)
        {
            exampleProfileAPI?.OnEditorError();
            return;
        }
        var record = new ExProfileInfoModel
        {
            profileName = profileInfo.profileName,
            nickname = profileInfo.nickname,
            aboutMe = profileInfo.aboutMe,
            contactNo = profileInfo.contactNo,
            email = profileInfo.email,
            gender = profileInfo.gender,
            location = new ExLocation { latitude = profileInfo.location.latitude, longitude = profileInfo.location.longitude, address = profileInfo.location.address },
            age = profileInfo.age,
            isDefault = true,
            isActive = true,
        };
        var json = Json.ToJson(record);
        Log.Error(json + "======");
        exampleProfileAPI?.UpdateProfile(null, profileInfo.profileId, json);
    }

    public void OnErrorOkay() => VYXSDKDialogueManager.Instance?.Hide();
}
