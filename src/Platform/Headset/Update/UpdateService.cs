using Vyx.Engine;
using Vyx.Java;

namespace Vyx.Headset;

/// <summary>
/// The headset's update object. A check with a live "Bearer " token of the user service offers each module's
/// newer version (or reports none); a download of a checked module runs to 100 and then offers the image to
/// flash; flashing changes the installed version, kept across runs. A Cypress flash stops at each of its three
/// stages until the client calls <c>resumeUpdate</c>, which also resumes a paused download. Nothing is flashed
/// or rebooted for real. Reports come later, in order, on the service thread; <see cref="FailNext"/> injects any
/// error code, <see cref="Kill"/> a service that dies with work in flight.
/// </summary>
public sealed partial class UpdateService
{
    sealed class ModuleState
    {
        public string? token;
        public int status = DOWNLOAD_STATUS_NONE;
        public int progress;
        public string? image;
        public string? imageVersion;
        public bool flashing;
        public Action? waiting;
        public int generation;
    }

    readonly ServiceThread thread;
    readonly Func<string?, bool> liveToken;
    readonly string images;
    readonly Dictionary<string, ModuleState> modules = Modules.ToDictionary(m => m, _ => new ModuleState());
    readonly Lock gate = new();
    volatile bool alive = true;
    int failNext;

    internal UpdateService(SimulatedHeadset headset, Func<string?, bool> liveToken, string folder)
    {
        thread = headset.Thread;
        this.liveToken = liveToken;
        images = Path.Combine(folder, "images");
        Store = new UpdateStore(Path.Combine(folder, "versions.json"), thread);
        Updates = new CallbackList(thread, UpdateNames.UpdateCallback, () => alive);
        Downloads = new CallbackList(thread, UpdateNames.DownloadCallback, () => alive);
    }

    public CallbackList Updates { get; }

    public CallbackList Downloads { get; }

    public UpdateStore Store { get; }

    /// <summary>What the soft reboots asked for, in order (nothing reboots).</summary>
    public List<string> Reboots { get; } = [];

    public void registerCallback(JavaProxy callback) => ListFor(callback).Register(callback);

    public void unregisterCallback(JavaProxy callback) => ListFor(callback).Unregister(callback);

    public bool isCallbackRegistered(JavaProxy callback) => ListFor(callback).IsRegistered(callback);

    /// <summary>Null for a module the service does not update.</summary>
    public string? getModuleVersion(string module)
    {
        if (!alive || !modules.ContainsKey(module ?? "")) return null;
        lock (Store.Gate) return Store.Data.installed[module!];
    }

    public UpdateInfoObject? getUpdateInfo(string module)
    {
        if (!alive || !modules.ContainsKey(module ?? "")) return null;
        lock (Store.Gate) return new UpdateInfoObject(Store.Data.offered[module!], "2026-12-01", $"Improvements to the {module} firmware.");
    }

    /// <summary>The token must be "Bearer " and a live auth token of the user service; it is kept in memory only, for the download.</summary>
    public void checkModuleUpdate(string module, string authToken)
    {
        if (!alive) return;
        if (Unknown(module, Updates, "onUpdateError")) return;
        if (TakeFailure(out var code))
        {
            Updates.Notify("onUpdateError", module, code);
            return;
        }
        var token = authToken is not null && authToken.StartsWith("Bearer ", StringComparison.Ordinal) ? authToken["Bearer ".Length..] : null;
        if (!liveToken(token))
        {
            Updates.Notify("onUpdateError", module, ERROR_AUTHENTICATION_FAILED);
            return;
        }
        lock (gate) modules[module].token = token;
        if (Offered(module) is { } version) Downloads.Notify("onDownloadAvailable", module, version, false);
        else Updates.Notify("onNoUpdate", module);
    }

    public void downloadUpdate(string module)
    {
        if (!alive || Unknown(module, Downloads, "onDownloadError")) return;
        var s = modules[module];
        lock (gate)
        {
            if (s.status is DOWNLOAD_STATUS_DOWNLOADING or DOWNLOAD_STATUS_PAUSED) return;
            if (!liveToken(s.token))
            {
                Downloads.Notify("onDownloadError", module, ERROR_AUTHENTICATION_FAILED);
                return;
            }
            if (Offered(module) is not { } version)
            {
                Updates.Notify("onNoUpdate", module);
                return;
            }
            if (TakeFailure(out var code))
            {
                s.status = DOWNLOAD_STATUS_FAILED;
                Downloads.Notify("onDownloadError", module, code);
                return;
            }
            (s.status, s.progress, s.imageVersion) = (DOWNLOAD_STATUS_DOWNLOADING, 0, version);
            Downloads.Notify("onDownloadStart", module);
            Step(module, s.generation, DownloadStep);
        }
    }

    public void cancelDownload(string module)
    {
        if (!alive || !modules.TryGetValue(module ?? "", out var s)) return;
        lock (gate)
        {
            if (s.status is not (DOWNLOAD_STATUS_DOWNLOADING or DOWNLOAD_STATUS_PAUSED)) return;
            s.status = DOWNLOAD_STATUS_CANCELLED;
            s.generation++;
            Downloads.Notify("onDownloadCancelled", module!);
        }
    }

    /// <summary>
    /// The downloaded image of the module, a recovery image ("RECOVERY.img", "TROUBLESHOOT.img" for the Cypress,
    /// <see cref="CONTROLER_RECOVERY_MODE"/> for the controller), or an image file that exists; anything else
    /// reports <see cref="ERROR_INVALID_INSTALLATION_FILE"/>.
    /// </summary>
    public void updateModule(string module, string imgPath)
    {
        if (!alive || Unknown(module, Updates, "onUpdateError")) return;
        var s = modules[module];
        lock (gate)
        {
            if (s.flashing) return;
            if (Image(module, imgPath, s) is not { } version)
            {
                Updates.Notify("onUpdateError", module, ERROR_INVALID_INSTALLATION_FILE);
                return;
            }
            s.flashing = true;
            Updates.Notify("onUpdateStart", module);
            if (TakeFailure(out var code))
            {
                s.flashing = false;
                Updates.Notify("onUpdateError", module, code);
                return;
            }
            var gen = s.generation;
            if (module == MODULE_CYPRESS) Step(module, gen, m => CypressStage(m, version, 0));
            else Step(module, gen, m => FlashStep(m, version, 0));
        }
    }

    /// <summary>Continues a Cypress flash waiting at a stage, or a paused download; false when neither waits.</summary>
    public bool resumeUpdate(string module)
    {
        if (!alive || !modules.TryGetValue(module ?? "", out var s)) return false;
        lock (gate)
        {
            if (s.waiting is { } next)
            {
                s.waiting = null;
                Step(module!, s.generation, _ => next());
                return true;
            }
            if (s.status != DOWNLOAD_STATUS_PAUSED) return false;
            s.status = DOWNLOAD_STATUS_DOWNLOADING;
            Downloads.Notify("onDownloadResume", module!);
            Step(module!, s.generation, DownloadStep);
            return true;
        }
    }

    /// <summary>Recorded and logged; nothing reboots.</summary>
    public void softReboot(string module)
    {
        if (!alive || !modules.ContainsKey(module ?? "")) return;
        lock (gate) Reboots.Add(module!);
        Log.Info($"update service: soft reboot of the {module} (simulated)");
    }

    public void getDownloadStatus(string module)
    {
        if (!alive || Unknown(module, Downloads, "onDownloadError")) return;
        int status;
        lock (gate) status = modules[module].status;
        Downloads.Notify("onDownloadStatus", module, status);
    }

    /// <summary>The running download of <paramref name="module"/> pauses (the network drops); true when one ran.</summary>
    public bool PauseDownload(string module)
    {
        lock (gate)
        {
            if (!modules.TryGetValue(module, out var s) || s.status != DOWNLOAD_STATUS_DOWNLOADING) return false;
            s.status = DOWNLOAD_STATUS_PAUSED;
            s.generation++;
            Downloads.Notify("onDownloadPause", module);
            return true;
        }
    }

    /// <summary>The update server offers <paramref name="version"/> of the module from now on.</summary>
    public void Offer(string module, string version)
    {
        lock (Store.Gate)
        {
            Store.Data.offered[module] = version;
            Store.Save();
        }
    }

    /// <summary>Every module whose offered version is installed is offered the next one (its last number plus one).</summary>
    public void OfferNewer()
    {
        lock (Store.Gate)
        {
            foreach (var module in Modules)
                if (Store.Data.offered[module] == Store.Data.installed[module]) Store.Data.offered[module] = Next(Store.Data.installed[module]);
            Store.Save();
        }
    }

    /// <summary>"2.4.0" → "2.4.1", "V11" → "V12"; a version without a trailing number gains ".1".</summary>
    public static string Next(string version)
    {
        var end = version.Length;
        while (end > 0 && char.IsAsciiDigit(version[end - 1])) end--;
        return end == version.Length ? version + ".1" : version[..end] + (long.Parse(version[end..], System.Globalization.CultureInfo.InvariantCulture) + 1);
    }

    /// <summary>The next check, download or flash fails with <paramref name="code"/>.</summary>
    public void FailNext(int code) => Volatile.Write(ref failNext, code);

    /// <summary>The service dies: work in flight stops where it is, clients are forgotten, calls answer nothing.</summary>
    public void Kill()
    {
        alive = false;
        lock (gate)
            foreach (var s in modules.Values)
            {
                s.generation++;
                s.waiting = null;
                s.flashing = false;
                if (s.status == DOWNLOAD_STATUS_DOWNLOADING) s.status = DOWNLOAD_STATUS_FAILED;
            }
        Updates.ServiceDied();
        Downloads.ServiceDied();
    }

    public void Restart() => alive = true;

    CallbackList ListFor(JavaProxy proxy) => proxy.InterfaceName == UpdateNames.DownloadCallback ? Downloads : Updates;

    bool TakeFailure(out int code)
    {
        code = Interlocked.Exchange(ref failNext, 0);
        return code != 0;
    }

    bool Unknown(string module, CallbackList list, string error)
    {
        if (module is not null && modules.ContainsKey(module)) return false;
        list.Notify(error, module ?? "", ERROR_MODULE_DOESNOT_EXIST);
        return true;
    }

    /// <summary>The offered version when it is not the installed one.</summary>
    string? Offered(string module)
    {
        lock (Store.Gate)
        {
            var offered = Store.Data.offered[module];
            return offered != Store.Data.installed[module] ? offered : null;
        }
    }

    /// <summary>The version an image installs: a recovery image reinstalls the installed one.</summary>
    string? Image(string module, string imgPath, ModuleState s)
    {
        if (string.IsNullOrEmpty(imgPath)) return null;
        if (imgPath == s.image && s.status == DOWNLOAD_STATUS_COMPLETED) return s.imageVersion;
        var recovery = module == MODULE_CYPRESS ? CypressRecoveryImages.Contains(imgPath) : module == MODULE_CONTROLLER && imgPath == CONTROLER_RECOVERY_MODE;
        if (recovery) return getModuleVersion(module);
        if (Path.IsPathFullyQualified(imgPath) && File.Exists(imgPath)) return Offered(module) ?? getModuleVersion(module);
        return null;
    }
}
