using System.Collections;
using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>
/// The about page and its three legal texts (terms, privacy, licences), each a scrolling page over it.
/// The texts are fetched once when the page wakes, from the configured host, or taken from the shipped
/// files when none is set. Opening and closing move the shell's window, so back closes one level at a time.
/// </summary>
public sealed class AboutPage : Component
{
    public const string UnavailableText = "This text could not be loaded. Check the connection, then open the about page again.";

    public SceneObject? _TnC_Page;
    public Label? tnc_Content;
    public ScrollRect? tnc_Scroll;
    public SceneObject? _PP_Page;
    public Label? pp_Content;
    public ScrollRect? pp_Scroll;
    public SceneObject? licensePage;
    public Label? licenseContent;
    public ScrollRect? license_Scroll;

    /// <summary>The shell's window when the page was opened.</summary>
    [RunState] public float lastPage;

    [RunState] public string device = "android";

    /// <summary>The downloads still running.</summary>
    [RunState] public int pending;

    string Path(string section, string file) => "/text/talvio-" + device + "/" + section + "/" + file;

    protected override void OnWake()
    {
        device = "android";
        LoadContents();
    }

    public void LoadContents()
    {
        WebRequest(Path("terms-and-conditions", LegalTexts.TermsFile), tnc_Content, tnc_Scroll);
        WebRequest(Path("privacy-policy", LegalTexts.PrivacyFile), pp_Content, pp_Scroll);
        WebRequest(Path("licenses", LegalTexts.LicencesFile), licenseContent, license_Scroll);
    }

    /// <summary>One text: from the host when one is set, else the shipped file; the scroll view's listeners then update.</summary>
    public void WebRequest(string path, Label? label, ScrollRect? scroll)
    {
        if (LegalTexts.Url(path) is not { } url)
        {
            Show(label, scroll, LegalTexts.Bundled(path));
            return;
        }
        pending++;
        StartRoutine(Download(url, label, scroll));
    }

    IEnumerator Download(string url, Label? label, ScrollRect? scroll)
    {
        using var request = Vyx.Engine.WebRequest.Get(url);
        _ = request.Send();
        yield return Wait.Until(() => request.IsDone);
        pending--;
        if (request.Result != WebResult.Success)
        {
            Log.Error(request.Error ?? "request failed: " + url);
            if (label) label!.Text = UnavailableText;
            yield break;
        }
        Show(label, scroll, request.Text ?? "");
    }

    static void Show(Label? label, ScrollRect? scroll, string text)
    {
        if (label)
        {
            label!.RichText = false;
            label.Text = text;
        }
        if (scroll) scroll!.OnValueChanged.Invoke(scroll.RectTransform.Rect.Size);
    }

    public void AboutButton()
    {
        if (GalleryMediator.Existing is not { } shell) return;
        lastPage = (float)shell.currentWindow;
        shell.currentWindow = Constants.WindowsEnum.AboutPage;
        SceneObject.SetActive(true);
    }

    public void TnCButton() => Later(nameof(TnC));

    public void PrivacyPolicyButton() => Later(nameof(PrivacyPolicy));

    public void LicenseButton() => Later(nameof(License));

    void Later(string page)
    {
        CancelInvoke(page);
        Invoke(page, 0.1f);
    }

    public void TnC() => Open(Constants.WindowsEnum.TnCPage, _TnC_Page);

    public void PrivacyPolicy() => Open(Constants.WindowsEnum.PrivacyPolicyPage, _PP_Page);

    public void License() => Open(Constants.WindowsEnum.LicensePage, licensePage);

    static void Open(Constants.WindowsEnum window, SceneObject? page)
    {
        if (GalleryMediator.Existing is { } shell) shell.currentWindow = window;
        page?.SetActive(true);
    }

    public void CloseTnCPage() => Close(_TnC_Page);

    public void ClosePrivacyPolicyPage() => Close(_PP_Page);

    public void CloseLicensePage() => Close(licensePage);

    static void Close(SceneObject? page)
    {
        if (GalleryMediator.Existing is { } shell) shell.currentWindow = Constants.WindowsEnum.AboutPage;
        page?.SetActive(false);
    }

    public void CloseAboutPage()
    {
        if (GalleryMediator.Existing is { } shell) shell.currentWindow = (Constants.WindowsEnum)(int)lastPage;
        SceneObject.SetActive(false);
    }
}
