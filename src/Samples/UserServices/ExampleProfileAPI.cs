using Vyx.Engine;
using VYXSDK;
using VYXSDK.ServiceClients;
using VYXSDK.User;

namespace VYXUserSDKDemo;

/// <summary>
/// The profile panel: lists the signed-in user's profiles with their pictures, creates, renames, switches and
/// deletes them, uploads and removes pictures, shows a profile's and the active profile's details and the
/// supported languages, all with the platform account's auth token that the account screen holds. Facade events
/// come on the service thread and are posted to the main thread. No token is logged or shown.
/// </summary>
public sealed partial class ExampleProfileAPI : Component
{
    public Label? ResponseText;
    public VYXUIPrimaryButton? GetProfileButton, GetSupportedLanguageListButton, CreateProfileButton, UpdateProfilePictureButton,
        DeleteProfilePictureButton, DeleteProfileButton, GetProfileInfoButton, GetActiveProfileInfoButton, SwitchProfileButton, UpdateProfileButton;
    public ExampleAccountAPI? exampleAccount;
    public CreateUpdateProfile? createUpdateProfile;
    public ProfilePanel? profilePanel;
    public ProfileInfoPanel? profileInfoPanel;
    public LanguageListPanel? languageListPanel;
    public UpdatePanel? UpdateProfilePanel;
    public SceneObject? UpdateSelectedbutton;
    public SceneObject? Loading;
    public List<LanguageModel> LanguageModelList = [];
    public ProfileInfoModel? profileInfoModel;
    public ProfileInfoModel? ProfileInfo;
    public string ProfileID = "", ProfileImageURL = "";
    public int TaskID;
    public string ErrorCode = "", ErrorMessage = "";

    /// <summary>The profile the details button asks for (configuration of the sample).</summary>
    public string demoProfileId = ProfileDemo.ProfileId;

    public const string EditorText = "it can not be playable in editor";

    readonly Subscriptions events;
    readonly Action<int, string, long> tokenArrived;

    public ExampleProfileAPI()
    {
        tokenArrived = OnAuthTokenReceived;
        events = new Subscriptions()
            .On(VYXProfileManager.OnProfilesDataReceived, l =>
            {
                if (InEditor) ProfilesDataReceived(l);
                else MainThreadDispatcher.Execute(() => ProfilesDataReceived(l));
            })
            .On(VYXProfileManager.OnProfileCreated, id => MainThreadDispatcher.Execute(() => ProfileCreated(id)))
            .On(VYXProfileManager.OnProfileUpdated, id => MainThreadDispatcher.Execute(() => ProfileUpdated(id)))
            .On(VYXProfileManager.OnProfilePictureUpdated, (id, url) => MainThreadDispatcher.Execute(() => ProfilePictureUpdated(id, url)))
            .On(VYXProfileManager.OnProfilePictureDeleted, id => MainThreadDispatcher.Execute(() => ProfilePictureDeleted(id)))
            .On(VYXProfileManager.OnProfileDeleted, id => MainThreadDispatcher.Execute(() => ProfileDeleted(id)))
            .On(VYXProfileManager.OnSwitchProfile, id => MainThreadDispatcher.Execute(() => SwitchProfile(id)))
            .On(VYXProfileManager.OnProfileInfo, r => MainThreadDispatcher.Execute(() => ProfileInfoFunction(r)))
            .On(VYXProfileManager.OnActiveProfileInfo, r => MainThreadDispatcher.Execute(() => ActiveProfileInfo(r)))
            .On(VYXProfileManager.OnError, (task, code, message) => MainThreadDispatcher.Execute(() => Error(task, code, message)));
    }

    static bool InEditor => ServicePlatform.InEditor;

    static VYXProfileManager? Profiles => VYXProfileManager.Instance;

    string Token => exampleAccount?.AuthTokenCorv ?? "";

    protected override void OnEnable()
    {
        Bind(GetProfileButton, () => GetProfiles(Token));
        Bind(GetActiveProfileInfoButton, () => GetActiveProfileInfo(Token, null));
        MainThreadDispatcher.Execute(() =>
        {
            VYXAccountManager.OnAuthTokenReceived.Remove(tokenArrived);
            VYXAccountManager.OnAuthTokenReceived.Add(tokenArrived);
            if (VYXAccountManager.Instance is { } a && a.IsLoggedIn(a.ACCOUNT_TYPE_CORVANE)) a.GetAuthToken(a.ACCOUNT_TYPE_CORVANE);
            if (string.IsNullOrEmpty(exampleAccount?.AuthTokenCorv)) Show("Please Get CorvaneAuthToken First From Account API");
            else OnAuthTokenAvailable();
            events.Attach();
            LanguageModelList = [];
        });
    }

    protected override void OnDisable() => UnsubscribeEvents();

    protected override void OnDestroy() => UnsubscribeEvents();

    void UnsubscribeEvents()
    {
        events.Detach();
        VYXAccountManager.OnAuthTokenReceived.Remove(tokenArrived);
    }

    /// <summary>One listener a button however often it is bound: a press sends one request.</summary>
    static void Bind(VYXUIPrimaryButton? button, Action action)
    {
        if (button is null) return;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }

    void OnAuthTokenAvailable()
    {
        Bind(GetProfileButton, () => GetProfiles(Token));
        Bind(GetActiveProfileInfoButton, () => GetActiveProfileInfo(Token, null));
        Bind(GetSupportedLanguageListButton, () => GetSupportedLanguageList(Token));
        Bind(CreateProfileButton, CreateProfilefun);
        Bind(UpdateProfilePictureButton, () => UpdateProfilePicture(Token, "", null));
        Bind(DeleteProfilePictureButton, () => DeleteProfilePicture(Token, ""));
        Bind(DeleteProfileButton, DeleteProfile);
        Bind(GetProfileInfoButton, () => GetProfileInfo(Token, demoProfileId));
        Bind(SwitchProfileButton, () => SwitchProfile(Token, "", null));
    }

    /// <summary>Service thread. Only the platform account's token is the profile service's.</summary>
    public void OnAuthTokenReceived(int accountType, string authToken, long timeToExpire) =>
        MainThreadDispatcher.Execute(() => AuthTokenReceived(accountType, authToken, timeToExpire));

    /// <summary>Main thread: a platform auth token becomes the one the requests send; other accounts' tokens are not the profile service's.</summary>
    public void AuthTokenReceived(int accountType, string authToken, long timeToExpire)
    {
        if (!this || exampleAccount is null || VYXAccountManager.Instance is not { } a || accountType != a.ACCOUNT_TYPE_CORVANE) return;
        exampleAccount.AuthTokenCorv = authToken;
        OnAuthTokenAvailable();
    }

    public void GetAuthToken()
    {
        if (VYXAccountManager.Instance is { } a) a.GetAuthToken(a.ACCOUNT_TYPE_CORVANE);
    }

    void Show(string text) => ResponseLine.Show(ResponseText, text);

    void Busy(bool on) => Loading?.SetActive(on);

    /// <summary>The button shown once a profile's details arrived: the form opens in update mode on that profile.</summary>
    public void EditSelected()
    {
        if (createUpdateProfile is null || profileInfoModel is null) return;
        createUpdateProfile.SceneObject.SetActive(true);
        createUpdateProfile.OnUpdateui(true, profileInfoModel);
    }

    public void OnEditorError()
    {
        Log.Info(EditorText);
        Show(EditorText);
    }
}
