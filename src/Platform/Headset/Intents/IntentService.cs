using Vyx.Java;

namespace Vyx.Headset;

/// <summary>
/// The activity's intents: the one the app was started with (none, unless the headset's options give one)
/// and the starting of other activities. A target is resolved through the headset's packages, never a shell:
/// an installed package comes to the front, the app's own receives the intent as its new start intent, and
/// anything else fails as a device does, with an exception.
/// </summary>
public sealed class IntentService
{
    readonly PackageStore store;
    readonly string ownPackage;
    readonly List<AndroidIntent> started = [];
    readonly Lock gate = new();
    volatile AndroidIntent? current;

    internal IntentService(PackageStore store, string ownPackage, AndroidIntent? startIntent)
    {
        this.store = store;
        this.ownPackage = ownPackage;
        current = startIntent;
    }

    /// <summary>What <c>getIntent</c> answers; null for an app started without one.</summary>
    public AndroidIntent? Current
    {
        get => current;
        set => current = value;
    }

    /// <summary>The intents started so far, in order.</summary>
    public IReadOnlyList<AndroidIntent> Started
    {
        get
        {
            lock (gate) return [.. started];
        }
    }

    internal void Start(AndroidIntent intent)
    {
        ArgumentNullException.ThrowIfNull(intent);
        var target = intent.Package;
        if (target is null || !PackageName.IsValid(target) || !store.IsInstalled(target))
            throw new JavaException($"android.content.ActivityNotFoundException: No Activity found to handle {intent}");
        lock (gate) started.Add(intent);
        if (target == ownPackage) current = intent;
        else store.Foreground = target;
    }

    /// <summary>The launch intent of an installed package (its main activity), else null.</summary>
    internal AndroidIntent? LaunchIntentFor(string packageName) =>
        PackageName.IsValid(packageName) && store.IsInstalled(packageName)
            ? new AndroidIntent().setClassName(packageName, packageName + ".MainActivity").setAction("android.intent.action.MAIN")
            : null;
}

/// <summary>The activity's package manager, as far as intents need it.</summary>
public sealed class AndroidPackageManager
{
    readonly IntentService intents;

    internal AndroidPackageManager(IntentService intents) => this.intents = intents;

    public AndroidIntent? getLaunchIntentForPackage(string packageName) => intents.LaunchIntentFor(packageName);
}
