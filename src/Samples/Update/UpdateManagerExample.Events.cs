using Vyx.Engine;
using VYXSDK;
using VYXSDK.ServiceClients;
using VYXSDK.Update;

namespace Vyx.Samples.Update;

// The fifteen update and download events: each writes its line and switches the module's buttons.
public sealed partial class UpdateManagerExample
{
    /// <summary>The fifteen events this screen writes down (not the cancelled download's), attached while it is enabled.</summary>
    Subscriptions Events => events ??= new Subscriptions()
        .On(VYXUpdateAPIManager.OnUpdateAvailable, OnUpdateAvailable)
        .On(VYXUpdateAPIManager.OnNoUpdate, OnNoUpdate)
        .On(VYXUpdateAPIManager.OnUpdateStart, OnUpdateStart)
        .On(VYXUpdateAPIManager.OnUpdateProgress, OnUpdateProgress)
        .On(VYXUpdateAPIManager.OnUpdateError, OnUpdateError)
        .On(VYXUpdateAPIManager.OnUpdateComplete, OnUpdateComplete)
        .On(VYXUpdateAPIManager.OnNotifyUpdateStage, OnNotifyUpdateStage)
        .On(VYXUpdateAPIManager.OnDownloadAvailable, OnDownloadAvailable)
        .On(VYXUpdateAPIManager.OnDownloadStart, OnDownloadStart)
        .On(VYXUpdateAPIManager.OnDownloadPause, OnDownloadPause)
        .On(VYXUpdateAPIManager.OnDownloadResume, OnDownloadResume)
        .On(VYXUpdateAPIManager.OnDownloadProgress, OnDownloadProgress)
        .On(VYXUpdateAPIManager.OnDownloadComplete, OnDownloadComplete)
        .On(VYXUpdateAPIManager.OnDownloadError, OnDownloadError)
        .On(VYXUpdateAPIManager.OnDownloadStatus, OnDownloadStatus);

    protected override void OnEnable()
    {
        if (!ServicePlatform.InEditor) Events.Attach();
    }

    protected override void OnDisable() => events?.Detach();

    static string Flag(bool b) => b ? "True" : "False";

    void Status(string text, bool append = true)
    {
        if (StatusUI) StatusUI!.Text = append ? StatusUI.Text + text : text;
    }

    void Error(string text)
    {
        if (ErrorUI) ErrorUI!.Text += text;
    }

    public void OnUpdateAvailable(string m, string version, bool forced)
    {
        if (InEditor) return;
        Log.Warning(m + "==OnUpdateAvailable===" + Flag(forced));
        if (m is "os" or "cypress" or "controller" or "display")
            Status("Status:   Update Available " + m + ": Forced Update " + Flag(forced) + " : Version " + version + "\n");
        if (m == "os") On(UpdateOS, true);
        else if (m == "cypress") On(UpdateCypress, true);
        else if (m == "controller") On(UpdateController, true);
    }

    public void OnNoUpdate(string m)
    {
        if (InEditor) return;
        Log.Warning(m + "==OnNoUpdate===");
        Log.Warning(m + "==OnNoUpdateAvailable===");
        Status("Status:   No Update " + m + "\n");
        switch (m)
        {
            case "os":
                Status("Status:   Update Not Available  " + m + "\n");
                On(UpdateOS, false);
                break;
            case "cypress":
                Status("Status:   Update Not Available " + m + "\n");
                On(UpdateCypress, false);
                break;
            case "controller":
                Status("Status:   Update Not Available " + m + "\n");
                On(UpdateController, false);
                break;
            case "display":
                Status("Status:   Update Not Available " + m + "\n");
                On(UpdateLontium, false);
                break;
        }
    }

    public void OnUpdateStart(string m)
    {
        if (InEditor) return;
        Log.Warning(m + "==OnUpdateStart===");
        Status("Status:   Update Start " + m + "\n", append: false);
    }

    public void OnUpdateProgress(string m, int percent)
    {
        if (InEditor) return;
        Log.Warning(m + "==OnUpdateProgress===");
        SetText(UpdateProgressUI, m + " Updating Progess : " + percent);
    }

    public void OnUpdateError(string m, int code)
    {
        if (InEditor) return;
        Log.Warning(code + "==OnUpdateError===");
        Error(" Error:   " + code + "  " + m + "\n");
    }

    public void OnUpdateComplete(string m)
    {
        if (InEditor) return;
        Log.Warning(m + "==OnUpdateComplete===");
        Status("Status:   " + m + " Update Completed!", append: false);
        Log.Error("File Updated!! " + m);
        if (m == "cypress") StartRoutine(AutoReboot());
        if (m == "display") Status("\n Removed and plug again the headset to reflect the update");
        if (m == "os")
        {
            OSUpdateCompletePanel?.SetActive(true);
            return;
        }
        VYXSDKDialogueManager.Instance?.Show("Update Complete!", m + " Updated!", "Proceed", () =>
        {
            Log.Info("==OnModuleUpdated===");
            Status("Status:   " + m + " Updated!", append: false);
            if (m == "cypress") StartRoutine(AutoReboot());
            VYXSDKDialogueManager.Instance?.Hide();
        });
    }

    public void OnNotifyUpdateStage(string m, int stage)
    {
        if (InEditor) return;
        Log.Info(m + " ==OnNotifyUpdateStage== " + stage);
        if (m == "cypress") M.ResumeCypressUpdate();
    }

    public void OnDownloadAvailable(string m, string version, bool forced)
    {
        if (InEditor) return;
        Log.Warning(m + "==OnDownloadAvailable===" + Flag(forced));
        var line = "Status:   Download Available " + m + ": Forced Update " + Flag(forced) + " : Version " + version + "\n";
        Status(line);
        if (m is "os" or "controller" or "cypress" or "display") Status(line);
        switch (m)
        {
            case "os":
                On(DownloadOS, true);
                On(GetDownloadStatusOS, true);
                break;
            case "controller": On(DownloadController, true); break;
            case "cypress": On(DownloadCypress, true); break;
        }
    }

    (VYXUIPrimaryButton? Download, VYXUIPrimaryButton? Cancel, VYXUIPrimaryButton? Resume)? Buttons(string m) => m switch
    {
        "os" => (DownloadOS, CancelDownloadOS, ResumeDownloadOS),
        "controller" => (DownloadController, CancelDownloadController, ResumeDownloadController),
        "cypress" => (DownloadCypress, CancelDownloadCypress, ResumeDownloadCypress),
        _ => null,
    };

    public void OnDownloadStart(string m)
    {
        if (InEditor) return;
        Log.Warning(m + "==OnDownloadStart===");
        Status("Status:   Download Started " + m, append: false);
        if (Buttons(m) is { } b)
        {
            On(b.Cancel, true);
            On(b.Download, false);
        }
        else if (m == "display") On(DownloadLontium, false);
    }

    public void OnDownloadPause(string m)
    {
        if (InEditor) return;
        Log.Warning(m + "==OnDownloadPause===");
        Status("Status:   Download Paused " + m, append: false);
        if (Buttons(m) is { } b)
        {
            On(b.Resume, true);
            On(b.Cancel, true);
        }
    }

    public void OnDownloadResume(string m)
    {
        if (InEditor) return;
        Log.Warning(m + "==OnDownloadResume===");
        Status("Status:   Download Resume " + m, append: false);
        if (Buttons(m) is { } b) On(b.Cancel, true);
    }

    public void OnDownloadProgress(string m, int percent)
    {
        if (InEditor) return;
        Log.Info(m + "==OnDownloadProgress===");
        Log.Info("Download Percentage : " + percent);
        SetText(DownloadProgressUI, "Downloading Progress : " + percent);
        if (Buttons(m) is { } b)
        {
            On(b.Resume, false);
            On(b.Cancel, true);
        }
    }

    public void OnDownloadComplete(string m)
    {
        if (InEditor) return;
        Log.Warning(m + "==OnDownloadComplete===");
        Status("Status:   Download Completed " + m, append: false);
        Log.Error("File Downloaded!! " + m);
        if (Buttons(m) is { } b)
        {
            On(b.Cancel, false);
            On(b.Download, false);
        }
        else if (m == "display") On(DownloadLontium, false);
        VYXSDKDialogueManager.Instance?.Show("Download Complete!", m + " Downloaded", "Update!", () =>
        {
            Log.Info("==OnReadyToupdate===");
            Status("Status:   " + m + " Ready for Update", append: false);
            VYXSDKDialogueManager.Instance?.Hide();
        });
    }

    public void OnDownloadError(string m, int code)
    {
        if (InEditor) return;
        Log.Warning(code + "==OnDownloadError===");
        if (code == M.ERROR_AUTHENTICATION_FAILED) SignIn();
        Error(" Error:   " + code + "  " + m + "\n");
    }

    public void OnDownloadStatus(string m, int status)
    {
        if (InEditor) return;
        Log.Warning(status + "==OnDownloadStatus===");
        Error(" Status:   " + status + "  " + m + "\n");
    }
}
