using System.Collections;
using System.Numerics;
using Vyx.Engine;
using VYXSDK.Intent;
using VYXSDK.Notification;

namespace NotificationDemo;

/// <summary>
/// What the notification screens share: the label tables a record's numbers index, the texts of a row, and the
/// list fill that empties the rows' parent one row a frame and then adds a row a frame. Main thread.
/// </summary>
public static class NotificationRows
{
    public static readonly string[] CategoryInfo = ["Default", "System", "Device", "App", "User", "Media"];
    public static readonly string[] PriorityInfo = ["Default", "High", "Low", "Min", "Max"];
    public static readonly string[] TypeInfo = ["Default", "Info", "Warning", "Error"];

    /// <summary>The label at <paramref name="index"/>; a value outside the table shows as its number.</summary>
    public static string Label(string[] table, int index) => index >= 0 && index < table.Length ? table[index] : index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The fill: empties <paramref name="parent"/> (one row a wait), then adds a row of <paramref name="template"/>
    /// for each record the list holds at each resumption, scaled by <paramref name="scale"/>. A missing list adds
    /// nothing (after <paramref name="onMissing"/>). Rows' icons load as steps of <paramref name="owner"/>.
    /// </summary>
    public static IEnumerator Fill(Component owner, Func<List<Notification>?> list, SceneObject template, Transform parent, float scale,
        bool placeAtOrigin, Action? onMissing = null)
    {
        while (parent.ChildCount > 0)
        {
            Component.Destroy(parent.GetChild(0).SceneObject);
            // Destruction is deferred to the frame's end: take the row out of the parent now, so the loop moves on.
            parent.GetChild(0).SetParent(null);
            yield return Wait.Seconds(Clock.DeltaTime);
        }
        if (list() is null)
        {
            onMissing?.Invoke();
            yield break;
        }
        for (var i = 0; list() is { } l && i < l.Count; i++)
        {
            var row = SceneObject.Instantiate(template, parent, worldPositionStays: true);
            if (placeAtOrigin) row.Transform.LocalPosition = Vector3.Zero;
            row.Transform.LocalScale = new Vector3(scale);
            row.SetActive(true);
            Show(owner, row, l[i]);
            yield return Wait.Seconds(Clock.DeltaTime);
        }
    }

    /// <summary>Fills one row's children (0 to 8) from <paramref name="n"/>.</summary>
    public static void Show(Component owner, SceneObject row, Notification n)
    {
        var t = row.Transform;
        SetText(t, 0, " PackageName :  " + n.packageName);
        SetText(t, 1, " Channel Id : " + n.channelId);
        SetText(t, 2, " Notification Id : " + n.notificationId);
        SetText(t, 3, " Group Id :   " + n.groupId + "   |   isGroupSummary : " + (n.isGroupSummary ? "True" : "False"));
        SetText(t, 4, " Title : " + n.title);
        SetText(t, 5, " Message : " + n.message);
        SetText(t, 6, " Category : " + Label(CategoryInfo, n.category) + "  |   Priority : " + Label(PriorityInfo, n.priority) + "  |   Type : " + Label(TypeInfo, n.type));

        var actionArea = t.GetChild(8);
        var actions = n.actions ?? [];
        actionArea.SceneObject.SetActive(actions.Count > 0);
        foreach (var action in actions)
        {
            SetText(actionArea, 0, action.getType().ToString(System.Globalization.CultureInfo.InvariantCulture));
            SetText(actionArea, 1, action.getText() ?? "");
            var link = action.getDeeplink();
            if (string.IsNullOrEmpty(link))
            {
                SetText(actionArea, 2, "Action : -");
                row.GetComponent<NotificationField>()!.SetData(IntentManager.Instance.GetIntent(action.getIntent()));
                actionArea.GetChild(3).SceneObject.SetActive(true);
            }
            else
            {
                actionArea.GetChild(3).SceneObject.SetActive(false);
                SetText(actionArea, 2, link);
            }
        }

        var icon = t.GetChild(7).SceneObject;
        if (string.IsNullOrEmpty(n.iconAbsolutePath))
        {
            icon.SetActive(false);
            return;
        }
        icon.SetActive(true);
        if (ImageDownloader.Instance is { } loader)
            owner.StartRoutine(loader.LoadImage(icon.GetComponent<RawImage>()!, n.iconAbsolutePath, 512, true, true, false));
    }

    static void SetText(Transform parent, int child, string text) => parent.GetChild(child).GetComponent<Label>()!.Text = text;
}
