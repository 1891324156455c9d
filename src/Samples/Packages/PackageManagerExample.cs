using Vyx.Engine;
using VYXSDK.AppService;
using VYXSDK.ServiceClients;

namespace Vyx.Samples.Packages;

/// <summary>
/// Checks the browser app's signature six ways, right and wrong, through the package facade, and shows each
/// answer on its own label. On a device only; in the editor each case only logs its name.
/// </summary>
public sealed class PackageManagerExample : Component
{
    public const string BrowserPackage = "com.android.chrome";
    public const string WrongPackage = "ziv.arirovozura.ru";
    public const string WrongDigest = "asdf";

    /// <summary>The browser's signing digest (Base64 of 20 bytes), as its publisher announces it.</summary>
    public string expectedDigest = "Q6Em1lh498m8tsOOQCBM51VxUsQ=";

    public Label? verifyText1, verifyText2, verifyText3, verifyText4, verifyText5, verifyText6;

    static string Word(bool b) => b ? "True" : "False";

    static bool Verify(string package, string digest) => VYXPackageManager.Instance?.VerifyAppSignature(package, digest) ?? false;

    public void CorrectSignCorrectPackageName()
    {
        Log.Info("CorrectSignPackageName()");
        if (ServicePlatform.InEditor) return;
        Log.Info($"IsVerified {BrowserPackage}:\n\t" + Word(Verify(BrowserPackage, expectedDigest)));
        Set(verifyText1, "");
        var text = $"IsVerified {BrowserPackage}:\t" + Word(Verify(BrowserPackage, expectedDigest));
        text += IsAppInstalled(BrowserPackage) ? "\n App is Installed" : "\nApp is not installed";
        Set(verifyText1, text);
    }

    public void WrongSignCorrectpackageName()
    {
        Log.Info("WrongSignCorrectpackageName()");
        if (ServicePlatform.InEditor) return;
        Log.Info($"IsVerified {BrowserPackage}:\n\t" + Word(Verify(BrowserPackage, WrongDigest)));
        Set(verifyText2, $"IsVerified {BrowserPackage}:\n\t" + Word(Verify(BrowserPackage, WrongDigest)));
    }

    public void CorrectSignWrongpackageName()
    {
        Log.Info("CorrectSignWrongpackageName()");
        if (ServicePlatform.InEditor) return;
        Log.Info($"IsVerified {WrongPackage}:\t" + Word(Verify(WrongPackage, expectedDigest)));
        Set(verifyText3, $"IsVerified {WrongPackage}:\n\t" + Word(Verify(WrongPackage, expectedDigest)));
    }

    public void EmptyPackageNameCorrectAppSign()
    {
        Log.Info("EmptyPackageNameCorrectAppSign()");
        if (ServicePlatform.InEditor) return;
        Set(verifyText4, "IsVerified " + expectedDigest + ":\n\t" + Word(Verify("", expectedDigest)));
    }

    public void CorrectPackageNameEmptyAppSign()
    {
        Log.Info("CorrectPackageNameEmptyAppSign()");
        if (ServicePlatform.InEditor) return;
        Set(verifyText5, $"IsVerified {BrowserPackage}:\n\t" + Word(Verify(BrowserPackage, "")));
    }

    public void EmptyPackageNameEmptyApSign()
    {
        Log.Info("EmptyPackageNameEmptyApSign()");
        if (ServicePlatform.InEditor) return;
        Set(verifyText6, "IsVerified :\n\t" + Word(Verify("", "")));
    }

    public bool IsAppInstalled(string packageName) => VYXPackageManager.Instance?.IsAppInstalled(packageName) ?? false;

    static void Set(Label? label, string text)
    {
        if (label) label!.Text = text;
    }
}
