/*
 * Composes each report as a heading line, a "CALLBACK" line and the detail, and for errors adds a
 * name found by comparing the code with those held by the VYXAppSDKManager instance.
 */
using VYXSDK.AppService;

namespace AppServiceExample;

/// <summary>The texts the screen managers put on the error overlay for each report.</summary>
internal static class Messages
{
    public static string ServiceError(int id) => "==> On Service Error : \n" + "CALLBACK : \n" + "ERROR ID = " + id;

    public static string ServiceReady() => "==> On Service Ready : \n" + "CALLBACK : \n" + "Service Is Ready !!";

    public static string TrimMemory(int id) => "==> On Trim Memory : \n" + "CALLBACK : \n" + "MEMORY TRIM !! " + id;

    public static string Install(string msg) => "==> On App Install Callback : \n" + "CALLBACK : \n" + msg;

    public static string Uninstall(string msg) => "==> On App Uninstall Callback : \n" + "CALLBACK : \n" + msg;

    /// <summary>
    /// ErrorName's texts begin with a space because they are joined straight onto the number; a
    /// code that matches nothing still shows its number before the fallback name.
    /// </summary>
    public static string Error(int code, bool withDowngrade) => "==> On Error Callback : \n" + "CALLBACK : \n" + "ERROR :  " + code + ErrorName(code, withDowngrade);

    /// <summary>The first of the app service's codes equal to <paramref name="code"/>, in the order the samples test them.</summary>
    public static string ErrorName(int code, bool withDowngrade)
    {
        var m = VYXAppSDKManager.Instance;
        if (code == m.PACKAGE_NAME_EMPTY) return " PACKAGE_NAME_EMPTY";
        if (code == m.APK_NAME_EMPTY) return " APP_NAME_EMPTY";
        if (code == m.APP_NOT_INSTALLED) return " APP_NOT_INSTALLED";
        if (code == m.APK_FILE_DOES_NOT_EXIST) return " APK_FILE_DOES_NOT_EXIST";
        if (code == m.ERROR_SERVICE_KILLED) return " ERROR_SERVICE_KILLED";
        if (code == m.BINDER_CODE_PACKAGE) return " BINDER_CODE_PACKAGE";
        if (code == m.BINDER_CODE_PERMISSION) return " BINDER_CODE_PERMISSION";
        // Tested only for callers that ask for it; for the others a downgrade code falls through
        // to the fallback below, unless an earlier test has matched it.
        if (withDowngrade && code == m.DOWNGRADE_NOT_ALLOWED) return " DOWNGRADE_NOT_ALLOWED";
        return " UNKOWN_ERROR";
    }
}
