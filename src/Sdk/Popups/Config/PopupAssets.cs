using System.Reflection;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// What the popups ship as resources: the two configuration texts (files beside this code, built into the
/// assembly), the card templates and the icons. Registered once per run, before the first scene.
/// </summary>
public static class PopupAssets
{
    public const string PopupConfigPath = "Popups/popup-config";
    public const string CommonConfigPath = "Popups/system-ui-common";

    public static void Register()
    {
        Resources.Register(PopupConfigPath, static () => new TextAsset(PopupConfigPath, Shipped("popup-config.json")));
        Resources.Register(CommonConfigPath, static () => new TextAsset(CommonConfigPath, Shipped("system-ui-common.json")));
        CardTemplates.Register();
        PopupIcons.Register();
    }

    /// <summary>The shipped text of that file name; "" when the build left it out (the reader then logs an empty configuration).</summary>
    public static string Shipped(string fileName)
    {
        using var stream = typeof(PopupAssets).Assembly.GetManifestResourceStream("VYXSDK.Popups." + fileName);
        if (stream is null) return "";
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>The text of a shipped configuration resource, or "".</summary>
    public static string Text(string path) => Resources.Load<TextAsset>(path)?.Text ?? "";
}
