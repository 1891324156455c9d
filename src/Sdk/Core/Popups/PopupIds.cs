using System.Globalization;

namespace VYXSDK;

/// <summary>The requester families' popup id prefixes, and the one way ids are formed from them.</summary>
public static class PopupIds
{
    /// <summary>The root object's service errors.</summary>
    public const string SERVICE = "DES";

    /// <summary>The rig manager's device popups.</summary>
    public const string DEVICE = "DEA";

    /// <summary>The interaction manager's controller popups.</summary>
    public const string INTERACTION = "VUZ";

    /// <summary>The platform manager's battery popups.</summary>
    public const string PLATFORM = "PLA";

    /// <summary>The tracker manager's tracking popups.</summary>
    public const string TRACKING = "TRA";

    /// <summary>"DES" and 7 give "DES007"; 1234 gives "DES1234".</summary>
    public static string Of(string prefix, int code) => prefix + code.ToString("D3", CultureInfo.InvariantCulture);
}
