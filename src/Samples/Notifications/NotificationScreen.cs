using System.Text;
using Vyx.Engine;
using VYXSDK;
using VYXSDK.Intent;
using VYXSDK.Notification;
using VYXSDK.ServiceClients;

namespace NotificationDemo;

/// <summary>The text fields of the notification screen, which its two variants make of different widgets.</summary>
public enum NotificationText
{
    ChannelId, ChannelName, NotificationId, Title, Message, GroupId, Http, ActionText, PackageName, PullFrom,
}

/// <summary>
/// The notification sample's screen: channels, a notification form posted, updated or cancelled, the four events
/// shown in a card and followed by a fresh pull, the pulled list as rows, the package's status and the build
/// information. Its two variants differ only in their text fields. The scene binds the controls' presses to the
/// public handlers; everything runs on the main thread, and the service's events are posted there.
/// </summary>
public abstract class NotificationScreen : Component
{
    public Label? ResponseText;
    public ActionModel? actionModel;
    public Dropdown? ImportanceDropDown;
    public VYXUIPrimaryButton? CreateChannelButton;
    public VYXUIPrimaryButton? DeleteChannelButton;
    public VYXUIPrimaryButton? DeleteAllChannelsButton;
    public Dropdown? ChannelIdDropDown;
    public VYXUIToggle? isGroupToggle;
    public VYXUIToggle? AddActionToggle;
    public Dropdown? ActionTypeDropDown;
    public VYXUIToggle? AppToggle;
    public VYXUIToggle? HttpToggle;
    public Dropdown? AppSelectionDropDown;
    public Dropdown? CategoryDropDown;
    public Dropdown? TypeDropDown;
    public Dropdown? PriorityDropDown;
    public VYXUIToggle? AddIconToggle;
    public VYXUIToggle[] IconToggle = [];
    public Texture2D?[] iconImage = [];
    public int selectedIconId;
    public VYXUIPrimaryButton? CheckNotificationStatusButton;
    public int ChannelImportanceInt;
    public Label? buildInfoText;
    public SceneObject? buildInfoPopup;
    public VYXUIToggle? NotifyToToggle;
    public VYXUIToggle? NotificationEnableToggle;
    public SceneObject? DataInfoPopup;
    public Label? dataInfo;
    public List<NotificationChannel> AllChannelList = [];
    public List<string> AllChannelNames = [];
    public SceneObject? NotificationPanelRef;
    public SceneObject? NotificationTemplate;
    public Transform? NotificationTemplateParent;
    public VYXUIToggle? CallbackEnableToggle;
    public List<Notification>? AllNotificationList = [];
    public string[] ActionData = new string[3];
    public string[] CategoryInfo = new string[6];
    public string[] TypeInfo = new string[4];
    public string[] PriorityInfo = new string[5];

    static readonly (string Name, string Package, string Activity)[] Apps =
    [
        ("Play Store", "com.android.vending", "com.android.vending.AssetBrowserActivity"),
        ("instagram", "com.instagram.android", "com.instagram.android.activity.MainTabActivity"),
        ("Chrome", "com.android.chrome", "com.google.android.apps.chrome.Main"),
    ];

    [RunState] Subscriptions? listening;
    [RunState] Routine? fill;

    /// <summary>The current text of a field.</summary>
    protected abstract string Read(NotificationText field);

    /// <summary>Makes a field take input or not.</summary>
    protected abstract void SetInteractable(NotificationText field, bool on);

    /// <summary>Whether the variant moves its rows to its parent's origin.</summary>
    protected abstract bool RowsAtOrigin { get; }

    /// <summary>The form's values before the scene's own, for the variant that pre-fills.</summary>
    protected virtual void SetDefaults() { }

    /// <summary>A diagnostic line with the screen's "#N: " tag.</summary>
    protected static string Tagged(string text) => "#N: " + text;

    static bool OnAndroid => ServicePlatform.OnAndroid && !ServicePlatform.InEditor;

    static VYXNotificationManager? Manager => VYXNotificationManager.instance ?? VYXSDK.Notification.VYXPersistance<VYXNotificationManager>.Instance;

    protected override void OnEnable()
    {
        DataInfoPopup?.SetActive(false);
    }

    protected override void OnStart()
    {
        if (AddIconToggle) AddIconToggle!.IsOn = false;
        foreach (var t in IconToggle) Switches.Interactable(t, false);
        if (NotifyToToggle) NotifyToToggle!.IsOn = false;
        SetInteractable(NotificationText.PackageName, false);
        if (NotificationEnableToggle) NotificationEnableToggle!.IsOn = false;
        NotificationPanelRef?.SetActive(false);

        for (var i = 0; i < 6; i++) CategoryInfo[i] = NotificationRows.CategoryInfo[i];
        for (var i = 0; i < 5; i++) PriorityInfo[i] = NotificationRows.PriorityInfo[i];
        for (var i = 0; i < 4; i++) TypeInfo[i] = NotificationRows.TypeInfo[i];
        for (var i = 0; i < 3; i++) ActionData[i] = Apps[i].Name;

        SetDefaults();
        OnStarting();

        CreateChannelButton?.onClick.Bind(MakeClassInstances);
        DeleteChannelButton?.onClick.Bind(DeleteChannelPressed);
        DeleteAllChannelsButton?.onClick.Bind(DeleteAllChannelsPressed);
        CheckNotificationStatusButton?.onClick.Bind(getNotificationStatus);
        AllChannelList = [];
        AllChannelNames = [];
        UpdateChanelDropDown();
    }

    /// <summary>A variant's own step at the start, after the defaults.</summary>
    protected virtual void OnStarting() { }

    protected override void OnDestroy()
    {
        Unsubscribe();
    }

    void DeleteChannelPressed()
    {
        deleteChannel(Read(NotificationText.ChannelId));
        UpdateChanelDropDown();
    }

    void DeleteAllChannelsPressed()
    {
        deleteAllChannels();
        UpdateChanelDropDown();
    }

    public static string GetPackageNameOfActionApp(int index) => index is >= 0 and < 3 ? Apps[index].Package : null!;

    public static string GetClassNameOfActionApp(int index) => index is >= 0 and < 3 ? Apps[index].Activity : null!;

    // ---- channels ----

    public void MakeClassInstances()
    {
        BeforeChannel();
        var channel = new NotificationChannel(Application.Identifier, Read(NotificationText.ChannelId), Read(NotificationText.ChannelName), ChannelImportanceInt);
        AfterChannel();
        createChannel(channel);
        UpdateChanelDropDown();
    }

    protected virtual void BeforeChannel() { }

    protected virtual void AfterChannel() { }

    public void UpdateChanelDropDown()
    {
        AllChannelList.Clear();
        getChannels();
        AllChannelNames.Clear();
        foreach (var c in AllChannelList) AllChannelNames.Add(c.channelId ?? "");
        ListedChannels();
        if (ChannelIdDropDown)
        {
            ChannelIdDropDown!.ClearOptions();
            ChannelIdDropDown.AddOptions(AllChannelNames);
        }
    }

    /// <summary>A variant's diagnostics once the channels are read.</summary>
    protected virtual void ListedChannels() { }

    /// <summary>A variant's diagnostics when the service gave no channel list.</summary>
    protected abstract void NoChannelList();

    public void createChannel(NotificationChannel? channel)
    {
        Log.Info(channel is null ? "Error : channel field is null " : " channel instance is not null ");
        if (channel is not null) Manager?.CreateChannel(channel);
        Respond("Create Notification Channel...");
    }

    public void getChannels()
    {
        if (!OnAndroid) return;
        if (Manager?.GetChannels() is { } list) AllChannelList = list;
        else NoChannelList();
        Respond("Get Notification Channels");
    }

    public void deleteChannel(string channelId)
    {
        if (!OnAndroid) return;
        if (string.IsNullOrEmpty(channelId)) Log.Info("Error : channelID field is null ");
        Manager?.DeleteChannel(channelId);
        Respond("Delete Channel : " + channelId);
    }

    public void deleteAllChannels()
    {
        if (!OnAndroid) return;
        Manager?.DeleteAllChannels();
        Respond("Delete All Channels ");
    }

    public void GetChannelImportance()
    {
        if (ImportanceDropDown && ImportanceDropDown!.Value is >= 0 and <= 3) ChannelImportanceInt = ImportanceDropDown.Value;
    }

    // ---- the notification ----

    public void NotifyEvent()
    {
        var n = Build("ERROR : IMAGE BYTE is NULL");
        notify(n!);
    }

    public void UpdateEvent()
    {
        var n = Build("ERROR : BYTE === NULL");
        update(n!);
    }

    public void CancelEvent()
    {
        Log.Info("Cancel Event");
        cancel(Read(NotificationText.ChannelId), Read(NotificationText.NotificationId));
    }

    Notification? Build(string noBytes)
    {
        sbyte[]? bytes = null;
        if (selectedIconId >= 0 && selectedIconId < iconImage.Length && iconImage[selectedIconId] is { } picture && picture)
        {
            var png = picture.EncodeToPNG();
            if (png.Length > 0) bytes = (sbyte[])(Array)png;
        }
        if (bytes is null) Log.Info(noBytes);

        var builder = new Notification.Builder(Read(NotificationText.ChannelId), Read(NotificationText.NotificationId), Read(NotificationText.Title));
        var withAction = AddActionToggle && AddActionToggle!.IsOn;
        if (withAction)
        {
            var actionType = ActionTypeDropDown ? ActionTypeDropDown!.Value : 0;
            if (string.IsNullOrEmpty(Read(NotificationText.Http)))
            {
                var app = AppSelectionDropDown ? AppSelectionDropDown!.Value : 0;
                var intent = GetPackageNameOfActionApp(app) is { } package ? IntentManager.Instance.GetLaunchIntentWithPackageName(package) : null;
                if (OnAndroid && intent is not null && IntentManager.Instance.GetNativeObject(intent) is { } native)
                    actionModel = new ActionModel(Read(NotificationText.ActionText), actionType, native);
            }
            else actionModel = new ActionModel(Read(NotificationText.ActionText), actionType, Read(NotificationText.Http));
        }
        builder.groupId(Read(NotificationText.GroupId))
            .groupSummary(isGroupToggle && isGroupToggle!.IsOn)
            .category(CategoryDropDown ? CategoryDropDown!.Value : 0)
            .type(TypeDropDown ? TypeDropDown!.Value : 0)
            .priority(PriorityDropDown ? PriorityDropDown!.Value : 0)
            .message(Read(NotificationText.Message));
        if (withAction && actionModel is not null) builder.addAction(actionModel);
        if (NotifyToToggle && NotifyToToggle!.IsOn) builder.notifyOnlyTo(Read(NotificationText.PackageName));
        if (AddIconToggle && AddIconToggle!.IsOn && bytes is not null) builder.icon(bytes, 200, 200);
        return builder.build();
    }

    public bool notify(Notification? notification)
    {
        if (!OnAndroid)
        {
            Respond("Notify : " + TextForm(notification));
            return false;
        }
        ShowNotificationDetails(notification);
        return notification is not null && (Manager?.Notify(notification) ?? false);
    }

    public void update(Notification? notification)
    {
        ShowNotificationDetails(notification);
        if (notification is not null) Manager?.UpdateNotification(notification);
        Respond("Update: " + TextForm(notification));
    }

    public void cancel(string channelId, string notificationId)
    {
        if (string.IsNullOrEmpty(channelId)) Log.Info("Error : channelId is null ");
        if (string.IsNullOrEmpty(notificationId)) Log.Info("Error : notificationId is null ");
        Manager?.Cancel(channelId, notificationId);
        Respond("Cancel : " + channelId + "Notification ID  : " + notificationId);
    }

    public void cancel(Notification? notification)
    {
        if (notification is null) Log.Info("Error : notification is null ");
        else Manager?.Cancel(notification);
        Respond("Cancel : " + TextForm(notification));
    }

    public void cancelChannel(string channelId)
    {
        if (string.IsNullOrEmpty(channelId)) Log.Info("Error : channelId is null ");
        Manager?.CancelChannel(channelId);
        Respond("Cancel Channel: " + channelId);
    }

    public void cancelGroup(string channelId, string groupId)
    {
        if (string.IsNullOrEmpty(channelId)) Log.Info("Error : channelId is null ");
        if (string.IsNullOrEmpty(groupId)) Log.Info("Error : groupId is null ");
        Manager?.CancelGroup(channelId, groupId);
        Respond("Cancel Group: " + channelId + "   Notification ID : " + groupId);
    }

    public void setNotificationStatus(bool enabled, string packageName)
    {
        if (!OnAndroid) return;
        Manager?.SetNotificationStatus(enabled, packageName);
        Respond("Set Notification Status : " + (enabled ? "True" : "False") + "  PackageName : " + packageName);
    }

    public void getNotificationStatus() =>
        Respond("Get Notification Status  " + ((Manager?.GetNotificationStatus(Application.Identifier) ?? false) ? "True" : "False"));

    static string TextForm(Notification? n) => n is null ? "" : typeof(Notification).FullName!;

    void Respond(string text)
    {
        if (ResponseText) ResponseText!.Text = text;
    }

    public void ShowNotificationDetails(Notification? n)
    {
        if (n is null) return;
        var b = new StringBuilder(Tagged("Notification Details \n"));
        void Line(string label, object? value) => b.Append(label).Append(value).Append('\n');
        Line("channelId = ", n.channelId);
        Line("notificationId = ", n.notificationId);
        Line("updationTime = ", n.updationTime);
        Line("creationTime = ", n.creationTime);
        var targets = n.intendedPackages ?? [];
        Line("intendedPackages = ", targets.Count);
        for (var i = 0; i < targets.Count; i++) Line(i + " : intendedPackages = ", targets[i]);
        Line("iconAbsolutePath = ", n.iconAbsolutePath);
        Line("iconId = ", n.iconId);
        var actions = n.actions ?? [];
        Line("actions = ", actions.Count);
        for (var i = 0; i < actions.Count; i++) Line(i + " : actions = ", actions[i].getText());
        Line("message = ", n.message);
        Line("title = ", n.title);
        Line("priority = ", n.priority);
        Line("type = ", n.type);
        Line("category = ", n.category);
        Line("isGroupSummary = ", n.isGroupSummary ? "True" : "False");
        Line("groupId = ", n.groupId);
        Line("packageName = ", n.packageName);
        Line("channelId = ", n.channelId);
        Log.Info(b.ToString());
    }

    // ---- form controls ----

    public void ToggleActionComponents()
    {
        var on = AddActionToggle && AddActionToggle!.IsOn;
        if (ActionTypeDropDown) ActionTypeDropDown!.Interactable = on;
        Switches.Interactable(AppToggle, on);
        if (AppSelectionDropDown) AppSelectionDropDown!.Interactable = on;
        SetInteractable(NotificationText.ActionText, on);
    }

    public void ActionTypeAppToggler() => ActionKind(AppToggle, HttpToggle, appChosen: true);

    public void ActionTypehttpToggler() => ActionKind(HttpToggle, AppToggle, appChosen: false);

    /// <summary>The app launch and the deep link exclude each other: <paramref name="changed"/> decides, the other follows.</summary>
    void ActionKind(VYXUIToggle? changed, VYXUIToggle? other, bool appChosen)
    {
        if (!changed) return;
        var app = appChosen ? changed!.IsOn : !changed!.IsOn;
        if (AppSelectionDropDown) AppSelectionDropDown!.Interactable = app;
        if (other) other!.IsOn = !changed.IsOn;
        SetInteractable(NotificationText.Http, !app);
    }

    public void AddIconToggler()
    {
        var on = AddIconToggle && AddIconToggle!.IsOn;
        foreach (var t in IconToggle)
        {
            Switches.Interactable(t, on);
            if (!on) t.IsOn = false;
        }
    }

    public void IconOneToggler() => IconChosen(0);

    public void IconTwoToggler() => IconChosen(1);

    public void IconThreeToggler() => IconChosen(2);

    void IconChosen(int k)
    {
        if (k >= IconToggle.Length || !IconToggle[k].IsOn) return;
        for (var i = 0; i < IconToggle.Length; i++)
        {
            if (i != k) IconToggle[i].IsOn = false;
            Switches.Interactable(IconToggle[i], i != k);
        }
        selectedIconId = k;
    }

    public void NotifyToToggler() => SetInteractable(NotificationText.PackageName, NotifyToToggle && NotifyToToggle!.IsOn);

    public void NotificationEnableToggler()
    {
        if (NotificationEnableToggle && NotificationEnableToggle!.IsOn) ShowNotification();
        else HideNotification();
    }

    // ---- events and the list ----

    /// <summary>Shows the panel, subscribes the screen (once, however often it is pressed) and registers the receiver.</summary>
    public void ShowNotification()
    {
        NotificationPanelRef?.SetActive(true);
        Subscribe();
        registerCallback();
    }

    public void HideNotification()
    {
        unRegisterCallback();
        Unsubscribe();
        NotificationPanelRef?.SetActive(false);
    }

    Subscriptions Listening => listening ??= NotificationListening.Of(OnNotificationReceived, OnNotificationUpdated, OnNotificationCancelled, OnNotificationsCancelled);

    void Subscribe() => Listening.Attach();

    void Unsubscribe() => Listening.Detach();

    /// <summary>Service thread: posts the task to the main thread.</summary>
    public void OnNotificationReceived(Notification n) => MainThreadDispatcher.Execute(() => TaskOnNotificationReceived(n));

    public void OnNotificationUpdated(Notification n) => MainThreadDispatcher.Execute(() => TaskOnNotificationUpdated(n));

    public void OnNotificationCancelled(Notification n) => MainThreadDispatcher.Execute(() => TaskOnNotificationCancelled(n));

    public void OnNotificationsCancelled(List<Notification> notificationList) => MainThreadDispatcher.Execute(() => TaskOnNotificationsCancelled(notificationList));

    public void TaskOnNotificationReceived(Notification n) => ShowEvent("Notification Recived : \n", [n], false);

    public void TaskOnNotificationUpdated(Notification n) => ShowEvent("Notification Updated : \n", [n], false);

    public void TaskOnNotificationCancelled(Notification n) => ShowEvent("Notification Cancelled : \n", [n], false);

    public void TaskOnNotificationsCancelled(List<Notification> list) => ShowEvent("Notification List Canceled : \n", list, true);

    void ShowEvent(string header, List<Notification> list, bool several)
    {
        if (!this) return;
        DataInfoPopup?.SetActive(true);
        if (dataInfo) dataInfo!.Text = EventText(header, list, several);
        pullAllFrom();
    }

    /// <summary>The card's text: the header, then id, title and message of each record.</summary>
    public static string EventText(string header, List<Notification> list, bool several)
    {
        var b = new StringBuilder(header);
        foreach (var n in list)
            b.Append("Notification Id : ").Append(n.notificationId).Append('\n')
                .Append("Notification Title : ").Append(n.title).Append('\n')
                .Append("Notification Message : ").Append(n.message).Append(several ? "\n\n" : "\n");
        return b.ToString();
    }

    public void registerCallback()
    {
        Manager?.RegisterNotificationReciverCallbacks();
        if (CallbackEnableToggle) CallbackEnableToggle!.IsOn = true;
        Respond("Register Callback ");
    }

    public void unRegisterCallback()
    {
        Manager?.UnregisterNotificationReciverCallbacks();
        if (CallbackEnableToggle) CallbackEnableToggle!.IsOn = false;
        Respond("unRegister Callback ");
    }

    public void CallbackEnableToggler()
    {
        if (CallbackEnableToggle && CallbackEnableToggle!.IsOn) registerCallback();
        else unRegisterCallback();
    }

    public void RefreshPage() => pullAllFrom();

    /// <summary>Pulls the package's stored notifications and fills the rows again; a fill still running stops first.</summary>
    public void pullAllFrom()
    {
        AllNotificationList?.Clear();
        var from = Read(NotificationText.PullFrom);
        AllNotificationList = Manager?.PullAllFrom(from);
        Respond("Pull All  All From : " + from);
        LoadNotificationList();
    }

    /// <summary>Fills the rows anew from <see cref="AllNotificationList"/>, over frames; a fill still running stops.</summary>
    void LoadNotificationList()
    {
        StopRoutine(fill);
        if (NotificationTemplate && NotificationTemplateParent)
            fill = StartRoutine(NotificationRows.Fill(this, () => AllNotificationList, NotificationTemplate!, NotificationTemplateParent!, 0.48f, RowsAtOrigin));
    }

    public void OnDataInfoPopupCloseBtn()
    {
        DataInfoPopup?.SetActive(false);
        if (dataInfo) dataInfo!.Text = "";
    }

    public void OnBuildInfoBtn()
    {
        if (ServicePlatform.InEditor) return;
        buildInfoPopup?.SetActive(true);
        if (!buildInfoText) return;
        if (Manager?.notificationBuildInfo is not { } info)
        {
            buildInfoText!.Text = "The notification service has not reported ready yet.";
            return;
        }
        buildInfoText!.Text = "sdkApiLevel : " + info.sdkApiLevel + "\n" + "minServiceApiLevel : " + info.minServiceApiLevel + "\n"
            + "sdkVersion : " + info.sdkVersion + "\n" + "sdkCodeName : " + info.sdkCodeName + "\n"
            + "serviceApiLevel : " + info.serviceApiLevel + "\n" + "minSdkApiLevel : " + info.minSdkApiLevel + "\n"
            + "serviceVersion : " + info.serviceVersion + "\n" + "serviceCodeName : " + info.serviceCodeName + "\n";
    }

    public void OnBuildInfoPopupCloseButton() => buildInfoPopup?.SetActive(false);
}

/// <summary>Switches taking clicks or not; a missing one is skipped.</summary>
internal static class Switches
{
    public static void Interactable(VYXUIToggle? toggle, bool on)
    {
        if (toggle) Vyx.Samples.ServiceControls.SetInteractable(toggle!, on);
    }
}
