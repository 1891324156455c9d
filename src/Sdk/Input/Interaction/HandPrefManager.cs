using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Hand preferences per controller index in the key-value preferences, where the interaction service is
/// absent (iPhone builds). Main thread.
/// </summary>
public static class HandPrefManager
{
    public const string PF_KEY_HAND_PREF = "handPrefrance";
    public const int DEFAULT_HAND_PREF = 0;

    static readonly RunStatic<Action<int, int>?> changed = new();

    /// <summary>Raised with (index, preference) after a stored preference changed; one handler at a time.</summary>
    public static Action<int, int>? OnHandPrefrenceChanged
    {
        get => changed.Value;
        set => changed.Value = value;
    }

    static string KeyOf(int index) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}_{1}", PF_KEY_HAND_PREF, index);

    public static int GetHandPrefrance(int index) => Preferences.GetInt(KeyOf(index), DEFAULT_HAND_PREF);

    /// <summary>Writes and raises only when the preference differs from the stored one.</summary>
    public static void SetHandPrefrance(int index, int handPref)
    {
        if (handPref == GetHandPrefrance(index)) return;
        Preferences.SetInt(KeyOf(index), handPref);
        OnHandPrefrenceChanged?.Invoke(index, handPref);
    }

    /// <summary>Makes <paramref name="handPrefChanged"/> the only handler.</summary>
    public static void Init(Action<int, int>? handPrefChanged) => OnHandPrefrenceChanged = handPrefChanged;

    public static void UnregisterAllCallbacks() => OnHandPrefrenceChanged = null;
}
