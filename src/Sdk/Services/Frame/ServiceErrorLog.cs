using Vyx.Engine;

namespace VYXSDK.ServiceClients;

/// <summary>How an owner logs a service error: by the name of the first code it equals, in table order.</summary>
public static class ServiceErrorLog
{
    /// <summary>"Service Error! 2 ERROR_SERVICE_KILLED", or "Service Error ! 99" for a code in no entry.</summary>
    public static void Write(int code, params (int value, string name)[] codes) => Log.Error(Text(code, codes));

    public static string Text(int code, params (int value, string name)[] codes)
    {
        foreach (var (value, name) in codes)
            if (value == code) return $"Service Error! {code} {name}";
        return $"Service Error ! {code}";
    }
}
