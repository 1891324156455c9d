using Vyx.Engine;
using VYXSDK;
using VYXSDK.ServiceClients;
using VYXSDK.Toolkit.UI;
using VYXSDK.User;

namespace VYXUserSDKDemo;

/// <summary>
/// Renames a listed profile: shown by a row, it fetches that profile's details, holds them, and sends the new name
/// with the rest of the profile as the service last reported it. A record of another profile is never sent.
/// </summary>
public sealed class UpdatePanel : Component
{
    public string? profileID;
    public VYXUIPrimaryInputField? profileName;
    public ExampleProfileAPI? profileAPI;
    public ProfileInfoModel? profile_InfoModel;

    /// <summary>The demo values of a new profile: the age sent for a record without one, and the distance between the eyes.</summary>
    public ProfileDemoValues createValues = ProfileDemo.Create;

    readonly Subscriptions events;

    public UpdatePanel()
    {
        events = new Subscriptions()
            .On(VYXProfileManager.OnProfileInfo, r => MainThreadDispatcher.Execute(() => OnProfileInfo(r)))
            .On(VYXProfileManager.OnProfileUpdated, id => MainThreadDispatcher.Execute(() => OnProfileUpdated(id)))
            .On(VYXProfileManager.OnError, (code, errorCode, message) => MainThreadDispatcher.Execute(() => OnError(code, errorCode, message)));
    }

    protected override void OnEnable()
    {
        events.Attach();
        if (profileName) profileName!.Text = "";
        Log.Warning("#=User Profile ID=#" + profileID);
        if (profileID is not null) profileAPI?.GetProfileInfo(null, profileID);
    }

    protected override void OnDisable() => events.Detach();

    protected override void OnDestroy() => events.Detach();

    public void OnProfileInfo(ProfileInfoModel profileInfoModel)
    {
        if (!this) return;
        Log.Warning("#=User Profile info=#");
        profile_InfoModel = profileInfoModel;
    }

    public void OnProfileUpdated(string id)
    {
        if (this) SceneObject.SetActive(false);
    }

    public void OnError(int code, string errorCode, string errorMessage) => Log.Warning("==== " + code + "====" + errorCode + "====" + errorMessage);

    /// <summary>The update button. Sends only while the held details are this panel's profile's, with its own
    /// distance between the eyes, hand, default flag and creation time.</summary>
    public void OnUpdateProfile()
    {
        if (profile_InfoModel is not { } held || held.profileId != profileID || profileID is null)
        {
            Log.Warning("The profile's details have not arrived yet");
            return;
        }
        var record = new ExProfileInfoModel
        {
            profileName = profileName?.Text ?? "",
            nickname = string.IsNullOrEmpty(held.nickname) ? "Default" : held.nickname,
            languageKnown = held.languageKnown.Count < 1
                ? [new ExLanguageModel { code = "en", name = "english" }]
                : [.. held.languageKnown.Select(l => new ExLanguageModel { code = l.languageCode, name = l.languageName })],
            aboutMe = held.aboutMe,
            contactNo = held.contactNo,
            email = held.email,
            gender = held.gender,
            age = held.age == -1 ? createValues.age : held.age,
            location = new ExLocation { latitude = held.location.latitude, longitude = held.location.longitude, address = held.location.address },
            ipd = held.ipd,
            controllerHandiness = held.controllerHandiness,
            isDefault = held.isDefault,
            createdAt = held.createdAt,
        };
        var json = Json.ToJson(record);
        Log.Warning(json + "userUpdateData");
        profileAPI?.UpdateProfile("", profileID, json);
    }
}
