/*
 * Gives applications one set of profile requests and static events over two back ends. On a device
 * a request goes to profileAPI, and the answer comes back through ProfileCallback and the relays
 * to the events here. In the editor the simulation raises these same events itself, without the
 * relays. OnWake adds the simulation, OnEnable attaches the relays, and OnStart either takes the
 * simulation or starts waiting for the bridge. Requests made before the chosen back end is set are
 * dropped without an error event.
 */
using Vyx.Engine;
using VYXSDK.ServiceClients;
using static VYXSDK.User.VYXProfileAPI;

namespace VYXSDK.User;

/// <summary>
/// What applications call for profiles. On a device it waits for the user owner's profile bridge, copies its
/// constants and forwards each request with the auth token; its events come on the service's thread. In the
/// editor the profile simulation answers the list, info, active-info, update and switch requests, on the main
/// thread; the others do nothing there. Until the bridge is there, and off Android, requests are dropped.
/// </summary>
public sealed partial class VYXProfileManager : VYXPersistance<VYXProfileManager>
{
    /// <summary>
    /// In the editor handlers receive the simulation's own list, not a copy, so changing it changes
    /// the simulated data.
    /// </summary>
    public static readonly RunEvent<Action<List<ProfileModel>>> OnProfilesDataReceived = new();
    public static readonly RunEvent<Action<string>> OnProfileCreated = new();
    public static readonly RunEvent<Action<string>> OnProfileUpdated = new();
    public static readonly RunEvent<Action<string, string>> OnProfilePictureUpdated = new();
    public static readonly RunEvent<Action<string>> OnProfilePictureDeleted = new();
    public static readonly RunEvent<Action<string>> OnProfileDeleted = new();
    public static readonly RunEvent<Action<ProfileInfoModel>> OnProfileInfo = new();
    public static readonly RunEvent<Action<ProfileInfoModel>> OnActiveProfileInfo = new();
    public static readonly RunEvent<Action<string>> OnSwitchProfile = new();
    /// <summary>
    /// Carries task number, error code and message. The simulation uses its task number as the code
    /// too, so a failed update arrives as 5, "5" and the message.
    /// </summary>
    public static readonly RunEvent<Action<int, string, string>> OnError = new();

    public VYXProfileAPI? profileAPI;
    public VYXProfileAPIEditor? profileAPIEditor;

    /// <summary>
    /// Pairs each service event with its public one. The constructor only builds the pairs; they
    /// take effect while the component is enabled on Android.
    /// </summary>
    readonly Subscriptions relays;
    readonly ProfileConstants keys = new();

    public VYXProfileManager()
    {
        relays = new Subscriptions()
            .On(ProfileCallback.onProfilesDataReceived, l => Raise(OnProfilesDataReceived)?.Invoke(l))
            .On(ProfileCallback.onProfileCreated, id => Raise(OnProfileCreated)?.Invoke(id))
            .On(ProfileCallback.onProfileUpdated, id => Raise(OnProfileUpdated)?.Invoke(id))
            .On(ProfileCallback.onError, (task, code, message) => Raise(OnError)?.Invoke(task, code, message))
            .On(ProfileCallback.onProfilePictureUpdated, (id, url) => Raise(OnProfilePictureUpdated)?.Invoke(id, url))
            .On(ProfileCallback.onProfilePictureDeleted, id => Raise(OnProfilePictureDeleted)?.Invoke(id))
            .On(ProfileCallback.onProfileDeleted, id => Raise(OnProfileDeleted)?.Invoke(id))
            .On(ProfileCallback.onProfileInfo, info => Raise(OnProfileInfo)?.Invoke(info))
            .On(ProfileCallback.onActiveProfileInfo, info => Raise(OnActiveProfileInfo)?.Invoke(info))
            .On(ProfileCallback.onSwitchProfile, id => Raise(OnSwitchProfile)?.Invoke(id));
    }

    /// <summary>
    /// Gives the handlers only on Android and null elsewhere, so the relays' null-conditional calls
    /// then do nothing.
    /// </summary>
    static T? Raise<T>(RunEvent<T> e) where T : Delegate => ServicePlatform.OnAndroid ? e.Handlers : null;

    /// <summary>The simulation comes with the facade; it acts only in the editor of an Android build.</summary>
    protected override void OnWake()
    {
        base.OnWake();
        // IsDuplicate is read after the base call, and a duplicate adds no simulation. The
        // GetComponent check keeps one already placed on this object from being doubled.
        if (!IsDuplicate && GetComponent<VYXProfileAPIEditor>() is null) AddComponent<VYXProfileAPIEditor>();
    }

    protected override void OnStart()
    {
        // The editor is tested first, so the wait for the bridge does not start there even when
        // the build target is Android.
        if (ServicePlatform.InEditor)
        {
            Log.Info("<Color=Yellow> Application is Running on Editor</Color>");
            profileAPIEditor = VYXProfileAPIEditor.Instance;
        }
        else if (ServicePlatform.OnAndroid) StartRoutine(BridgeWait.Until(TakeBridge));
    }

    /// <summary>
    /// The condition the waiting routine tests: false while the user owner or its profile bridge is
    /// absent. On success the constants are copied in the same call, before the wait ends.
    /// </summary>
    bool TakeBridge()
    {
        profileAPI = VYXUserManager.instance?.GetProfileAPI();
        if (profileAPI is null) return false;
        SetKeys();
        return true;
    }

    void SetKeys()
    {
        // Copies values into the existing keys object, which keeps its defaults until the bridge
        // has been taken.
        if (ServicePlatform.OnDevice && profileAPI is not null) JavaConstants.Copy(profileAPI.Keys, keys);
    }

    protected override void OnEnable()
    {
        if (ServicePlatform.OnAndroid) relays.Attach();
    }

    /// <summary>
    /// Answers that arrive while the component is disabled are not relayed, and nothing here stores
    /// them for later.
    /// </summary>
    protected override void OnDisable() => relays.Detach();

    protected override void OnDestroy()
    {
        relays.Detach();
        base.OnDestroy();
    }

    /// <summary>
    /// True once the bridge is held on a device. It does not tell whether the bridge has its Java
    /// object; without one the bridge itself drops requests.
    /// </summary>
    public bool IsAPIReady() => ServicePlatform.OnDevice && profileAPI is not null;

    /// <summary>
    /// Null outside the simulation and until OnStart has run, which makes the fallback calls below
    /// do nothing.
    /// </summary>
    VYXProfileAPIEditor? Simulation => ServicePlatform.Simulated ? profileAPIEditor : null;

    /// <summary>
    /// Answered by OnProfilesDataReceived; in the editor an empty list raises OnError with task 2
    /// instead.
    /// </summary>
    public void GetProfile(string authToken)
    {
        if (IsAPIReady()) profileAPI!.GetProfiles(authToken);
        else Simulation?.GetProfiles(authToken);
    }

    /// <summary>Answered at once; null in the editor and off Android.</summary>
    public List<LanguageModel>? GetSupportedLanguageList(string authToken) => IsAPIReady() ? profileAPI!.GetSupportedLanguageList(authToken) : null;

    public void CreateProfile(string authToken, string jsonData)
    {
        if (IsAPIReady()) profileAPI!.CreateProfile(authToken, jsonData);
    }

    public void UpdateProfile(string authToken, string profileID, string jsonData)
    {
        // The simulation replaces the whole details entry with the parsed JSON rather than merging
        // fields, so the JSON should carry the complete profile.
        if (IsAPIReady()) profileAPI!.UpdateProfile(authToken, profileID, jsonData);
        else Simulation?.UpdateProfile(authToken, profileID, jsonData);
    }

    public void UpdateProfilePicture(string authToken, string profileID, string? imageUrlPath)
    {
        if (IsAPIReady()) profileAPI!.UpdateProfilePicture(authToken, profileID, imageUrlPath);
    }

    public void DeleteProfilePicture(string authToken, string profileID)
    {
        if (IsAPIReady()) profileAPI!.DeleteProfilePicture(authToken, profileID);
    }

    public void DeleteProfile(string authToken, string profileID)
    {
        if (IsAPIReady()) profileAPI!.DeleteProfile(authToken, profileID);
    }

    public void GetProfileInfo(string authToken, string profileID)
    {
        if (IsAPIReady()) profileAPI!.GetProfileInfo(authToken, profileID);
        else Simulation?.GetProfileInfo(authToken, profileID);
    }

    /// <summary>
    /// The simulation ignores jsonData: it takes the first active list entry and finds the details
    /// with the same id, raising OnError with task 4 if either is missing.
    /// </summary>
    public void GetActiveProfileInfo(string authToken, string? jsonData)
    {
        if (IsAPIReady()) profileAPI!.GetActiveProfileInfo(authToken, jsonData);
        else Simulation?.GetActiveProfileInfo(authToken, jsonData);
    }

    /// <summary>
    /// In the editor OnSwitchProfile follows 0.5 s of game time after the call, so the new profile
    /// is already active in memory before the event.
    /// </summary>
    public void SwitchProfile(string authToken, string profileID, string? jsonData)
    {
        if (IsAPIReady()) profileAPI!.SwitchProfile(authToken, profileID, jsonData);
        else Simulation?.SwitchProfile(authToken, profileID, jsonData);
    }
}
