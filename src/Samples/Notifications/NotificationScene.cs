using Vyx.Engine;
using VYXSDK;
using VYXSDK.Notification;
using VYXSDK.Toolkit.UI;
using static Vyx.Samples.ServiceControls;

namespace NotificationDemo;

/// <summary>
/// The two notification sample scenes: the form on tabs at the left, posting with the bar under it, and at the
/// right the received list, shown with the Receive switch. They take on the identity of the sample app whose
/// notifications the list pulls.
/// </summary>
public static class NotificationScene
{
    public const string Name3D = "notifications-3d";
    public const string Name2D = "notifications-2d";

    /// <summary>The sample app's identifier, which the form's pull field names.</summary>
    public const string SampleApp = "rad.odivaredad.izuzuzovodovIdezodUDU";

    const float FormX = Margin, FormW = 544, ListX = 624, ListW = Width - Margin - ListX, Col = (FormW - 8) / 2;

    public static void Build3D() => Build(themed: true);

    public static void Build2D() => Build(themed: false);

    static void Build(bool themed)
    {
        EngineRun.Current.App.Identifier = SampleApp;
        var page = Open(themed ? "Notifications" : "Notifications 2D", "Make a channel, compose a notification and post it", FormW);
        NotificationServiceRoot.AddToScene();
        new SceneObject("Icon loader").AddComponent<ImageDownloader>().defaultImage = NotificationPictures.Default;

        var screenObject = new SceneObject("Notification screen");
        NotificationScreen screen = themed ? screenObject.AddComponent<ExampleMRNotificationAPI>() : screenObject.AddComponent<ExampleNotificationAPI>();
        var fields = new Fields(page, themed);

        screen.ResponseText = Text(page, "Response", ListX, Margin + 36, ListW, 28, "", VYXToolkitTheme.SmallSize, secondary: true);
        var pages = Tabs(page, ["Channel", "Compose", "Action", "Delivery"]);
        ChannelPage(pages[0], screen, fields);
        ComposePage(pages[1], screen, fields);
        ActionPage(pages[2], screen, fields);
        DeliveryPage(pages[3], screen, fields);
        ButtonBar(page, screen);
        ReceivedArea(page, screen, fields);

        var (data, dataText, dataClose) = Card(page, "Notification event", "Notification event", 640, 400);
        screen.DataInfoPopup = data;
        screen.dataInfo = dataText;
        dataClose.onClick.Bind(screen.OnDataInfoPopupCloseBtn);
        var (info, infoText, infoClose) = Card(page, "Build information", "Build information", 560, 400);
        screen.buildInfoPopup = info;
        screen.buildInfoText = infoText;
        infoClose.onClick.Bind(screen.OnBuildInfoPopupCloseButton);
        screen.iconImage = [.. NotificationPictures.All];
        fields.Assign(screen);
    }

    static RectTransform[] Tabs(RectTransform page, string[] names)
    {
        var pages = new RectTransform[names.Length];
        for (var i = 0; i < names.Length; i++) pages[i] = ThemedTemplates.Fill(page, names[i] + " page");
        var tabW = (FormW - (names.Length - 1) * VYXToolkitTheme.Step) / names.Length;
        var (_, tabs) = VYXChoiceTemplate.Group<VYXUITertiaryButtonGroup, VYXUITertiaryButton>(page, "Tabs", FormX, 128, tabW, names);
        for (var i = 0; i < tabs.Length; i++)
        {
            var p = pages[i].SceneObject;
            p.SetActive(i == 0);
            tabs[i].OnValueChanged.AddListener(on => p.SetActive(on));
        }
        return pages;
    }

    const float Top = 200;

    static float Row(int i) => Top + i * CaptionedRow;

    static float X2 => FormX + Col + VYXToolkitTheme.Step;

    static void ChannelPage(RectTransform p, NotificationScreen s, Fields f)
    {
        f.Add(NotificationText.ChannelId, p, "Channel id", FormX, Row(0), Col, "MR Channel 1");
        f.Add(NotificationText.ChannelName, p, "Channel name", X2, Row(0), Col, "MR Channel ONE");
        s.ImportanceDropDown = DropDown(p, "Importance", FormX, Row(1), Col, "0 None", "1 Low", "2 Default", "3 High");
        s.ImportanceDropDown.OnValueChanged.AddListener(_ => s.GetChannelImportance());
        s.ChannelIdDropDown = DropDown(p, "This app's channels", X2, Row(1), Col);
        var w = (FormW - 16) / 3;
        var y = Row(2) + CaptionHeight;
        s.CreateChannelButton = VYXUIPrimaryButtonTemplate.Create(p, "Create", FormX, y, w);
        s.DeleteChannelButton = VYXUIPrimaryButtonTemplate.Create(p, "Delete", FormX + w + 8, y, w, null, ThemedLook.Surface);
        s.DeleteAllChannelsButton = VYXUIPrimaryButtonTemplate.Create(p, "Delete all", FormX + 2 * (w + 8), y, w, null, ThemedLook.Surface);
        Text(p, "Channel note", FormX, y + 72, FormW, 48, "Channels belong to " + Application.Identifier + ". A notification needs one of them.",
            VYXToolkitTheme.SmallSize, secondary: true);
    }

    static void ComposePage(RectTransform p, NotificationScreen s, Fields f)
    {
        f.Add(NotificationText.NotificationId, p, "Notification id", FormX, Row(0), Col, "MR Notification 1");
        f.Add(NotificationText.GroupId, p, "Group id", X2, Row(0), Col, "MR Group 1");
        f.Add(NotificationText.Title, p, "Title", FormX, Row(1), Col, "MR Notification ONE");
        f.Add(NotificationText.Message, p, "Message", X2, Row(1), Col, "This is MR Notification 1");
        s.CategoryDropDown = DropDown(p, "Category", FormX, Row(2), Col, NotificationRows.CategoryInfo);
        s.TypeDropDown = DropDown(p, "Type", X2, Row(2), Col, NotificationRows.TypeInfo);
        s.PriorityDropDown = DropDown(p, "Priority", FormX, Row(3), Col, NotificationRows.PriorityInfo);
        s.isGroupToggle = Switch(p, "Group summary", X2, Row(3) + CaptionHeight, Col);
    }

    static void ActionPage(RectTransform p, NotificationScreen s, Fields f)
    {
        s.AddActionToggle = Switch(p, "Add an action", FormX, Row(0) + CaptionHeight, Col);
        OnChange(s.AddActionToggle, _ => s.ToggleActionComponents());
        s.ActionTypeDropDown = DropDown(p, "Action type", X2, Row(0), Col, "Type 0", "Type 1", "Type 2");
        s.ActionTypeDropDown.Interactable = false;
        var y = Row(1);
        s.AppToggle = Switch(p, "Launch an app", FormX, y, Col, on: true);
        s.HttpToggle = Switch(p, "Open a link", X2, y, Col);
        SetInteractable(s.AppToggle, false);
        OnChange(s.AppToggle, _ => s.ActionTypeAppToggler());
        OnChange(s.HttpToggle, _ => s.ActionTypehttpToggler());
        y += VYXToolkitTheme.ControlHeight + VYXToolkitTheme.Step;
        s.AppSelectionDropDown = DropDown(p, "App", FormX, y, Col, "Play Store", "instagram", "Chrome");
        // The browser is the one app of the three that a new headset has, so the action works as it comes.
        s.AppSelectionDropDown.SetValueWithoutNotify(2);
        s.AppSelectionDropDown.Interactable = false;
        f.Add(NotificationText.ActionText, p, "Button text", X2, y, Col, "OK");
        f.Add(NotificationText.Http, p, "Deep link", FormX, y + CaptionedRow, FormW, "", "https://example.org/offer");
        f.Disable(NotificationText.ActionText);
        f.Disable(NotificationText.Http);
    }

    static void DeliveryPage(RectTransform p, NotificationScreen s, Fields f)
    {
        s.AddIconToggle = Switch(p, "Attach an icon", FormX, Top, Col);
        OnChange(s.AddIconToggle, _ => s.AddIconToggler());
        var y = Top + VYXToolkitTheme.ControlHeight + VYXToolkitTheme.Step;
        var w = (FormW - 16) / 3;
        string[] names = ["Info", "Warning", "Photo"];
        s.IconToggle = new VYXUIToggle[3];
        Action[] chosen = [s.IconOneToggler, s.IconTwoToggler, s.IconThreeToggler];
        for (var i = 0; i < 3; i++)
        {
            // The picture names the choice: the switch's own caption stays empty.
            var t = Switch(p, names[i], FormX + i * (w + 8), y, w);
            t.isOnString = t.isOffString = "";
            var preview = ThemedTemplates.Place(t.GetComponent<RectTransform>()!, "Preview", 2 * VYXToolkitTheme.Step, 12, 32, 32);
            var image = preview.SceneObject.AddComponent<RawImage>();
            image.Texture = NotificationPictures.All[i];
            image.RaycastTarget = false;
            var c = chosen[i];
            OnChange(t, _ => c());
            s.IconToggle[i] = t;
        }
        y += VYXToolkitTheme.ControlHeight + 3 * VYXToolkitTheme.Step;
        s.NotifyToToggle = Switch(p, "Deliver to one package only", FormX, y, FormW);
        OnChange(s.NotifyToToggle, _ => s.NotifyToToggler());
        y += VYXToolkitTheme.ControlHeight + VYXToolkitTheme.Step;
        f.Add(NotificationText.PackageName, p, "Package", FormX, y, FormW, "ver.azuduzorer.udizarazorudEvovarADU");
        s.CheckNotificationStatusButton = VYXUIPrimaryButtonTemplate.Create(p, "This app's status", FormX, y + CaptionedRow + CaptionHeight, Col, null, ThemedLook.Surface);
    }

    static void ButtonBar(RectTransform page, NotificationScreen s)
    {
        var y = Height - Margin - VYXToolkitTheme.ControlHeight;
        var w = (FormW - 2 * VYXToolkitTheme.Step) / 3;
        (string Text, Action Do)[] buttons = [("Notify", s.NotifyEvent), ("Update", s.UpdateEvent), ("Cancel", s.CancelEvent)];
        for (var i = 0; i < buttons.Length; i++)
            Vyx.Samples.ServiceControls.Button(page, buttons[i].Text, FormX + i * (w + VYXToolkitTheme.Step), y, w, buttons[i].Do, primary: i == 0);
        Vyx.Samples.ServiceControls.Button(page, "Build info", FormX + FormW - 160, Margin - 8, 160, s.OnBuildInfoBtn);
    }

    static void ReceivedArea(RectTransform page, NotificationScreen s, Fields f)
    {
        Heading(page, "Received", ListX, Margin, 240);
        s.NotificationEnableToggle = Switch(page, "Receive", Width - Margin - 200, Margin - 8, 200);
        OnChange(s.NotificationEnableToggle, _ => s.NotificationEnableToggler());
        Text(page, "Received note", ListX, 200, ListW, 80, "Switch on Receive to hear the service's events and list the stored notifications of a package.",
            secondary: true);

        var panel = ThemedTemplates.Place(page, "Notification panel", 0, 0, Width, Height);
        ThemedTemplates.Plate(ThemedTemplates.Place(panel, "Panel backdrop", ListX - 8, 120, ListW + 16, Height - Margin - 120 + 8), VYXToolkitTheme.Panel, 0).RaycastTarget = false;
        s.NotificationPanelRef = panel.SceneObject;
        f.Add(NotificationText.PullFrom, panel, "Pull from package", ListX, 120, ListW - 168, SampleApp);
        Vyx.Samples.ServiceControls.Button(panel, "Refresh", Width - Margin - 160, 120 + CaptionHeight, 160, s.RefreshPage);
        s.CallbackEnableToggle = Switch(panel, "Receiver callbacks registered", ListX, 120 + CaptionedRow, ListW);
        OnChange(s.CallbackEnableToggle, _ => s.CallbackEnableToggler());
        var listY = 120 + CaptionedRow + VYXToolkitTheme.ControlHeight + VYXToolkitTheme.Step;
        var content = RowList(panel, "Notifications", ListX, listY, ListW, Height - Margin - listY);
        s.NotificationTemplateParent = content;
        s.NotificationTemplate = NotificationRowTemplate.Notification(panel, ListW - 2 * VYXToolkitTheme.Step - 8, 0.48f);
    }

    /// <summary>The form's text fields, themed or plain, collected to be handed to the screen once all are made.</summary>
    sealed class Fields(RectTransform page, bool themed)
    {
        readonly Dictionary<NotificationText, Component> made = [];

        public void Add(NotificationText which, Transform parent, string caption, float x, float y, float width, string sample, string placeholder = "")
        {
            // The themed variant fills itself when it starts; the plain one shows what the scene wrote.
            made[which] = themed ? Field(parent, caption, x, y, width, placeholder) : PlainField(parent, caption, x, y, width, Plain(sample), placeholder);
        }

        static string Plain(string sample) => sample.Replace("MR ", "", StringComparison.Ordinal);

        public void Disable(NotificationText which)
        {
            switch (made[which])
            {
                case VYXUIPrimaryInputField t: t.interactable = false; break;
                case VYXInputField p: p.GetComponent<VYXInteractable>()!.isEnabled = false; break;
            }
        }

        public void Assign(NotificationScreen screen)
        {
            _ = page;
            if (screen is ExampleMRNotificationAPI mr)
            {
                mr.ChannelIdInput = T(NotificationText.ChannelId);
                mr.ChannelNameInput = T(NotificationText.ChannelName);
                mr.NotificationIdInput = T(NotificationText.NotificationId);
                mr.TitleInput = T(NotificationText.Title);
                mr.MessageInput = T(NotificationText.Message);
                mr.GroupIdInput = T(NotificationText.GroupId);
                mr.httpInput = T(NotificationText.Http);
                mr.TextInput = T(NotificationText.ActionText);
                mr.packageNameInput = T(NotificationText.PackageName);
                mr.packageNamePullFrom = T(NotificationText.PullFrom);
            }
            else if (screen is ExampleNotificationAPI plain)
            {
                plain.ChannelIdInput = P(NotificationText.ChannelId);
                plain.ChannelNameInput = P(NotificationText.ChannelName);
                plain.NotificationIdInput = P(NotificationText.NotificationId);
                plain.TitleInput = P(NotificationText.Title);
                plain.MessageInput = P(NotificationText.Message);
                plain.GroupIdInput = P(NotificationText.GroupId);
                plain.httpInput = P(NotificationText.Http);
                plain.TextInput = P(NotificationText.ActionText);
                plain.packageNameInput = P(NotificationText.PackageName);
                plain.packageNamePullFrom = P(NotificationText.PullFrom);
            }
        }

        VYXUIPrimaryInputField T(NotificationText w) => (VYXUIPrimaryInputField)made[w];

        VYXInputField P(NotificationText w) => (VYXInputField)made[w];
    }
}
