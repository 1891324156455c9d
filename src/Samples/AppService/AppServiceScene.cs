/*
 * Builds one page on which the menu, three API screens and two overlays lie on top of each other
 * at full size, so that switching screens means activating one object and deactivating another.
 * Build makes the empty screens first, hands the menu, the package and permission screens and the
 * overlays to a UIScreenManager, and then fills each screen. Each filling method adds the screen's
 * component, gives it the fields and labels it reads or writes, and passes its methods to the
 * buttons. The app-manager screen is not given to the manager, so it is shown and hidden by
 * lambdas set up here.
 */
using Vyx.Engine;
using Vyx.Samples.Common;
using VYXSDK;
using VYXSDK.AppService;

namespace AppServiceExample;

/// <summary>
/// The app-service sample: a menu of three API screens (packages, permissions, the app manager), each a page
/// of buttons over the facades with its answers in text, and the loading and error overlays they share.
/// </summary>
public static class AppServiceScene
{
    public const string Name = "app-service";

    static float S => VYXToolkitTheme.Step;
    static float M => SamplePage.Margin;
    /// <summary>
    /// The width between the two page margins, from which the rows below divide their columns.
    /// </summary>
    static float Inner => SamplePage.Width - 2 * SamplePage.Margin;

    public static void Register(SceneCatalog catalog) =>
        catalog.Add(Name, Build, "the app service's package, permission and app-manager calls, on a menu of three screens with their answers");

    public static void Build()
    {
        var page = SamplePage.Create("App service", "Choose the APIs to try; each answer shows under its buttons");
        AppServiceRoot.AddToScene();
        var screens = page.SceneObject;
        var menu = Screen(page, "Menu");
        var package = Screen(page, "Package APIs");
        var permission = Screen(page, "Permission APIs");
        var appManager = Screen(page, "App manager APIs");
        // Made after the four screens so that the overlays lie over whichever of them shows.
        var (loading, loadText) = AppServiceOverlays.Loading(page);
        var (error, errorText, close) = AppServiceOverlays.Error(page);

        // Sits on the page's object rather than on a screen, because the screens are switched off
        // and on while the manager has to stay.
        var manager = screens.AddComponent<UIScreenManager>();
        (manager.OptionScreenRef, manager.PackageAPIScreen, manager.PermissionAPIScreenRef) = (menu.SceneObject, package.SceneObject, permission.SceneObject);
        (manager.loadingScreen, manager.loadText, manager.errorScreen, manager.errorText) = (loading, loadText, error, errorText);
        // This button is the way off the error overlay, which takes every ray while it shows.
        close.onClick.Bind(manager.HideErrorScreen);

        Menu(menu, appManager.SceneObject);
        PackageScreen(package);
        PermissionScreen(permission);
        AppManagerScreen(appManager, menu.SceneObject);
        // The manager has no reference to this screen, so it is hidden here; otherwise it would
        // cover the menu from the start.
        appManager.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Each screen fills the page, which is why the builders below can place their controls with
    /// the page's own margin, top and width.
    /// </summary>
    static RectTransform Screen(RectTransform page, string name) => ThemedTemplates.Fill(page, name);

    /// <summary>
    /// Takes the app-manager screen as an object because its card needs two actions: the option
    /// component's call and the listener added below.
    /// </summary>
    static void Menu(RectTransform menu, SceneObject appManager)
    {
        var option = menu.SceneObject.AddComponent<OptionScreen>();
        (string Title, string Detail, Action Press)[] entries =
        [
            ("Package APIs", "Install, remove, check and start apps", option.TaskOnPackageAPIS),
            ("Permission APIs", "Request, revoke and list permissions; system settings", option.TaskOnPermissionAPIS),
            ("App manager APIs", "Whether the app service runs", option.TaskOnAppManagerAPIS),
        ];
        // The buttons come in the order of the entries, and the index 2 used below depends on "App
        // manager APIs" being third.
        var buttons = SamplePage.MenuCards(menu, entries);
        // The manager only hides the others; this screen has no reference to show, so the button shows it.
        buttons[2].onClick.AddListener(() => appManager.SetActive(true));
    }

    static void PackageScreen(RectTransform screen)
    {
        var example = screen.SceneObject.AddComponent<PackageAPIExample>();
        // Two fields with 3 steps between them: the second starts at M + half + 3 * S and ends on
        // the right margin.
        var half = (Inner - 3 * S) / 2;
        float y = SamplePage.Top;
        SamplePage.Caption(screen, "Package name", M, y, half);
        example.packageName = SamplePage.Field(screen, "Package field", M, y + 24, half, "Package name").SceneObject;
        SamplePage.Caption(screen, "App file", M + half + 3 * S, y, half);
        example.appName = SamplePage.Field(screen, "App field", M + half + 3 * S, y + 24, half, "App file name").SceneObject;
        // y is a running top edge; here it passes the caption's 24, the field's height and a gap
        // of 4 steps.
        y += 24 + VYXToolkitTheme.ControlHeight + 4 * S;
        var bw = 300f;
        // Row answers the label of its card, and the component later writes "True" or "False"
        // there for this button.
        example.checkifInstalled = Row(screen, "Is installed?", y, bw, example.IsAPPInstalled, "Installed");
        y += VYXToolkitTheme.ControlHeight + 2 * S;
        example.RequestInstalled = Row(screen, "Install app file", y, bw, example.RequestInstall, "Install accepted");
        y += VYXToolkitTheme.ControlHeight + 2 * S;
        example.RequestUnistalled = Row(screen, "Uninstall package", y, bw, example.RequestUnistall, "Uninstall accepted");
        y += VYXToolkitTheme.ControlHeight + 4 * S;
        // Four buttons with three gaps of 2 steps fill the row exactly, as 4 * w + 6 * S is Inner.
        // Button k, from 0, stands at M + k * (w + 2 * S); a fifth would need a new divisor and
        // gap count.
        var w = (Inner - 3 * 2 * S) / 4;
        SamplePage.Button(screen, "Start application", M, y, w, example.StartApplication, quiet: true);
        SamplePage.Button(screen, "Start launcher", M + (w + 2 * S), y, w, example.StartLauncher, quiet: true);
        SamplePage.Button(screen, "Finish activity", M + 2 * (w + 2 * S), y, w, example.FinishActivity, quiet: true);
        SamplePage.Button(screen, "Back", M + 3 * (w + 2 * S), y, w, example.TaskOnBackButton, quiet: true);
    }

    /// <summary>A button with its answer's caption and card beside it; answers the answer's label.</summary>
    static Label Row(RectTransform screen, string text, float y, float width, Action press, string caption)
    {
        SamplePage.Button(screen, text, M, y, width, press);
        // With a width of 300 the caption starts at M + 300 + 3 * S, and the card 200 further on,
        // after the caption's fixed width.
        var x = M + width + 3 * S;
        SamplePage.Text(screen, caption + " caption", x, y + 16, 200, 28, caption, secondary: true);
        var card = SamplePage.Card(screen, caption + " card", x + 200, y, 240, VYXToolkitTheme.ControlHeight);
        // Starts empty, so the card stays blank until its button has first been pressed.
        return SamplePage.Text(card, caption, 2 * S, 0, 240 - 4 * S, VYXToolkitTheme.ControlHeight, "", alignment: TextAlignment.Left);
    }

    static void PermissionScreen(RectTransform screen)
    {
        var example = screen.SceneObject.AddComponent<PermissionAPIsScreen>();
        float y = SamplePage.Top;
        var left = 560f;
        SamplePage.Caption(screen, "Package name", M, y, left);
        example.packageName = SamplePage.Field(screen, "Package field", M, y + 24, left, "Package name").SceneObject;
        y += 24 + VYXToolkitTheme.ControlHeight + 3 * S;
        (string, Action)[] buttons =
        [
            ("Request permission", example.TaskOnRequestPermissionButton),
            ("Revoke permission", example.TaskOnRevokePermissionButton),
            ("Permission list", example.TaskOnGetPermissionListButton),
            ("Permission status", example.TaskOnGetPermissionStatusButton),
            ("Open modification setting", example.OnOpenSystemModificationPermission),
            ("Open unknown sources", example.OnOpenInstallFromUnknownResourceSetting),
            ("Has modification?", example.OnHasSystemModificationPermission),
            ("Has unknown sources?", example.OnHasInstallFromUnknownSourceSetting),
            ("App info", example.TaskOnLaunchAppInfoButton),
            ("Back", example.TaskOnBackButton),
        ];
        // Half of the left column after a gap of 2 steps, for two buttons side by side.
        var w = (left - 2 * S) / 2;
        for (var i = 0; i < buttons.Length; i++)
        {
            var (text, press) = buttons[i];
            // Fills the grid row by row: i % 2 is the column and the whole-number i / 2 the row,
            // so i = 5, "Open unknown sources", lands in column 1 of row 2. The first four entries
            // get the prominent style and the rest the quiet one, so the order of the array also
            // decides the look.
            SamplePage.Button(screen, text, M + i % 2 * (w + 2 * S), y + i / 2 * (VYXToolkitTheme.ControlHeight + S), w, press, quiet: i >= 4);
        }
        // The answer takes all that is left beside the column, from 3 steps after it to the right
        // margin and down to the bottom margin.
        var rx = M + left + 3 * S;
        example.detailResponseText = SamplePage.Result(screen, "Answer", rx, SamplePage.Top, SamplePage.Width - M - rx, SamplePage.Height - M - SamplePage.Top);
    }

    static void AppManagerScreen(RectTransform screen, SceneObject menu)
    {
        var example = screen.SceneObject.AddComponent<AppManagerAPIsScreen>();
        float y = SamplePage.Top;
        SamplePage.Button(screen, "Is the service ready?", M, y, 320, example.TaskOnIsServiceReadyButton);
        // Swaps the two screens directly instead of asking the manager, mirroring the listener
        // that opened this one from the menu.
        SamplePage.Button(screen, "Back", M + 320 + 2 * S, y, 160, () =>
        {
            screen.SceneObject.SetActive(false);
            menu.SetActive(true);
        }, quiet: true);
        example.detailResponseText = SamplePage.Result(screen, "Answer", M, y + VYXToolkitTheme.ControlHeight + 4 * S, Inner, 120);
    }
}
