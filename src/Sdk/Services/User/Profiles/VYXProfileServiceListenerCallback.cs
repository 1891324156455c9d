/*
 * Receives the Java service's profile callbacks and passes them to the static ProfileCallback
 * events, from which VYXProfileManager relays them to applications. Ids and error values go
 * through unchanged, while Java objects become models first. Handlers run inside the callback, on
 * the thread that made it.
 */
using Vyx.Java;

namespace VYXSDK.User;

/// <summary>The profile callback, called on the service's thread; records are read only when someone listens.</summary>
public sealed class VYXProfileServiceListenerCallback() : JavaProxy(Constants.PROFILE_LISTNER_PACKAGE)
{
    /// <summary>
    /// The method name and parameters are what the Java side calls, so they must stay in step with
    /// its listener. A null list reaches handlers as an empty one.
    /// </summary>
    public void onProfilesDataReceived(JavaObject? profiles)
    {
        var list = JavaRead.List(profiles, p => new ProfileModel(p));
        VYXProfileAPI.ProfileCallback.onProfilesDataReceived.Handlers?.Invoke(list);
    }

    public void onProfileCreated(string profileID) => VYXProfileAPI.ProfileCallback.onProfileCreated.Handlers?.Invoke(profileID);

    public void onProfileUpdated(string profileID) => VYXProfileAPI.ProfileCallback.onProfileUpdated.Handlers?.Invoke(profileID);

    public void onProfilePictureUpdated(string profileID, string profileImageURL) =>
        VYXProfileAPI.ProfileCallback.onProfilePictureUpdated.Handlers?.Invoke(profileID, profileImageURL);

    public void onProfilePictureDeleted(string profileID) => VYXProfileAPI.ProfileCallback.onProfilePictureDeleted.Handlers?.Invoke(profileID);

    public void onProfileDeleted(string profileID) => VYXProfileAPI.ProfileCallback.onProfileDeleted.Handlers?.Invoke(profileID);

    public void onProfileInfo(JavaObject? info)
    {
        // The handlers are fetched once into h, so the ones tested are the ones called, and the
        // Java getters are skipped when there are none. A null info gives a model with default
        // values.
        if (VYXProfileAPI.ProfileCallback.onProfileInfo.Handlers is { } h) h(new ProfileInfoModel(info));
    }

    public void onActiveProfileInfo(JavaObject? info)
    {
        if (VYXProfileAPI.ProfileCallback.onActiveProfileInfo.Handlers is { } h) h(new ProfileInfoModel(info));
    }

    public void onSwitchProfile(string profileID) => VYXProfileAPI.ProfileCallback.onSwitchProfile.Handlers?.Invoke(profileID);

    public void onError(int taskID, string errorCode, string errorMessage) =>
        VYXProfileAPI.ProfileCallback.onError.Handlers?.Invoke(taskID, errorCode, errorMessage);
}
