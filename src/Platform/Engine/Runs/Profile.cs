namespace Vyx.Engine;

public enum Platform
{
    Android,
    IPhone,
    Desktop,
}

/// <summary>
/// What the program believes it runs on, chosen at run time. "Built for Android" and "in the editor" are
/// independent: the editor profile is an Android build running in the editor, with no device services.
/// </summary>
public sealed record Profile(string Name, Platform Target, bool InEditor)
{
    public static readonly Profile Android = new("android", Platform.Android, false);
    public static readonly Profile IPhone = new("iphone", Platform.IPhone, false);
    public static readonly Profile Editor = new("editor", Platform.Android, true);

    public static readonly IReadOnlyList<Profile> All = [Android, IPhone, Editor];

    /// <summary>The platform the program is running on: the desktop in the editor, else the target.</summary>
    public Platform Running => InEditor ? Platform.Desktop : Target;

    public static Profile? Parse(string name) => All.FirstOrDefault(p => p.Name == name.ToLowerInvariant());
}
