using Vyx.Engine;
using VYXSDK;
using VYXSDK.Update;
using static Vyx.Samples.ServiceControls;

namespace Vyx.Samples.Recovery;

/// <summary>
/// The recovery sample's scene: what the start intent asked for at the top, and the controller's and the headset's
/// recovery panels side by side, each opened by a fresh request and starting its recovery by itself.
/// </summary>
public static class RecoveryScene
{
    public const string Name = "recovery";

    const float PanelTop = 200, PanelW = Width - 2 * Margin, PanelH = Height - Margin - PanelTop, ButtonW = 220;

    public static void Register(SceneCatalog catalog) =>
        catalog.Add(Name, Build, "the recovery sample: a start intent naming the controller or the headset, at most 4 s old, re-flashes that module (--intent MODULE_NAME=controller --intent UTC_TIME_STAMP:long=now)");

    public static void Build()
    {
        var page = Open("Recovery", "Another app starts this one with the module to recover and the time of its request");
        UpdateServiceRoot.AddToScene();
        var entry = new SceneObject("Recovery entry").AddComponent<CommonRecoveryExample>();
        entry.intentData = Text(page, "Intent data", Margin, 124, Width - 2 * Margin, 68, "No recovery request yet", VYXToolkitTheme.SmallSize, secondary: true,
            alignment: TextAlignment.TopLeft);

        var title = ThemedTemplates.Place(page, "Waiting", Margin, PanelTop, Width - 2 * Margin, PanelH);
        ThemedTemplates.Plate(title, VYXToolkitTheme.Well, VYXToolkitTheme.RadiusPanel).RaycastTarget = false;
        Text(title, "Waiting heading", 0, PanelH / 2 - 60, Width - 2 * Margin, 40, "Waiting for a recovery request", VYXToolkitTheme.TitleSize,
            bold: true, alignment: TextAlignment.Center);
        Text(title, "Waiting text", 0, PanelH / 2, Width - 2 * Margin, 60,
            "A request names the controller or the headset and is honoured for 4 seconds after it was made.", secondary: true, alignment: TextAlignment.Center);
        entry.commonTitle = title.SceneObject;

        var (controllerPanel, c) = Panel<ControllerRecoveryExample>(page, "Controller recovery", Margin, "Hand controller");
        c.controllerRecoveryPanel = controllerPanel.SceneObject;
        c.UpdateController = Button(controllerPanel, "Recover", 0);
        c.exitButton = Button(controllerPanel, "Exit", 1);
        // Both screens switch these off when they start; drawn off from the first frame.
        c.exitButton.interactable = false;
        StopButton(controllerPanel, entry, title.SceneObject, () => entry.StopControllerRecovery());
        entry.controllerRecovery = controllerPanel.SceneObject;

        var (headsetPanel, hs) = Panel<HeadsetRecoveryExample>(page, "Headset recovery", Margin, "Headset");
        hs.UpdateCypress = Button(headsetPanel, "Recover", 0);
        hs.RetryCypress = Button(headsetPanel, "Retry", 1);
        hs.RetryCypress.interactable = false;
        StopButton(headsetPanel, entry, title.SceneObject, () => entry.StopCypressRecovery());
        entry.cypressRecovery = headsetPanel.SceneObject;
    }

    static (RectTransform Panel, T Screen) Panel<T>(RectTransform page, string name, float x, string heading) where T : RecoveryScreen, new()
    {
        var p = ThemedTemplates.Place(page, name, x, PanelTop, PanelW, PanelH);
        // The panel lies on the page itself; only its log is recessed.
        Text(p, heading + " heading", 0, 0, PanelW, 40, heading + " recovery", VYXToolkitTheme.TitleSize, bold: true);
        var screen = p.SceneObject.AddComponent<T>();
        screen.StatusUI = Text(p, "Status", 0, 52, PanelW, 56, "Status :");
        screen.UpdateProgressUI = Text(p, "Progress", 0, 108, PanelW, 28, "", VYXToolkitTheme.SmallSize, secondary: true);
        Caption(p, "Errors", 0, 144, PanelW);
        screen.ErrorUI = Log(p, "Errors", 0, 144 + CaptionHeight, PanelW, 120, "");
        p.SceneObject.SetActive(false);
        return (p, screen);
    }

    /// <summary>The k-th of the panel's three buttons along its bottom.</summary>
    static VYXUIPrimaryButton Button(RectTransform panel, string text, int k)
    {
        var s = VYXToolkitTheme.Step;
        return VYXUIPrimaryButtonTemplate.Create(panel, text, k * (ButtonW + s), PanelH - VYXToolkitTheme.ControlHeight, ButtonW, null,
            k == 0 ? ThemedLook.Primary : ThemedLook.Surface);
    }

    /// <summary>Stop ends the recovery's hold on the screen: the panel closes and a new request can open one.</summary>
    static void StopButton(RectTransform panel, CommonRecoveryExample entry, SceneObject title, Action stop)
    {
        var b = Button(panel, "Stop", 2);
        b.onClick.AddListener(() =>
        {
            stop();
            panel.SceneObject.SetActive(false);
            if (!entry.controllerRecovery!.ActiveSelf && !entry.cypressRecovery!.ActiveSelf) title.SetActive(true);
        });
    }
}
