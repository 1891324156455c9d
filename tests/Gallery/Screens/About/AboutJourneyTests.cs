/*
 * Drives the gallery's about page from the folder list and checks where its three texts come from
 * and how Back leaves it. The tests go through OpenFromFolders, which starts the gallery,
 * optionally stores a host and opens the page, and then read the page through About. With a host
 * set, loading is asynchronous, so those tests wait for the page's pending count to reach zero
 * before they read a label. A loopback server, or a local port with no server started on it,
 * stands in for the host.
 */
using System.Text;
using Vyx.Engine;
using Vyx.Tests.Support.Http;

namespace Vyx.Gallery.Tests;

/// <summary>The about page over the folder list: its three texts from the configured host or shipped, and back one level at a time.</summary>
public sealed class AboutJourneyTests : GalleryJourneyTests
{
    /// <summary>
    /// Read afresh from the shell on each use; the tests touch it only after OpenFromFolders has
    /// started the gallery.
    /// </summary>
    static AboutPage About => GalleryJourney.Shell.aboutPage!;

    /// <summary>The page first wakes when it opens, so the host set here is the one it asks.</summary>
    void OpenFromFolders(string? host = null)
    {
        gallery.Pictures(2, "a");
        var app = gallery.Start();
        if (host is not null) Preferences.SetString(LegalTexts.HostKey, host);
        gallery.UntilShown(GalleryJourney.Shell.allFiles!, 2);
        // Opening the folders first decides where Back ends up: leaving the about page later must
        // land on the Collection window.
        app.Click("Folders");
        app.Step(1.5);
        gallery.Press(app.Find("About button"));
        Assert.Equal(Constants.WindowsEnum.AboutPage, GalleryJourney.Shell.currentWindow);
    }

    [Fact]
    public void The_texts_come_from_the_configured_host_and_back_closes_one_level_at_a_time()
    {
        // The answer echoes the requested path, so each label proves which file was asked for, and
        // the tag in it must survive as plain text.
        using var server = new LoopbackServer(r => new Answer(200, "OK", Encoding.UTF8.GetBytes("served " + r.Path + " <b>as it is</b>")));
        OpenFromFolders(server.Origin);
        var app = gallery.App;
        app.UntilDone(() => About.pending == 0, 30, "the three texts");
        Assert.Equal("served /text/talvio-android/terms-and-conditions/tnc.txt <b>as it is</b>", About.tnc_Content!.Text);
        Assert.False(About.tnc_Content.RichText);
        Assert.Equal("served /text/talvio-android/privacy-policy/privacy.txt <b>as it is</b>", About.pp_Content!.Text);
        Assert.Equal("served /text/talvio-android/licenses/licenses.txt <b>as it is</b>", About.licenseContent!.Text);

        app.Click("Privacy policy");
        app.Step(0.3);
        Assert.Equal(Constants.WindowsEnum.PrivacyPolicyPage, GalleryJourney.Shell.currentWindow);
        Assert.True(About._PP_Page!.ActiveSelf);
        app.Back();
        Assert.Equal(Constants.WindowsEnum.AboutPage, GalleryJourney.Shell.currentWindow);
        Assert.False(About._PP_Page.ActiveSelf);
        Assert.True(About.SceneObject.ActiveSelf);
        // The first Back closed only the policy page; this second one leaves the about page
        // itself.
        app.Back();
        Assert.Equal(Constants.WindowsEnum.Collection, GalleryJourney.Shell.currentWindow);
        Assert.False(About.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Without_a_host_the_shipped_texts_show_and_the_licences_name_our_libraries()
    {
        // With no host stored the test reads the labels straight away, without waiting on the
        // pending count.
        OpenFromFolders();
        Assert.StartsWith("The gallery shows", About.tnc_Content!.Text);
        Assert.StartsWith("Your pictures and videos stay", About.pp_Content!.Text);
        foreach (var library in new[] { "SDL", "Silk.NET.OpenGL", "SkiaSharp", "NetVips", "Magick.NET", "MetadataExtractor", "Microsoft.Data.Sqlite", "libmpv", "FFMpegCore", "FftSharp", "System.CommandLine", "Inter" })
            Assert.Contains(library, About.licenseContent!.Text);
        // The shipped privacy text fits its page: neither step button has anywhere to go.
        var app = gallery.App;
        app.Click("Privacy policy");
        app.Step(0.5);
        var buttons = About._PP_Page!.GetComponent<CustomScrollButtons>()!;
        Assert.False(buttons.upButton!.Interactable);
        Assert.False(buttons.downButton!.Interactable);
    }

    [Fact]
    public void A_long_text_opens_at_its_top_with_only_the_down_button_on()
    {
        // Eighty lines overflow the page, so there is somewhere to scroll down to but nothing
        // above the starting position.
        var text = string.Join("\n", Enumerable.Range(1, 80).Select(i => "Line " + i));
        using var server = new LoopbackServer(r => new Answer(200, "OK", Encoding.UTF8.GetBytes(text)));
        OpenFromFolders(server.Origin);
        var app = gallery.App;
        app.UntilDone(() => About.pending == 0, 30, "the three texts");
        app.Click("Terms and conditions");
        app.Step(0.5);
        var buttons = About._TnC_Page!.GetComponent<CustomScrollButtons>()!;
        Assert.False(buttons.upButton!.Interactable);
        Assert.True(buttons.downButton!.Interactable);
        gallery.Press(buttons.downButton.SceneObject);
        app.Step(0.5);
        Assert.True(buttons.upButton.Interactable);
    }

    [Fact]
    public void An_unreachable_host_says_so_on_each_page_and_back_still_works()
    {
        OpenFromFolders("http://127.0.0.1:1");
        var app = gallery.App;
        // Failed requests must bring the pending count down to zero too, or this wait would time
        // out.
        app.UntilDone(() => About.pending == 0, 60, "the three failures");
        foreach (var label in new[] { About.tnc_Content!, About.pp_Content!, About.licenseContent! })
            Assert.Equal(AboutPage.UnavailableText, label.Text);
        app.Back();
        Assert.Equal(Constants.WindowsEnum.Collection, GalleryJourney.Shell.currentWindow);
    }
}
