/*
 * Starts a user-services scene in its own test app, takes components straight from the scene and
 * mostly calls their methods or sets their fields instead of going through a login. Results are
 * read back from what the screen shows, from listener counts, or from the log, where the rename
 * card's record appears as JSON. Every test disposes its app at the end, and the singletons it
 * uses are read only after the app has started.
 */
using System.Text.Json;
using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;
using VYXSDK.User;
using VYXUserSDKDemo;

namespace Vyx.Samples.Tests.UserServices;

/// <summary>The rename card's record, the form's two sets of fields, and the error dialogue's names.</summary>
public sealed class ProfileScreenTests
{
    /// <summary>
    /// Inactive objects are searched too, since the panels here may start hidden. A missing
    /// component comes back as null despite the mark, and shows up as a null reference where it is
    /// first used.
    /// </summary>
    static T One<T>() where T : class => Component.FindFirst<T>(includeInactive: true)!;

    /// <summary>
    /// The record is logged as JSON followed by the word userUpdateData, so the suffix is cut off
    /// to leave parseable text. The last match wins, and null means nothing was sent yet. A press
    /// that logs nothing would therefore return the previous record, which is why the refused press
    /// is tested first.
    /// </summary>
    static string? Sent(TestApp app) =>
        app.LogEntries.Select(e => e.Message).LastOrDefault(m => m.EndsWith("userUpdateData", StringComparison.Ordinal))?[..^"userUpdateData".Length];

    [Fact]
    public void The_rename_card_sends_the_held_record_of_its_own_profile_only_with_its_own_fields_kept()
    {
        using var app = TestApp.Start(UserServicesScenes.Name);
        var panel = One<UpdatePanel>();
        panel.profileID = "p-1";
        panel.profileName!.Text = "Renamed";
        // The held record belongs to p-2 while the card is open on p-1, so the press must send
        // nothing.
        panel.profile_InfoModel = new ProfileInfoModel { profileId = "p-2", nickname = "other" };
        panel.OnUpdateProfile();
        Assert.Null(Sent(app));

        // Now the ids agree. The empty nickname and the age of -1 are expected to be replaced by
        // defaults, while the other values set here must come through as they are.
        panel.profile_InfoModel = new ProfileInfoModel
        {
            profileId = "p-1",
            nickname = "",
            age = -1,
            ipd = 61.5,
            controllerHandiness = 1,
            isDefault = true,
            createdAt = "2026-01-02T03:04:05Z",
            email = "a@b.c",
            location = new Location { latitude = 1.5, longitude = 2.5, address = "Here" },
        };
        panel.OnUpdateProfile();
        using var doc = JsonDocument.Parse(Sent(app)!);
        var r = doc.RootElement;
        // Properties enumerate in document order, so this fixes the order as well as the set of
        // names. The profileId that was matched is not among them.
        Assert.Equal(["profileName", "nickname", "aboutMe", "gender", "location", "languageKnown", "ipd", "controllerHandiness", "email", "isDefault",
            "contactNo", "age", "createdAt", "isActive"], r.EnumerateObject().Select(p => p.Name));
        Assert.Equal(("Renamed", "Default", ProfileDemo.Create.age), (r.GetProperty("profileName").GetString(), r.GetProperty("nickname").GetString(), r.GetProperty("age").GetInt32()));
        Assert.Equal((61.5, 1, true, "2026-01-02T03:04:05Z"),
            (r.GetProperty("ipd").GetDouble(), r.GetProperty("controllerHandiness").GetInt32(), r.GetProperty("isDefault").GetBoolean(), r.GetProperty("createdAt").GetString()));
        // The held record set no languages, so English alone is expected. Raw text is compared,
        // which makes spacing and key order count.
        Assert.Equal("""[{"code":"en","name":"english"}]""", r.GetProperty("languageKnown").GetRawText());
        Assert.Equal("Here", r.GetProperty("location").GetProperty("address").GetString());

        // Languages the record does hold replace the default and keep their order, with
        // languageCode and languageName written as code and name.
        panel.profile_InfoModel.languageKnown = [new() { languageCode = "fr", languageName = "french" }, new() { languageCode = "de", languageName = "german" }];
        panel.OnUpdateProfile();
        using var two = JsonDocument.Parse(Sent(app)!);
        Assert.Equal("""[{"code":"fr","name":"french"},{"code":"de","name":"german"}]""", two.RootElement.GetProperty("languageKnown").GetRawText());
    }

    [Theory]
    [InlineData(UserServicesScenes.Name, true)]
    [InlineData(UserServicesScenes.Name2D, false)]
    public void The_form_shows_and_reads_the_fields_of_its_scene(string scene, bool threeD)
    {
        using var app = TestApp.Start(scene);
        var form = One<CreateUpdateProfile>();
        // The form is switched on and given a frame before its fields are read.
        form.SceneObject.SetActive(true);
        app.Frame();
        // The form has two nickname fields, and only the one matching the scene may be active:
        // nickName when is3dScene is true, _nickName otherwise. The prefilled text is then read
        // from that one.
        Assert.Equal(threeD, form.is3dScene);
        Assert.Equal(threeD, form.nickName!.SceneObject.ActiveSelf);
        Assert.Equal(!threeD, form._nickName!.SceneObject.ActiveSelf);
        Assert.Equal(ProfileDemo.Texts[0], threeD ? form.nickName.Text : form._nickName.Text);
        Assert.True(form.submitbutton!.ActiveSelf);
    }

    [Fact]
    public void Errors_show_a_second_in_the_dialogue_named_by_the_constant_their_code_equals()
    {
        using var app = TestApp.Start(UserServicesScenes.Name);
        app.Step(0.5);
        var errors = One<UserErrorManager>();
        var p = VYXProfileManager.Instance!;
        var u = VYXUserManager.instance!;
        var dialogue = VYXSDKDialogueManager.Instance!;
        // The flag picks the profile or the account handler. The expected body is the message, a
        // space and the name of the constant whose value equals the code. The second row passes a
        // user manager's code through the profile handler, and the last shows that an unknown code
        // is named ERROR_MISSING_FIELD.
        foreach (var (profile, code, body) in new[]
        {
            (true, p.ERROR_PROFILE_NOT_FOUND, "No such profile ERROR_PROFILE_NOT_FOUND"),
            (true, u.ERROR_INTERNET_CONNECTION, "No such profile ERROR_INTERNET_CONNECTION"),
            (false, u.ERROR_AUTH_FAILED, "No such profile ERROR_AUTH_FAILED"),
            (false, "E-unknown", "No such profile ERROR_MISSING_FIELD"),
        })
        {
            if (profile) errors.OnProfileError(4, code, "No such profile");
            else errors.OnAccountError(3, code, "No such profile");
            Assert.Equal(body, errors.errorText);
            Assert.True(dialogue.isDialogueShowing());
            // One label carries the code's own value and another the body with the constant's
            // name, and both must be visible.
            Assert.True(app.Label(code).SceneObject.ActiveInHierarchy);
            Assert.True(app.Label(body).SceneObject.ActiveInHierarchy);
            // Waiting for the close keeps the next row from passing on a dialogue still open from
            // this one.
            app.Until(() => !dialogue.isDialogueShowing(), 1.5, "the dialogue closing after its second");
        }
    }

    [Fact]
    public void Shown_again_and_given_tokens_again_the_profile_screen_holds_one_listener_a_button_and_one_handler_an_event()
    {
        using var app = TestApp.Start(UserServicesScenes.Name);
        var account = One<ExampleAccountAPI>();
        var profiles = One<ExampleProfileAPI>();
        // Three rounds of showing, receiving tokens and hiding. Wiring that added listeners
        // without removing the old ones would leave more than one on a button by the end.
        for (var i = 0; i < 3; i++)
        {
            profiles.SceneObject.SetActive(true);
            app.Frame();
            account.AuthTokenReceived(2, "token-" + i, 0);
            profiles.AuthTokenReceived(2, "token-" + i, 0);
            profiles.SceneObject.SetActive(false);
            app.Frame();
        }
        profiles.SceneObject.SetActive(true);
        app.Frame();
        Assert.All(new[] { profiles.GetProfileButton, profiles.GetSupportedLanguageListButton, profiles.CreateProfileButton, profiles.UpdateProfilePictureButton,
            profiles.DeleteProfilePictureButton, profiles.DeleteProfileButton, profiles.GetProfileInfoButton, profiles.GetActiveProfileInfoButton,
            profiles.SwitchProfileButton }, b => Assert.Equal(1, b!.OnClick.ListenerCount));
        // The invocation list has one entry per subscription, so a handler added twice would be
        // counted twice.
        Assert.Single(VYXProfileManager.OnProfilesDataReceived.Handlers!.GetInvocationList());
        // The loop ends with i at 2, so the newest token must have replaced the earlier two.
        Assert.Equal("token-2", account.AuthTokenCorv);
        // Another account's token is not the profile service's.
        profiles.AuthTokenReceived(3, "developer-token", 0);
        Assert.Equal("token-2", account.AuthTokenCorv);
    }

    [Fact]
    public void The_details_longer_than_their_well_scroll_under_the_wheel()
    {
        using var app = TestApp.Start(UserServicesScenes.Name);
        var profiles = One<ExampleProfileAPI>();
        // The services panel is hidden so that the profile screen is shown without it.
        app.Find("Services").SetActive(false);
        profiles.SceneObject.SetActive(true);
        app.Frames(2);
        var details = profiles.profileInfoPanel!;
        // Thirty lines are more than the well can show, which gives the wheel something to scroll.
        details.ResponseText!.Text = string.Join("\n", Enumerable.Range(0, 30).Select(i => "Line " + i));
        app.Frames(2);
        // The label's parent is what the scrolling moves, so its anchored position tells whether
        // the wheel had an effect.
        var content = details.ResponseText.Transform.Parent!.GetComponent<RectTransform>()!;
        // The pointer has to be over the details before the wheel turns, as the wheel acts on what
        // lies under it. A turn of -3 should push the content up, making its Y positive.
        app.MouseMove(app.ScreenPoint(details));
        app.Wheel(new System.Numerics.Vector2(0, -3));
        app.Frames(5);
        Assert.True(content.AnchoredPosition.Y > 0, "the details did not move: " + content.AnchoredPosition);
    }
}
