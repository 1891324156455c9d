using Vyx.Engine;

namespace Vyx.Headset;

/// <summary>
/// The headset's installed packages, whether each one's permissions are granted, the two system settings
/// package handling needs, and what is in front. Both package services (the headset's and the app service's)
/// share it. Installs, removals, grants and settings are kept across runs in one small file, written behind
/// on a worker and replaced atomically; a damaged file is set aside and the headset starts as new.
/// </summary>
public sealed class PackageStore
{
    sealed class Kept
    {
        public List<KeptPackage> installed = [];
        public bool systemModification;
        public bool installFromUnknown;
    }

    sealed class KeptPackage
    {
        public string package = "";
        public bool granted;
    }

    /// <summary>The permissions the app itself asks for.</summary>
    static readonly string[] ownPermissions =
        ["android.permission.CAMERA", "android.permission.RECORD_AUDIO", "android.permission.READ_MEDIA_IMAGES", "android.permission.READ_MEDIA_VIDEO"];

    readonly Dictionary<string, bool> installed = new(StringComparer.Ordinal);
    readonly Lock gate = new();
    readonly Lock writeGate = new();
    readonly string? path;
    readonly string ownPackage;
    long version, written;
    bool writerQueued;
    bool systemModification, installFromUnknown;

    /// <param name="path">Where the state is kept; none keeps it in memory.</param>
    internal PackageStore(string ownPackage, string? path)
    {
        this.ownPackage = ownPackage;
        this.path = path;
        Foreground = ownPackage;
        if (!Load())
        {
            installed[ownPackage] = false;
            installed[PackageService.CompanionPackage] = true;
            foreach (var p in PackageCatalogue.Preinstalled) installed[p] = false;
        }
        installed.TryAdd(ownPackage, false);
    }

    /// <summary>"launcher", "companion", "settings", "info:" and a package, or a package.</summary>
    public string Foreground { get; internal set; }

    /// <summary>The activity a client asked to finish, if any.</summary>
    public HeadsetActivity? Finished { get; internal set; }

    public bool IsInstalled(string? package)
    {
        lock (gate) return package is not null && installed.ContainsKey(package);
    }

    public bool IsGranted(string package)
    {
        lock (gate) return installed.TryGetValue(package, out var g) && g;
    }

    /// <summary>What the package asks for: its catalogue entry's, the app's own, or none.</summary>
    public string[] Permissions(string package) =>
        package == ownPackage ? [.. ownPermissions] : PackageCatalogue.ByPackage(package)?.Permissions.ToArray() ?? [];

    public bool SystemModification
    {
        get
        {
            lock (gate) return systemModification;
        }
    }

    public bool InstallFromUnknown
    {
        get
        {
            lock (gate) return installFromUnknown;
        }
    }

    /// <summary>Installs, or reinstalls keeping the grant; answers whether it was new.</summary>
    public bool Install(string package) => Change(() => installed.TryAdd(package, false));

    public bool Uninstall(string package) => Change(() => installed.Remove(package));

    /// <summary>False for a package that is not installed.</summary>
    public bool SetGranted(string package, bool granted) => Change(() =>
    {
        if (!installed.ContainsKey(package)) return false;
        installed[package] = granted;
        return true;
    });

    public void AllowSystemModification() => Change(() => systemModification = true);

    public void AllowInstallFromUnknown() => Change(() => installFromUnknown = true);

    bool Change(Func<bool> change)
    {
        lock (gate)
        {
            if (!change()) return false;
            version++;
            if (path is null || writerQueued) return true;
            writerQueued = true;
        }
        ThreadPool.QueueUserWorkItem(static s => ((PackageStore)s!).WriteBehind(), this, preferLocal: false);
        return true;
    }

    void WriteBehind()
    {
        lock (gate) writerQueued = false;
        Save();
    }

    /// <summary>Writes what changed since the last write; blocks on the disk (the writer's thread, or a test).</summary>
    public void Save()
    {
        if (path is null) return;
        lock (writeGate)
        {
            byte[] bytes;
            long at;
            lock (gate)
            {
                if (written == version) return;
                at = version;
                var kept = new Kept { systemModification = systemModification, installFromUnknown = installFromUnknown };
                foreach (var (p, g) in installed) kept.installed.Add(new KeptPackage { package = p, granted = g });
                bytes = System.Text.Encoding.UTF8.GetBytes(Json.ToJson(kept));
            }
            try
            {
                AtomicFile.Write(path, bytes);
                lock (gate) written = at;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"package service: the installed packages could not be kept ({e.Message}); retrying at the next change");
            }
        }
    }

    /// <summary>Takes the kept state, if there is a readable one.</summary>
    bool Load()
    {
        if (KeptFile.Read<Kept>(path, "package service: the kept packages") is not { } kept) return false;
        foreach (var p in kept.installed)
            if (p is not null && PackageName.IsValid(p.package)) installed[p.package] = p.granted;
        systemModification = kept.systemModification;
        installFromUnknown = kept.installFromUnknown;
        return true;
    }
}
