/*
 * Sends most buttons through Run, which first lets Chain check the service and the package name,
 * then either shows the failure on the error overlay or puts the operation's text on the label. An
 * operation is a function from the trimmed package name to its answer text, so a new button needs
 * only such a function and, if the name does not matter, serviceOnly. The request button adds a
 * service check of its own in front, and the app-info button does without Run. The last answer or
 * failure is also kept in detailResponseString.
 */
using System.Text;
using System.Text.RegularExpressions;
using Vyx.Engine;
using VYXSDK.AppService;
using VYXSDK.ServiceClients;
using VYXSDK.Toolkit.UI;

namespace AppServiceExample;

/// <summary>
/// The permission screen: checks the package named in its field (the service is there, the name is given,
/// well formed and installed) and then requests, revokes, lists or reports its permissions, or asks and opens
/// the two system settings; answers go on its label, failures also on the error overlay.
/// </summary>
public sealed partial class PermissionAPIsScreen : Component
{
    public SceneObject? packageName;
    public string PackageName = "dav.ururezurad.iz.ara";
    public Label? detailResponseText;
    [RunState] public string detailResponseString = "";
    [RunState] public string manufacturePackageName = "";

    /// <summary>Two or more dot-separated segments, each a letter followed by letters, digits or underscores.</summary>
    [GeneratedRegex(@"^([A-Za-z]{1}[A-Za-z\d_]*\.)+[A-Za-z][A-Za-z\d_]*$")]
    private static partial Regex PackagePattern();

    /// <summary>
    /// Accepts "a.b1"; rejects "abc", which has no dot, and "a.1b", whose second segment starts
    /// with a digit.
    /// </summary>
    public Regex regex = PackagePattern();

    static VYXPermissionManager? Permissions => VYXPermissionManager.Instance;

    protected override void OnStart()
    {
        if (Field() is { } f) f.Text = PackageName;
        PackageName = "";
    }

    /// <summary>
    /// Empties the string and the label together, so that answers from an earlier visit are gone
    /// when the screen opens again.
    /// </summary>
    protected override void OnEnable() => SetLabel(detailResponseString = "");

    /// <summary>
    /// Keeps the text as typed in manufacturePackageName and answers it trimmed. A missing field
    /// gives "", which Chain reports as an empty name.
    /// </summary>
    public string GetPackageName()
    {
        manufacturePackageName = Field()?.Text ?? "";
        return manufacturePackageName.Trim();
    }

    public bool ValidatePackageName() => regex.IsMatch(GetPackageName());

    /// <summary>The checks in order; the first failure's text, or null when all pass.</summary>
    string? Chain(bool serviceOnly = false)
    {
        // Comes first because it is the one check that the serviceOnly callers need too.
        if (VYXAppManager.Instance?.appSdkApiManager is null) return "\tService error!!!!!\n" + "Status : Service Not Ready";
        if (serviceOnly) return null;
        // The pattern would also refuse an empty name; testing it earlier gives that case its own
        // message.
        if (GetPackageName().Length == 0) return "\tPackage name error!!!!!\n" + "Status : Package Name is null or empty";
        if (!ValidatePackageName()) return "\tPackage name error!!!!!\n" + "Status : Package Name is not valid";
        // Asked last, once the name is well formed; a missing package facade counts as not
        // installed.
        if (!(VYXPackageManager.Instance?.IsAppInstalled(GetPackageName()) ?? false)) return "\tApp error!!!!!\n" + "Status : App not installed";
        return null;
    }

    /// <summary>Runs the chain; on a pass empties the label and shows what <paramref name="operation"/> made of the name.</summary>
    void Run(Func<string, string> operation, bool serviceOnly = false)
    {
        // A failure goes to the string and the overlay and ends the run; the label keeps whatever
        // it showed before.
        if (Chain(serviceOnly) is { } failure)
        {
            detailResponseString = failure;
            UIScreenManager.instance?.ShowErrorScreen(failure);
            return;
        }
        // Emptied before the operation runs, so the former answer is gone even if the operation
        // throws.
        SetLabel("");
        SetLabel(detailResponseString = operation(GetPackageName()));
    }

    static string Word(bool b) => b ? "True" : "False";

    public void TaskOnRequestPermissionButton()
    {
        // The same test as Chain's first, made ahead of it so that this failure goes to the label
        // and not to the overlay.
        if (VYXAppManager.Instance?.appSdkApiManager is null)
        {
            detailResponseString = "\tService error!!!!!\n" + "Status : Service Not Ready";
            // Appends to the text already there, so repeated presses without the service add the
            // message again each time.
            SetLabel((detailResponseText?.Text ?? "") + detailResponseString);
            return;
        }
        Run(name => "==> Request Permission " + name + "\n" + "Status : " + Word(Permissions?.RequestPermission(name) ?? false));
    }

    public void TaskOnRevokePermissionButton() =>
        Run(name => "==> Revoke Permission " + name + "\n" + "Status : " + Word(Permissions?.RevokePermission(name) ?? false));

    public void TaskOnGetPermissionStatusButton() =>
        Run(name => "==> Get Permission Status " + name + "\n" + "Status : " + Word(Permissions?.GetPermissionStatus(name) ?? false));

    public void TaskOnGetPermissionListButton() => Run(name =>
    {
        if (Permissions is null) Log.Info("VYXPermissionManager is NULL");
        var text = new StringBuilder("==> Get Permission List " + name + "\n");
        var list = Permissions?.GetPermissionList(name);
        // Covers both a missing facade and a null answer; an empty array instead leaves the
        // heading alone.
        if (list is null) return text.Append("No permission list").ToString();
        // Numbers from 0, one permission a line: a list of A and B gives "0", a tab and "A", then
        // "1", a tab and "B".
        for (var i = 0; i < list.Length; i++) text.Append(i).Append("\t ").Append(list[i]).Append('\n');
        return text.ToString();
    });

    /// <summary>
    /// Goes through the full chain although the facade call takes no name, so the field must name
    /// an installed package before the setting opens.
    /// </summary>
    public void OnOpenSystemModificationPermission() => Run(name =>
    {
        if (ServicePlatform.InEditor) return EditorAnswer("==> Get Permission Status ", name);
        Permissions?.OpenSystemModificationPermission();
        return "==> Open System Modification Permission" + name + "\n";
    });

    public void OnOpenInstallFromUnknownResourceSetting() => Run(name =>
    {
        if (ServicePlatform.InEditor) return EditorAnswer("==> Get Permission Status ", name);
        Permissions?.OpenInstallFromUnknownResourceSetting();
        return "==> Open Install From Unknown Resource Setting" + name + "\n";
    });

    /// <summary>
    /// Needs only the service; the name is neither checked nor passed to the facade and just
    /// appears in the heading, where it may be empty.
    /// </summary>
    public void OnHasSystemModificationPermission() => Run(name =>
        "==> Get Has System Modification Permission Status " + name + "\n" + "Status : " + Word(Permissions?.HasSystemModificationPermission() ?? false), serviceOnly: true);

    public void OnHasInstallFromUnknownSourceSetting() => Run(name =>
        "==> Get Has Install From Unknown Source Setting Permission Status " + name + "\n" + "Status : " + Word(Permissions?.HasInstallFromUnknownSourceSetting() ?? false),
        serviceOnly: true);

    /// <summary>
    /// Bypasses Run, so neither the service nor the name is checked first, and a refusal shows as
    /// "False" on the label rather than on the overlay.
    /// </summary>
    public void TaskOnLaunchAppInfoButton()
    {
        var name = GetPackageName();
        if (ServicePlatform.InEditor)
        {
            SetLabel(detailResponseString = EditorAnswer("==> Launch App Info ", name));
            return;
        }
        SetLabel(detailResponseString = "==> Launch App Info " + name + "\n" + "Status : " + Word(Permissions?.LaunchApplicationInfo(name) ?? false));
    }

    public void TaskOnBackButton()
    {
        SceneObject.SetActive(false);
        UIScreenManager.instance?.OptionScreenRef?.SetActive(true);
    }

    /// <summary>
    /// Answers the text for the caller to show; the "Editor" set here lasts only until the caller,
    /// or Run, writes that text over it.
    /// </summary>
    string EditorAnswer(string heading, string name)
    {
        SetLabel("Editor");
        return heading + name + "\n" + "Status : cannot test in editor ";
    }

    VYXUIPrimaryInputField? Field() => packageName?.GetComponent<VYXUIPrimaryInputField>();

    void SetLabel(string text)
    {
        if (detailResponseText) detailResponseText!.Text = text;
    }
}
