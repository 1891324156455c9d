using Vyx.Engine;

namespace VYXSDK.Update;

/// <summary>The facade's operations: by module name (checked first), and one family per module.</summary>
public sealed partial class VYXUpdateAPIManager
{
    public string? GetModuleVersion(string module)
    {
        if (!IsValidModule(module) || !IsAPIReady()) return null;
        Debug("=====Get " + module + " Version");
        return updateAPI!.getModuleVersion(module);
    }

    /// <summary>The answer comes as an event. A missing token is logged ("AuthToken Error"), never the token itself.</summary>
    public void CheckModuleUpdate(string module, string authToken)
    {
        if (!IsValidModule(module)) return;
        if (!IsAPIReady() || string.IsNullOrEmpty(authToken))
        {
            Log.Info("AuthToken Error");
            return;
        }
        Debug("=====Check " + module + " Update");
        updateAPI!.checkModuleUpdate(module, authToken);
    }

    public void DownloadUpdate(string module)
    {
        if (!IsValidModule(module) || !IsAPIReady()) return;
        Debug("======Download " + module + " Update");
        updateAPI!.downloadUpdate(module);
    }

    public bool ResumeUpdate(string module)
    {
        if (!IsValidModule(module) || !IsAPIReady()) return false;
        Debug("=====Resume " + module + " Update");
        return updateAPI!.resumeUpdate(module);
    }

    /// <summary>The state comes as <see cref="OnDownloadStatus"/>.</summary>
    public void GetModuleDownloadStatus(string module)
    {
        if (!IsValidModule(module) || !IsAPIReady()) return;
        Debug("======Get " + module + " Download Status");
        updateAPI!.getDownloadStatus(module);
    }

    public string? GetCypressVersion() => Version(MODULE_CYPRESS, "Cypress");
    public string? GetControllerVersion() => Version(MODULE_CONTROLLER, "Controller");
    public string? GetOSVersion() => Version(MODULE_OS, "OS");

    public void CheckCypressUpdate(string authToken) => Check(MODULE_CYPRESS, "Cypress", authToken);
    public void CheckControllerUpdate(string authToken) => Check(MODULE_CONTROLLER, "Controller", authToken);
    public void CheckOSUpdate(string authToken) => Check(MODULE_OS, "OS", authToken);

    public void DownloadCypressUpdate() => Run(MODULE_CYPRESS, "=====Download Cypress Update", (a, m) => a.downloadUpdate(m));
    public void DownloadControllerUpdate() => Run(MODULE_CONTROLLER, "=====Download Controller Update", (a, m) => a.downloadUpdate(m));
    public void DownloadOSUpdate() => Run(MODULE_OS, "=====Download OS Update", (a, m) => a.downloadUpdate(m));

    /// <summary>Flashes the image of the module's last update-available report; nothing before one.</summary>
    public void UpdateCypress() => UpdateCypress(imgPathCypress!);
    public void UpdateController() => UpdateController(imgPathController!);
    public void UpdateOS() => UpdateOS(imgPathOs!);
    public void UpdateLontium() => UpdateLontium(imgPathDisplay!);

    /// <summary>An image file, or <see cref="RECOVERY"/> / <see cref="TROUBLESHOOT"/> to recover the headset.</summary>
    public void UpdateCypress(string imgPath) => Flash(MODULE_CYPRESS, "Cypress", imgPath);
    /// <summary>An image file, or <see cref="RECOVER_CONTROLLER"/> to recover the controller.</summary>
    public void UpdateController(string imgPath) => Flash(MODULE_CONTROLLER, "Controller", imgPath);
    public void UpdateOS(string imgPath) => Flash(MODULE_OS, "OS", imgPath);
    public void UpdateLontium(string imgPath) => Flash(MODULE_DISPLAY, "Lontium", imgPath);

    public void CypressSoftReboot() => Run(MODULE_CYPRESS, "=====Reboot Cypress", (a, m) => a.softReboot(m));
    public void ControllerSoftReboot() => Run(MODULE_CONTROLLER, "=====Reboot Controller", (a, m) => a.softReboot(m));
    public void OSSoftReboot() => Run(MODULE_OS, "=====Reboot OS", (a, m) => a.softReboot(m));

    public bool ResumeCypressUpdate() => Resume(MODULE_CYPRESS, "Cypress", imgPathCypress);
    public bool ResumeControllerUpdate() => Resume(MODULE_CONTROLLER, "Controller", imgPathController);
    public bool ResumeOSUpdate() => Resume(MODULE_OS, "OS", imgPathOs);

    public void GetCypressDownloadStatus() => Run(MODULE_CYPRESS, "=====Get Cypress Download Status", (a, m) => a.getDownloadStatus(m));
    public void GetControllerDownloadStatus() => Run(MODULE_CONTROLLER, "=====Get Controller Download Status", (a, m) => a.getDownloadStatus(m));
    public void GetOSDownloadStatus() => Run(MODULE_OS, "=====Get OS Download Status", (a, m) => a.getDownloadStatus(m));

    // The version getters log "Update", as they always have.
    string? Version(string? module, string label)
    {
        if (!IsAPIReady()) return null;
        Debug($"=====Get {label} Update");
        return updateAPI!.getModuleVersion(module!);
    }

    /// <summary>Silently nothing without a token: no call and no line.</summary>
    void Check(string? module, string label, string authToken)
    {
        if (!IsAPIReady() || string.IsNullOrEmpty(authToken)) return;
        Debug($"=====Check {label} Update");
        updateAPI!.checkModuleUpdate(module!, authToken);
    }

    void Flash(string? module, string label, string imgPath)
    {
        if (!IsAPIReady()) return;
        Debug($"=====Update {label} : {imgPath}");
        updateAPI!.updateModule(module!, imgPath);
    }

    bool Resume(string? module, string label, string? remembered)
    {
        if (!IsAPIReady()) return false;
        Debug($"=====Resume {label} Update : {remembered}");
        return updateAPI!.resumeUpdate(module!);
    }

    void Run(string? module, string line, Action<VYXUpdateAPI, string> call)
    {
        if (!IsAPIReady()) return;
        Debug(line);
        call(updateAPI!, module!);
    }
}
