using Vyx.Engine;

namespace Vyx.Headset;

// The long work, one step at a time on the service thread (a tenth of a second apart when the thread runs by
// itself), so that pauses, cancels and a dying service can come between. A step of an older generation of its
// module (cancelled, paused, or the service died) does nothing.
public sealed partial class UpdateService
{
    void Step(string module, int generation, Action<string> step)
    {
        void Run()
        {
            lock (gate)
                if (!alive || modules[module].generation != generation) return;
            step(module);
        }
        if (thread.Manual) thread.Post(Run);
        else _ = Task.Delay(100).ContinueWith(_ => thread.Post(Run), TaskScheduler.Default);
    }

    void DownloadStep(string module)
    {
        var s = modules[module];
        lock (gate)
        {
            s.progress = Math.Min(100, s.progress + 25);
            Downloads.Notify("onDownloadProgress", module, s.progress);
            if (s.progress < 100)
            {
                Step(module, s.generation, DownloadStep);
                return;
            }
        }
        var path = Path.Combine(images, $"{module}-{s.imageVersion}.img");
        try { AtomicFile.Write(path, System.Text.Encoding.UTF8.GetBytes($"simulated {module} image {s.imageVersion}\n")); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            lock (gate) s.status = DOWNLOAD_STATUS_FAILED;
            Downloads.Notify("onDownloadError", module, ERROR_INSUFFICIENT_MEMORY);
            Log.Warning($"update service: the {module} image could not be stored ({e.Message})");
            return;
        }
        lock (gate) (s.status, s.image) = (DOWNLOAD_STATUS_COMPLETED, path);
        Downloads.Notify("onDownloadComplete", module);
        Updates.Notify("onUpdateAvailable", module, s.imageVersion, path, false);
    }

    void FlashStep(string module, string version, int percent)
    {
        percent += 25;
        Updates.Notify("onUpdateProgress", module, percent);
        if (percent < 100) Step(module, modules[module].generation, m => FlashStep(m, version, percent));
        else Installed(module, version);
    }

    /// <summary>Each stage is announced and waits for <c>resumeUpdate</c>; then its share of the progress.</summary>
    void CypressStage(string module, string version, int done)
    {
        int[] stages = [STAGE_CYPRESS_CLEAR_FIRMWARE, STAGE_CYPRESS_FLASH_BOOT, STAGE_CYPRESS_UPDATE];
        lock (gate)
            modules[module].waiting = () =>
            {
                var percent = (done + 1) * 100 / stages.Length;
                Updates.Notify("onUpdateProgress", module, percent);
                if (done + 1 < stages.Length) Step(module, modules[module].generation, m => CypressStage(m, version, done + 1));
                else Installed(module, version);
            };
        Updates.Notify("onNotifyUpdateStage", module, stages[done]);
    }

    void Installed(string module, string version)
    {
        lock (Store.Gate)
        {
            Store.Data.installed[module] = version;
            Store.Save();
        }
        lock (gate)
        {
            var s = modules[module];
            s.flashing = false;
            if (s.status == DOWNLOAD_STATUS_COMPLETED && s.imageVersion == version) s.status = DOWNLOAD_STATUS_NONE;
        }
        Updates.Notify("onUpdateComplete", module);
    }
}
