/*
 * Builds the notification-centre page and wires it to one SystemNotificationApp, which keeps the
 * controls and handles their clicks. Build sets the app identifier, opens the page and adds the
 * service root and icon loader, then lays out the left side from a running y, the two lists at the
 * right, and the two popup cards.
 */
using Vyx.Engine;
using VYXSDK;
using VYXSDK.Notification;
using static Vyx.Samples.ServiceControls;

namespace NotificationDemo;

/// <summary>
/// The notification-centre scene: the pulls, the pager, the package switch and the counts at the left; the
/// listed notifications and this app's channels at the right, under the Listening switch.
/// </summary>
public static class NotificationCentreScene
{
    public const string Name = "notification-centre";

    /// <summary>
    /// The left side holds two columns of (480 - 8) / 2 = 236 with a gap of 8, and RightW is what
    /// remains from x 560 to the right margin.
    /// </summary>
    const float LeftW = 480, Col = (LeftW - 8) / 2, RightX = 560, RightW = Width - Margin - RightX;

    public static void Build()
    {
        // The Package field below starts with this same identifier, so it names this app at first.
        EngineRun.Current.App.Identifier = NotificationScene.SampleApp;
        var page = Open("Notification centre", "Every stored notification, the latest few, or a batch at a time", LeftW);
        NotificationServiceRoot.AddToScene();
        new SceneObject("Icon loader").AddComponent<ImageDownloader>().defaultImage = NotificationPictures.Default;
        var app = new SceneObject("Notification centre").AddComponent<SystemNotificationApp>();

        float x1 = Margin, x2 = Margin + Col + 8, h = VYXToolkitTheme.ControlHeight, row = h + VYXToolkitTheme.Step;
        // Top of the next left-hand row. It must grow by row after plain buttons and by
        // CaptionedRow after captioned fields, or the controls that follow overlap.
        var y = 128f;
        Button(page, "Pull all", x1, y, Col, app.pullAll, primary: true);
        Button(page, "Cancel all", x2, y, Col, app.cancelAll);
        y += row;
        app.CountInput = PlainField(page, "Latest how many", x1, y, Col, "3");
        // Placed CaptionHeight lower so that it stands beside the input box, not its caption. No
        // click is bound here; the app only receives the button.
        app.pullwithCountButton = VYXUIPrimaryButtonTemplate.Create(page, "Pull latest", x2, y + CaptionHeight, Col, null, ThemedLook.Surface);
        y += CaptionedRow;
        app.batchSize = PlainField(page, "Batch size", x1, y, Col, "2");
        app.maxSize = PlainField(page, "At most (optional)", x2, y, Col, "", "no limit");
        y += CaptionedRow;
        Button(page, "Pull in batches", x1, y, Col, app.OnPullAllBatchClicked);
        app.loadNextBatchBtn = Button(page, "Load more", x2, y, Col, app.OnLoadMoreClick);
        // Starts off because no batch has been pulled yet when the page opens.
        app.loadNextBatchBtn.interactable = false;
        y += row;
        app.PackageNameInput = PlainField(page, "Package", x1, y, Col, NotificationScene.SampleApp);
        app.NotificationStatusToggle = Switch(page, "Enabled", x2, y + CaptionHeight, Col, on: true);
        y += CaptionedRow;
        app.SetNotificationStatusButton = VYXUIPrimaryButtonTemplate.Create(page, "Set status", x1, y, Col, null, ThemedLook.Surface);
        Button(page, "This app's channels", x2, y, Col, app.getChannels);
        y += row;
        Button(page, "Total count", x1, y, Col, app.OnGetTotalNotificationCountClicked);
        Button(page, "Build info", x2, y, Col, app.OnBuildInfoBtn);

        Heading(page, "Notifications", RightX, Margin, 240);
        app.CallbackRegisteredToggle = Switch(page, "Listening", Width - Margin - 200, Margin - 8, 200, on: true);
        // The handler ignores the switch's new value, so ToggleRegisterCallback has to work out
        // the state for itself.
        OnChange(app.CallbackRegisteredToggle, _ => app.ToggleRegisterCallback());
        app.pullTypeText = Text(page, "List type", RightX, Margin + 36, 200, 28, "None", VYXToolkitTheme.SmallSize, secondary: true);
        app.totalNotificationCount = Text(page, "Total", RightX + 200, Margin + 36, RightW - 200, 28, "", VYXToolkitTheme.SmallSize, secondary: true);

        var listH = 380f;
        var rows = RowList(page, "Notification list", RightX, 128, RightW, listH);
        app.NotificationTemplateParent = rows;
        app.NotificationTemplate = NotificationRowTemplate.Notification(page, RightW - 24, 1);
        // Comes to 508 plus one step. The channel list takes the height left above the bottom
        // margin, so raising listH shrinks it by the same amount.
        var channelsY = 128 + listH + VYXToolkitTheme.Step;
        Caption(page, "This app's channels", RightX, channelsY, RightW);
        var channels = RowList(page, "Channel list", RightX, channelsY + CaptionHeight, RightW, Height - Margin - channelsY - CaptionHeight);
        app.NotificationListParent = channels;
        app.NotificationListItem = NotificationRowTemplate.Channel(page, RightW - 24);

        var (data, dataText, dataClose) = Card(page, "Notification event", "Notification event", 640, 400);
        app.DataInfoPopup = data;
        app.dataInfo = dataText;
        dataClose.onClick.Bind(app.OnDataInfoPopupCloseBtn);
        var (info, infoText, infoClose) = Card(page, "Build information", "Build information", 560, 400);
        app.buildInfoPopup = info;
        app.buildInfoText = infoText;
        infoClose.onClick.Bind(app.OnBuildInfoPopupCloseButton);
    }
}
