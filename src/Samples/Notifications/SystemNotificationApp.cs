using System.Collections;
using System.Globalization;
using Vyx.Engine;
using VYXSDK;
using VYXSDK.Intent;
using VYXSDK.Notification;
using VYXSDK.ServiceClients;
using VYXSDK.Toolkit.UI;

namespace NotificationDemo;

/// <summary>
/// The notification centre: lists the stored notifications all at once, the latest N or a batch at a time,
/// cancels them, lists this app's channels, counts, switches a package's notifications, and while it listens
/// shows each event in a card and fills its list again as it was last filled. Main thread; the service's events
/// are posted there.
/// </summary>
public sealed class SystemNotificationApp : Component
{
    public enum listLoadType { pullAll, pullLatest, pullBatch, None }

    public listLoadType currentListLoadType = listLoadType.None;
    public List<Notification>? AllNotificationList;
    public List<NotificationChannel>? AllChannelList;
    public BatchLoader? currentBatch;
    public string[] CategoryInfo = new string[6];
    public string[] PriorityInfo = new string[5];
    public string[] TypeInfo = new string[4];
    public SceneObject? NotificationListItem;
    public Transform? NotificationListParent;
    public SceneObject? NotificationTemplate;
    public Transform? NotificationTemplateParent;
    public VYXInputField? CountInput;
    public VYXUIPrimaryButton? pullwithCountButton;
    public VYXUIToggle? CallbackRegisteredToggle;
    public VYXUIPrimaryButton? SetNotificationStatusButton;
    public VYXInputField? PackageNameInput;
    public VYXUIToggle? NotificationStatusToggle;
    public VYXInputField? batchSize;
    public VYXInputField? maxSize;
    public Label? totalNotificationCount;
    public VYXUIPrimaryButton? loadNextBatchBtn;
    public Label? buildInfoText;
    public SceneObject? buildInfoPopup;
    public Label? pullTypeText;
    public SceneObject? DataInfoPopup;
    public Label? dataInfo;

    [RunState] Routine? fill;
    [RunState] Routine? channelFill;
    [RunState] Subscriptions? listening;

    static VYXNotificationManager? Manager => VYXNotificationManager.instance ?? VYXSDK.Notification.VYXPersistance<VYXNotificationManager>.Instance;

    static string Text(VYXInputField? f) => f ? f!.Text : "";

    protected override void OnStart()
    {
        buildInfoPopup?.SetActive(false);
        AllChannelList = [];
        AllNotificationList = [];
        pullwithCountButton?.onClick.Bind(PullLatestPressed);
        SetNotificationStatusButton?.onClick.Bind(SetStatusPressed);
        for (var i = 0; i < 6; i++) CategoryInfo[i] = NotificationRows.CategoryInfo[i];
        for (var i = 0; i < 5; i++) PriorityInfo[i] = NotificationRows.PriorityInfo[i];
        for (var i = 0; i < 4; i++) TypeInfo[i] = NotificationRows.TypeInfo[i];
    }

    void PullLatestPressed() => pullLatest(Text(CountInput));

    void SetStatusPressed() => SetNotificationStatus(NotificationStatusToggle && NotificationStatusToggle!.IsOn, Text(PackageNameInput));

    protected override void OnEnable()
    {
        IntentManager.Instance.onError += OnError;
        if (CallbackRegisteredToggle) CallbackRegisteredToggle!.IsOn = true;
        SetLoadMore(false);
        DataInfoPopup?.SetActive(false);
        Subscribe();
    }

    protected override void OnDisable()
    {
        IntentManager.Instance.onError -= OnError;
        if (CallbackRegisteredToggle) CallbackRegisteredToggle!.IsOn = false;
        Unsubscribe();
    }

    protected override void OnDestroy() => Unsubscribe();

    /// <summary>Once: a second "on" while listening adds nothing, so an event is shown and refilled once.</summary>
    void Subscribe() => (listening ??= NotificationListening.Of(OnNotificationReceived, OnNotificationUpdated, OnNotificationCancelled, OnNotificationsCancelled)).Attach();

    void Unsubscribe() => listening?.Detach();

    public void OnError(int code)
    {
        if (code == IntentManager.KEY_NOT_PRESENT) Log.Info("Error :  KEY_NOT_PRESENT");
        else if (code == IntentManager.INTENT_NOT_RECEIVED) Log.Info("Error :  INTENT_NOT_RECEIVED");
    }

    void Empty() => AllNotificationList?.Clear();

    void SetLoadMore(bool on)
    {
        if (loadNextBatchBtn) loadNextBatchBtn!.interactable = on;
    }

    void LoadType(listLoadType type)
    {
        currentListLoadType = type;
        if (pullTypeText) pullTypeText!.Text = type.ToString();
    }

    public void pullAll()
    {
        Empty();
        AllNotificationList = Manager?.PullAll();
        if (AllNotificationList is null) Log.Info("ERROR - Notificaion List is NULL");
        LoadType(listLoadType.pullAll);
        LoadNotificationList();
    }

    public void pullLatest(string countString)
    {
        if (string.IsNullOrEmpty(countString))
        {
            Log.Info("Count field is empty");
            return;
        }
        if (!TryCount(countString, out var n)) return;
        Empty();
        AllNotificationList = Manager?.PullLatest(n);
        if (AllNotificationList is null) Log.Info("ERROR - Notificaion List is NULL");
        LoadType(listLoadType.pullLatest);
        LoadNotificationList();
    }

    /// <summary>A decimal whole number within 32 bits; anything else stops the operation, logged.</summary>
    static bool TryCount(string text, out int value)
    {
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value)) return true;
        Log.Info("Error : not a whole number : " + text);
        return false;
    }

    public void OnPullAllBatchClicked()
    {
        Empty();
        var max = Text(maxSize);
        var size = Text(batchSize);
        var noMax = string.IsNullOrEmpty(max) || (TryCount(max, out var m) && m < 1);
        if (!noMax && !int.TryParse(max, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _)) return;
        if (noMax)
        {
            if (string.IsNullOrEmpty(size))
            {
                Log.Info("Error : Batch size is empty");
                return;
            }
            if (TryCount(size, out var b)) pullAllBatches(b);
            return;
        }
        if (string.IsNullOrEmpty(size))
        {
            Log.Info("Error : Batch size or Max count is empty");
            return;
        }
        if (TryCount(size, out var b2) && TryCount(max, out var m2)) pullAllBatches(b2, m2);
    }

    public void pullAllBatches(int batch)
    {
        Empty();
        currentBatch = Manager?.PullAllBatches(batch);
        if (currentBatch is null) Log.Info("ERROR - CurrentBatch is NULL");
        SetLoadMore(currentBatch?.HasMore() ?? false);
        LoadType(listLoadType.pullBatch);
    }

    /// <summary>As the one-argument form, but the load type stays as it was.</summary>
    public void pullAllBatches(int batch, int max)
    {
        Empty();
        currentBatch = Manager?.PullAllBatches(batch, max);
        if (currentBatch is null) Log.Info("ERROR - CurrentBatch is NULL");
        SetLoadMore(currentBatch?.HasMore() ?? false);
    }

    public void OnLoadMoreClick() => LoadNextBatch();

    public void LoadNextBatch()
    {
        if (currentBatch is { } b && b.HasMore())
        {
            // A pull the service answered with nothing leaves no list: the batch starts a new one.
            (AllNotificationList ??= []).AddRange(b.LoadNextBatch());
            LoadNotificationList();
        }
        SetLoadMore(currentBatch?.HasMore() ?? false);
    }

    public void RefreshPage()
    {
        switch (currentListLoadType)
        {
            case listLoadType.pullAll: pullAll(); break;
            case listLoadType.pullLatest: pullLatest(Text(CountInput)); break;
            case listLoadType.pullBatch:
                OnPullAllBatchClicked();
                LoadNextBatch();
                break;
        }
    }

    /// <summary>A new fill stops the one still running, so no row is added twice or from an old list.</summary>
    void LoadNotificationList()
    {
        StopRoutine(fill);
        if (NotificationTemplate && NotificationTemplateParent)
            fill = StartRoutine(NotificationRows.Fill(this, () => AllNotificationList, NotificationTemplate!, NotificationTemplateParent!, 1, false,
                static () => Log.Info("Error : Notification List Empty")));
    }

    public void getChannels()
    {
        AllChannelList = Manager?.GetChannels();
        if (AllChannelList is null) Log.Info("Error : channel list is null ");
        StopRoutine(channelFill);
        if (NotificationListItem && NotificationListParent) channelFill = StartRoutine(FillChannels());
    }

    IEnumerator FillChannels()
    {
        var parent = NotificationListParent!;
        while (parent.ChildCount > 0)
        {
            Destroy(parent.GetChild(0).SceneObject);
            parent.GetChild(0).SetParent(null);
            yield return Wait.Seconds(Clock.DeltaTime);
        }
        if (AllChannelList is null) yield break;
        foreach (var c in AllChannelList)
        {
            var row = SceneObject.Instantiate(NotificationListItem!, parent, worldPositionStays: true);
            row.Transform.LocalScale = System.Numerics.Vector3.One;
            row.SetActive(true);
            var t = row.Transform;
            t.GetChild(0).GetComponent<Label>()!.Text = " PackageName :  " + c.packageName;
            t.GetChild(1).GetComponent<Label>()!.Text = " Channel Id : " + c.channelId;
            t.GetChild(2).GetComponent<Label>()!.Text = " Channel Name : " + c.name;
            t.GetChild(3).GetComponent<Label>()!.Text = " Importance :   " + c.importance.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void cancelAll()
    {
        Manager?.CancelAll();
        Empty();
        StopRoutine(fill);
        if (NotificationTemplateParent) fill = StartRoutine(Clear(NotificationTemplateParent!));
    }

    static IEnumerator Clear(Transform parent)
    {
        while (parent.ChildCount > 0)
        {
            Destroy(parent.GetChild(0).SceneObject);
            parent.GetChild(0).SetParent(null);
            yield return Wait.Seconds(Clock.DeltaTime);
        }
    }

    public void ToggleRegisterCallback()
    {
        if (CallbackRegisteredToggle && CallbackRegisteredToggle!.IsOn) Subscribe();
        else Unsubscribe();
    }

    public void SetNotificationStatus(bool enabled, string packageName) => Manager?.SetNotificationStatus(enabled, packageName);

    public void OnGetTotalNotificationCountClicked()
    {
        var count = Manager?.GetTotalNotificationCount() ?? -1;
        if (totalNotificationCount) totalNotificationCount!.Text = string.Format(CultureInfo.InvariantCulture, " Total Notifications : {0} ", count);
        if ((Manager?.GetTotalNotificationCount() ?? -1) == -1) Log.Info("Error : Failed to Get Total Notification Count ");
    }

    public void OnBuildInfoBtn()
    {
        if (ServicePlatform.InEditor) return;
        buildInfoPopup?.SetActive(true);
        if (!buildInfoText) return;
        buildInfoText!.Text = Manager?.notificationBuildInfo is { } info
            ? "sdkApiLevel : " + info.sdkApiLevel + "\n" + "minServiceApiLevel : " + info.minServiceApiLevel + "\n"
              + "sdkVersion : " + info.sdkVersion + "\n" + "sdkCodeName : " + info.sdkCodeName + "\n"
              + "serviceApiLevel : " + info.serviceApiLevel + "\n" + "minSdkApiLevel : " + info.minSdkApiLevel + "\n"
              + "serviceVersion : " + info.serviceVersion + "\n" + "serviceCodeName : " + info.serviceCodeName + "\n"
            : "The notification service has not reported ready yet.";
    }

    public void OnBuildInfoPopupCloseButton() => buildInfoPopup?.SetActive(false);

    public void OnDataInfoPopupCloseBtn()
    {
        DataInfoPopup?.SetActive(false);
        if (dataInfo) dataInfo!.Text = "";
    }

    public void OnNotificationReceived(Notification n) => MainThreadDispatcher.Execute(() => TaskOnNotificationReceived(n));

    public void OnNotificationUpdated(Notification n) => MainThreadDispatcher.Execute(() => TaskOnNotificationUpdated(n));

    public void OnNotificationCancelled(Notification n) => MainThreadDispatcher.Execute(() => TaskOnNotificationCancelled(n));

    public void OnNotificationsCancelled(List<Notification> list) => MainThreadDispatcher.Execute(() => TaskOnNotificationsCancelled(list));

    public void TaskOnNotificationReceived(Notification n) => Task("Notification Recived : \n", [n], false);

    public void TaskOnNotificationUpdated(Notification n) => Task("Notification Updated : \n", [n], false);

    public void TaskOnNotificationCancelled(Notification n) => Task("Notification Cancelled : \n", [n], false);

    public void TaskOnNotificationsCancelled(List<Notification> list) => Task("Notification List Canceled : \n", list, true);

    void Task(string header, List<Notification> list, bool several)
    {
        if (!this) return;
        DataInfoPopup?.SetActive(true);
        if (dataInfo) dataInfo!.Text = NotificationScreen.EventText(header, list, several);
        RefreshPage();
    }
}
