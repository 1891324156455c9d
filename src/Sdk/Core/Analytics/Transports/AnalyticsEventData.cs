/*
 * Wraps the Java constructors and getters behind batch items, which the Android transport gathers
 * as handles until it sends them; the wrapper holds no event data itself.
 */
using Vyx.Java;

namespace VYXSDK;

/// <summary>Builds and reads the common service's Java event-data objects, the items of an analytics batch.</summary>
public sealed class AnalyticsEventData : SimpleSingleton<AnalyticsEventData>
{
    public const string JavaClassName = VYXConstant.BASE_COMMON_PACKAGE + ".analytics.AnalyticsEventData";

    public static AnalyticsEventData Instance
    {
        get
        {
            // The first read creates the object; Init has to run before the return below, which
            // takes UniqueInstance as non-null.
            if (!Initialised) Init(new AnalyticsEventData());
            return UniqueInstance!;
        }
    }

    public JavaObject GetAnalyticsEventDataObj(string eventCode) => new(JavaClassName, eventCode);

    public JavaObject GetAnalyticsEventDataObj(string eventCode, string parameterJson) => new(JavaClassName, eventCode, parameterJson);

    public string getEventCode(JavaObject javaObject) => javaObject.Call<string>("getEventCode");

    public string getJsonParameter(JavaObject javaObject) => javaObject.Call<string>("getParameterJson");
}
