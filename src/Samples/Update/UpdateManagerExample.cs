using System.Collections;
using Vyx.Engine;
using VYXSDK;
using VYXSDK.ServiceClients;
using VYXSDK.Update;

namespace Vyx.Samples.Update;

/// <summary>
/// The update sample's screen over the update client: checks the four modules with the stored auth token (or
/// sends the user to sign in first, on the user-services scene loaded on top), downloads with pause, resume and
/// status, installs over the air or from a local image, reads versions and reboots. Every event is written to
/// the status or error log and switches the module's buttons. Main thread: the client raises its events there.
/// </summary>
public sealed partial class UpdateManagerExample : Component
{
    // The module names double as the texts the service reports, so they keep their lower case.
#pragma warning disable CS8981
    public enum module { os, controller, cypress, display }
#pragma warning restore CS8981

    /// <summary>The preference holding the signed-in user's auth token, written by the account sample.</summary>
    public const string TokenKey = "UzqrszivCbcpOkdztg";

    /// <summary>The sign-in scene, by the name this screen loads it.</summary>
    public const string UserServicesScene = "ExampleUserServices";

    public module currentModule = module.os;

    public Label? ErrorUI, StatusUI, DownloadProgressUI, UpdateProgressUI, OSImgPath, ControllerImgPath, CypressImgPath, LontiumImgPath, FirmwareLabel;

    public VYXUIPrimaryButton? DownloadCypress, DownloadOS, DownloadController, DownloadLontium;
    public VYXUIPrimaryButton? CancelDownloadCypress, CancelDownloadOS, CancelDownloadController;
    public VYXUIPrimaryButton? GetCypressFirmware, GetOSVersion, GetControllerFirmware, GetLontiumFirmware;
    public VYXUIPrimaryButton? ResumeDownloadCypress, ResumeDownloadOS, ResumeDownloadController, GetDownloadStatusOS;
    public VYXUIPrimaryButton? UpdateCypress, UpdateOS, UpdateController, UpdateLontium;
    public VYXUIPrimaryButton? LocalUpdateCypress, LocalUpdateOS, LocalUpdateController, LocalUpdateLontium;
    public VYXUIPrimaryButton? CheckModule, ClearLogs, osReboot, osContinue;

    public SceneObject? updatePanel, backButtonPanel, OSUpdateCompletePanel;

    readonly string _osImage = "/update.zip";
    readonly string _controllerImage = "/ZEL_Controller_Protocol_202107001_V2.2.zip";
    readonly string _cypressImage = "/zelHmd_hw2.0_2.1_20210715_2007.img";
    readonly string _lontiumImage = "/LT7211B_V11.bin";

    /// <summary>The local image folders under the persistent data path, by module.</summary>
    public static readonly string[] Folders = ["/Fota-OS", "/Fota-controller", "/Fota-cypress", "/Fota-lontium"];

    [RunState] Task<Scene>? signInLoad;
    [RunState] Subscriptions? events;

    static VYXUpdateAPIManager M => VYXUpdateAPIManager.Instance;

    static bool InEditor => ServicePlatform.InEditor;

    protected override void OnStart()
    {
        OSUpdateCompletePanel?.SetActive(false);
        Log.Info(Application.PersistentDataPath + "  " + AppContext.BaseDirectory);
        Bind(CheckModule, CheckModuleUpdate);
        Bind(DownloadOS, () => M.DownloadOSUpdate());
        Bind(DownloadController, () => M.DownloadControllerUpdate());
        Bind(DownloadCypress, () => M.DownloadCypressUpdate());
        Bind(DownloadLontium, () => M.DownloadUpdate(M.MODULE_DISPLAY!));
        Bind(UpdateOS, () => M.UpdateOS());
        Bind(UpdateController, () => M.UpdateController());
        Bind(UpdateCypress, () => M.UpdateCypress());
        Bind(UpdateLontium, () => M.UpdateLontium());
        Bind(LocalUpdateOS, () => M.UpdateOS(TextOf(OSImgPath)));
        Bind(LocalUpdateController, () => M.UpdateController(TextOf(ControllerImgPath)));
        Bind(LocalUpdateCypress, () => M.UpdateCypress(TextOf(CypressImgPath)));
        Bind(LocalUpdateLontium, () => M.UpdateLontium(TextOf(LontiumImgPath)));
        Bind(ResumeDownloadOS, () => M.ResumeOSUpdate());
        Bind(ResumeDownloadController, () => M.ResumeControllerUpdate());
        Bind(ResumeDownloadCypress, () => M.ResumeCypressUpdate());
        Bind(GetOSVersion, () => GetFirmwareVersion(module.os));
        Bind(GetControllerFirmware, () => GetFirmwareVersion(module.controller));
        Bind(GetCypressFirmware, () => GetFirmwareVersion(module.cypress));
        Bind(GetLontiumFirmware, () => GetFirmwareVersion(module.display));
        Bind(GetDownloadStatusOS, () => M.GetOSDownloadStatus());
        Bind(ClearLogs, ClearLog);
        Bind(osReboot, () => M.OSSoftReboot());
        Bind(osContinue, OsContinue);
        SetText(OSImgPath, GetPath(module.os));
        SetText(ControllerImgPath, GetPath(module.controller));
        SetText(CypressImgPath, GetPath(module.cypress));
        SetText(LontiumImgPath, GetPath(module.display));
    }

    static void Bind(VYXUIPrimaryButton? button, Action press)
    {
        if (button) button!.onClick.AddListener(press);
    }

    static string TextOf(Label? l) => l ? l!.Text : "";

    static void SetText(Label? l, string text)
    {
        if (l) l!.Text = text;
    }

    static void On(VYXUIPrimaryButton? button, bool interactable)
    {
        if (button) button!.interactable = interactable;
    }

    /// <summary>The module's local image: its file when present, else the folder (which is made when missing).</summary>
    public string GetPath(module m)
    {
        var folder = Application.PersistentDataPath + Folders[(int)m];
        Directory.CreateDirectory(folder);
        var image = m switch
        {
            module.os => _osImage,
            module.controller => _controllerImage,
            module.cypress => _cypressImage,
            _ => _lontiumImage,
        };
        // The display's bridge chip is flashed from this one file name, so only that file enables it.
        if (File.Exists(folder + image))
        {
            Log.Info("file present");
            On(m switch { module.os => LocalUpdateOS, module.controller => LocalUpdateController, module.cypress => LocalUpdateCypress, _ => LocalUpdateLontium }, true);
            return folder + image;
        }
        Log.Info("file not present");
        return folder;
    }

    // ---- operations for the scene's controls ----

    public void UpdateModule(module m)
    {
        switch (m)
        {
            case module.os: M.UpdateOS(); break;
            case module.controller: M.UpdateController(); break;
            case module.cypress: M.UpdateCypress(); break;
            default: M.UpdateLontium(); break;
        }
    }

    public void UpdateModule()
    {
        if (currentModule != module.display) UpdateModule(currentModule);
    }

    public void DownloadModule() => DownloadModule(currentModule);

    public void DownloadModule(module m)
    {
        switch (m)
        {
            case module.os: M.DownloadOSUpdate(); break;
            case module.controller: M.DownloadControllerUpdate(); break;
            case module.cypress: M.DownloadCypressUpdate(); break;
        }
    }

    public void ResumeDownload(module m)
    {
        switch (m)
        {
            case module.os: M.ResumeOSUpdate(); break;
            case module.controller: M.ResumeControllerUpdate(); break;
            case module.cypress: M.ResumeCypressUpdate(); break;
        }
    }

    public void GetDownloadStatus(module m)
    {
        switch (m)
        {
            case module.os: M.GetOSDownloadStatus(); break;
            case module.controller: M.GetControllerDownloadStatus(); break;
            case module.cypress: M.GetCypressDownloadStatus(); break;
        }
    }

    public void LocalUpdateModule(module m)
    {
        switch (m)
        {
            case module.os: M.UpdateOS(TextOf(OSImgPath)); break;
            case module.controller: M.UpdateController(TextOf(ControllerImgPath)); break;
            case module.cypress: M.UpdateCypress(TextOf(CypressImgPath)); break;
            default: M.UpdateLontium(TextOf(LontiumImgPath)); break;
        }
    }

    public void GetFirmwareVersion(module m) => SetText(FirmwareLabel, m switch
    {
        module.os => "Firmware : OS -> " + M.GetOSVersion(),
        module.controller => "Firmware : CONTROLLER -> " + M.GetControllerVersion(),
        module.cypress => "Firmware : HEADSET -> " + M.GetCypressVersion(),
        _ => "Firmware : LONTIUM/DISPLAY -> " + M.GetModuleVersion(M.MODULE_DISPLAY!),
    });

    public void ChangeModule()
    {
        if (currentModule == module.os) currentModule = module.controller;
        else if (currentModule == module.controller) currentModule = module.cypress;
    }

    public void OsReboot() => M.OSSoftReboot();

    public void OsContinue()
    {
        OSUpdateCompletePanel?.SetActive(false);
        ClearLog();
    }

    public void ClearLog()
    {
        SetText(StatusUI, "Status :");
        SetText(ErrorUI, "Error :");
    }

    /// <summary>Unloads the sign-in scene and shows the update controls again.</summary>
    public void BackButton()
    {
        if (InEditor) return;
        foreach (var s in Scenes.LoadedByName(UserServicesScene)) _ = Scenes.UnloadAsync(s);
        signInLoad = null;
        updatePanel?.SetActive(true);
        backButtonPanel?.SetActive(false);
    }

    public static bool IsTokenExpired() => string.IsNullOrEmpty(Preferences.GetSecretString(TokenKey, ""));

    // ---- checking ----

    public void CheckModuleUpdate()
    {
        if (InEditor) return;
        Log.Warning("*********************************AUTH TOKEN****************************************" + currentModule);
        if (IsTokenExpired()) SignIn();
        else
        {
            updatePanel?.SetActive(true);
            backButtonPanel?.SetActive(false);
            StartRoutine(CheckForUpdate());
        }
        SetText(StatusUI, "");
        SetText(ErrorUI, "");
    }

    /// <summary>The sign-in detour: the update controls give way to the back button and the user-services scene,
    /// loaded on top once however often the detour is taken.</summary>
    void SignIn()
    {
        updatePanel?.SetActive(false);
        backButtonPanel?.SetActive(true);
        Log.Info("******************AuthToken is NULL reloading scene********************");
        if (signInLoad is { IsCompleted: false } || Scenes.LoadedByName(UserServicesScene).Length > 0) return;
        if (Scenes.Catalog.Find(UserServicesScene) is null)
        {
            Log.Error("the sign-in scene " + UserServicesScene + " is not in this program");
            return;
        }
        signInLoad = Scenes.LoadAdditiveAsync(UserServicesScene);
    }

    /// <summary>Four checks 0.5 s apart, each with the token as it is stored then; the token goes only to the client.</summary>
    IEnumerator CheckForUpdate()
    {
        yield return Wait.Seconds(0.5f);
        M.CheckControllerUpdate(Bearer());
        yield return Wait.Seconds(0.5f);
        M.CheckCypressUpdate(Bearer());
        yield return Wait.Seconds(0.5f);
        M.CheckOSUpdate(Bearer());
        yield return Wait.Seconds(0.5f);
        M.CheckModuleUpdate(M.MODULE_DISPLAY!, Bearer());
    }

    static string Bearer() => "Bearer " + Preferences.GetSecretString(TokenKey, "");

    IEnumerator AutoReboot()
    {
        yield return Wait.Seconds(2);
        M.OSSoftReboot();
    }
}
