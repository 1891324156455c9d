using Vyx.Engine;
using Vyx.Samples.Common;
using VYXSDK;
using VYXSDK.AppService;

namespace Vyx.Samples.Packages;

/// <summary>The package and permission samples: the browser's signature checked six ways, and the two system settings.</summary>
public static class PackageSamples
{
    public const string SignatureScene = "package-signature";
    public const string PermissionsScene = "system-permissions";

    const float ButtonWidth = 440, RowStep = 76;

    static float S => VYXToolkitTheme.Step;

    public static void Register(SceneCatalog catalog)
    {
        catalog.Add(SignatureScene, BuildSignature, "the browser app's signature checked with the right and wrong package and digest, and with each left empty");
        catalog.Add(PermissionsScene, BuildPermissions, "whether the app may modify system settings and install from unknown sources, and the two settings screens");
    }

    public static void BuildSignature()
    {
        var page = SamplePage.Create("Package signature", "Each button asks the app service to verify the browser's signing digest");
        AppServiceRoot.AddToScene();
        var screen = page.SceneObject.AddComponent<PackageManagerExample>();
        (string Text, Action Press)[] cases =
        [
            ("Right digest, right package", screen.CorrectSignCorrectPackageName),
            ("Wrong digest, right package", screen.WrongSignCorrectpackageName),
            ("Right digest, wrong package", screen.CorrectSignWrongpackageName),
            ("Right digest, no package", screen.EmptyPackageNameCorrectAppSign),
            ("No digest, right package", screen.CorrectPackageNameEmptyAppSign),
            ("No digest, no package", screen.EmptyPackageNameEmptyApSign),
        ];
        var labels = new Label[cases.Length];
        for (var i = 0; i < cases.Length; i++)
        {
            var y = SamplePage.Top + i * RowStep;
            SamplePage.Button(page, cases[i].Text, SamplePage.Margin, y, ButtonWidth, cases[i].Press, quiet: true);
            labels[i] = Answer(page, "Result " + (i + 1), y);
        }
        (screen.verifyText1, screen.verifyText2, screen.verifyText3, screen.verifyText4, screen.verifyText5, screen.verifyText6) =
            (labels[0], labels[1], labels[2], labels[3], labels[4], labels[5]);
    }

    public static void BuildPermissions()
    {
        var page = SamplePage.Create("System permissions", "Ask whether the app holds each setting, or open the setting's screen");
        AppServiceRoot.AddToScene();
        var screen = page.SceneObject.AddComponent<PermissionManagerExample>();
        var y = SamplePage.Top;
        SamplePage.Button(page, "May modify system settings?", SamplePage.Margin, y, ButtonWidth, screen.HasSystemModificationPermission);
        screen.hasModificationText = Answer(page, "Modification result", y);
        y += RowStep;
        SamplePage.Button(page, "May install from unknown sources?", SamplePage.Margin, y, ButtonWidth, screen.HasInstallFromUnknownSourceSetting);
        screen.installFromUnknownSourceText = Answer(page, "Unknown sources result", y);
        y += RowStep + 3 * S;
        SamplePage.Caption(page, "Settings screens", SamplePage.Margin, y, ButtonWidth);
        y += 32;
        SamplePage.Button(page, "Open system modification setting", SamplePage.Margin, y, ButtonWidth, screen.OpenSystemModificationPermission, quiet: true);
        y += RowStep;
        SamplePage.Button(page, "Open unknown sources setting", SamplePage.Margin, y, ButtonWidth, screen.OpenInstallFromUnknownResourceSetting, quiet: true);
    }

    /// <summary>The answer's card beside a button of the row at <paramref name="y"/>.</summary>
    static Label Answer(RectTransform page, string name, float y)
    {
        var x = SamplePage.Margin + ButtonWidth + 3 * S;
        var w = SamplePage.Width - SamplePage.Margin - x;
        var card = SamplePage.Card(page, name + " card", x, y, w, VYXToolkitTheme.ControlHeight);
        return SamplePage.Text(card, name, 2 * S, 0, w - 4 * S, VYXToolkitTheme.ControlHeight, "Not asked yet", secondary: true, alignment: TextAlignment.Left);
    }
}
