/*
 * Walks one person through the whole user-services scene by clicks and typing: developer login,
 * picture upload, rename, new profile, logout, and the refusal that follows. It is a single long
 * test because each stage needs the state the one before it left, such as the tokens from the
 * login or the row the upload refreshed. Steps that finish later are awaited on a visible or
 * stored condition before the next press, and the helpers at the end look the profile rows up
 * afresh.
 */
using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;
using VYXSDK.Toolkit.UI;
using VYXSDK.User;
using VYXUserDemo = VYXUserSDKDemo;

namespace Vyx.Samples.Tests.UserServices;

/// <summary>A person signs in as the developer, which chains into the platform login, renames a profile with a
/// picture, logs out, and is told the profiles need a platform login.</summary>
public sealed class UserServicesJourney
{
    /// <summary>
    /// A component that is absent stops the journey with its type's name instead of a bare null
    /// reference.
    /// </summary>
    static T One<T>() where T : class => Component.FindFirst<T>(includeInactive: true) ?? throw new HarnessFailure($"no {typeof(T).Name}");

    /// <summary>
    /// Clicks the component's place on the screen rather than invoking it, so the button has to be
    /// reachable by the pointer. A null button fails here with a message.
    /// </summary>
    static void Press(TestApp app, Component? button) => app.Click(app.ScreenPoint(button ?? throw new HarnessFailure("no such button")));

    [Fact]
    public void A_developer_login_signs_the_platform_in_and_a_renamed_profile_with_a_picture_lists_until_logout()
    {
        using var app = TestApp.Start(VYXUserDemo.UserServicesScenes.Name);
        var account = One<VYXUserDemo.ExampleAccountAPI>();
        var accounts = VYXAccountManager.Instance!;
        app.Step(3.2);
        Assert.NotEmpty(account.email!.Text);

        app.Click("Developer");
        // Being visible is not enough: a press before the button has its listener would do
        // nothing.
        app.Until(() => account.SceneObject.ActiveInHierarchy && account.LoginButton!.OnClick.ListenerCount == 1);
        Press(app, account.LoginButton);
        app.Until(() => account.LoginPanel!.ActiveSelf, what: "the login form");
        // The same button serves twice. The first press opened the login form, and this one
        // submits it.
        Press(app, account.LoginButton);
        // Only the developer login was asked for, so the platform login has to follow from it. The
        // token is awaited as well because the checks below compare it.
        app.Until(() => accounts.IsLoggedIn(accounts.ACCOUNT_TYPE_CORVANE) && account.AuthTokenCorv.Length > 0, what: "the platform login the developer's token signs in");
        Assert.True(accounts.IsLoggedIn(accounts.ACCOUNT_TYPE_ZEL));
        Assert.Equal(account.AuthTokenCorv, Preferences.GetSecretString(VYXUserDemo.ExampleAccountAPI.StoredTokenKey));
        string[] tokens = [account.AuthTokenCorv, account.AuthTokenDevCorv, account.TokenDevCorv, account.AuthTokenZel];
        // Every string contains the empty string, so an empty token would make the search below
        // fail on any text. This check reports that case plainly.
        Assert.All(tokens, t => Assert.NotEmpty(t));
        Assert.Contains(VYXUserDemo.TokenMask.Dots, account.ResponseText!.Text, StringComparison.Ordinal);
        // Looks through the labels, hidden ones included, and every log message so far, for any of
        // the four tokens as a substring.
        foreach (var shown in Component.FindAll<Label>(includeInactive: true).Select(l => l.Text).Concat(app.LogEntries.Select(e => e.Message)))
            Assert.DoesNotContain(tokens, t => shown.Contains(t, StringComparison.Ordinal));

        var menu = One<VYXUserDemo.UIScreenManager>();
        app.Click("Back to services");
        app.Until(() => menu.services!.ActiveSelf, what: "the services panel");
        Assert.Equal("accountType = " + accounts.ACCOUNT_TYPE_CORVANE + "\nssoToken = " + VYXUserDemo.TokenMask.Dots + "\n", One<VYXUserDemo.AccountAPIDemo>().data);
        app.Click("Profile API");
        var profiles = One<VYXUserDemo.ExampleProfileAPI>();
        app.Until(() => profiles.SceneObject.ActiveInHierarchy);
        // The button gets its listener once the platform token arrives, so this wait keeps the
        // next click from coming too early.
        app.Until(() => profiles.GetSupportedLanguageListButton!.OnClick.ListenerCount == 1, what: "the platform token reaching the profile screen");
        app.Click("Profiles");
        app.Until(() => Rows().Length == 1, what: "the account's profile row");
        Press(app, Button(Rows()[0], "Photo"));
        // The pattern needs exactly one row with its picture active, so a duplicated row would not
        // pass.
        app.UntilDone(() => Rows() is [{ profilePic.SceneObject.ActiveSelf: true }], what: "the uploaded picture in the refreshed row");

        // The id is kept as text because the card is matched against it after the row itself may
        // be gone.
        var renamed = Rows()[0].ProfileID!.Text;
        // The refresh made the row anew: a press that lands while its buttons still play their appear look is lost.
        var renameButton = Button(Rows()[0], "Rename")!;
        app.Until(() => renameButton.isInitialized && renameButton.vyxCurrentSelectableState != VYXConstantThemeSystem.SelectableState.Appear, 2,
            "the refreshed row's buttons up");
        Press(app, renameButton);
        var rename = One<VYXUserDemo.UpdatePanel>();
        // The card is open on the row's profile and holds that profile's details; before the press both ids are null.
        app.Until(() => rename.SceneObject.ActiveInHierarchy && rename.profileID == renamed && rename.profile_InfoModel?.profileId == renamed,
            what: "the profile's details in the rename card");
        Press(app, rename.profileName);
        // Typing goes to the focused field, so the name would be lost if it were typed before
        // focus arrives.
        app.Until(() => rename.profileName!.Focused);
        app.Type("Dana at home");
        Press(app, rename.Transform.Find("Rename button"));
        // The picture is checked along with the name, since a rename must not drop the one
        // uploaded earlier.
        app.UntilDone(() => Rows() is [{ ProfileName.Text: "Dana at home" }] r && r[0].profilePic!.SceneObject.ActiveSelf, what: "the renamed row");
        Assert.False(rename.SceneObject.ActiveSelf);
        app.Click("New profile");
        var form = One<VYXUserDemo.CreateUpdateProfile>();
        app.Until(() => form.SceneObject.ActiveInHierarchy);
        // Nothing is typed into the form, so the profile is created from the values it opens with.
        app.Click("Create profile");
        app.UntilDone(() => profiles.ResponseText!.Text.StartsWith("Created Profile ID : p-", StringComparison.Ordinal), what: "the new profile");
        Assert.False(form.SceneObject.ActiveSelf);

        app.Click("Back to services");
        app.Until(() => menu.services!.ActiveSelf, what: "the services panel");
        app.Click("Auth API");
        var auth = One<VYXUserDemo.ExampleAuthAPI>();
        app.Until(() => auth.SceneObject.ActiveInHierarchy);
        app.Click("Logout");
        app.Until(() => auth.logoutButtons!.ActiveSelf);
        Press(app, auth.logoutCorvDev);
        // One press on the developer's logout has to end all three logins, including the two that
        // were signed in through it.
        app.Until(() => !accounts.IsLoggedIn(accounts.ACCOUNT_TYPE_CORVANE_DEV) && !accounts.IsLoggedIn(accounts.ACCOUNT_TYPE_CORVANE)
            && !accounts.IsLoggedIn(accounts.ACCOUNT_TYPE_ZEL), what: "the developer's logout and the logins it signed in");
        Assert.Equal("", account.AuthTokenCorv);
        app.Until(() => menu.services!.ActiveSelf, what: "the services panel a logout returns to");
        app.Click("Profile API");
        var dialogue = VYXSDKDialogueManager.Instance!;
        app.Until(dialogue.isDialogueShowing);
        Assert.Equal("Not Logged In", app.Label("Not Logged In").Text);
        Assert.False(profiles.SceneObject.ActiveInHierarchy);
        // Brackets the one-second display: still open after 0.9 s, then closed within a further
        // 0.4 s, so at about 1.3 s at the latest.
        app.Step(0.9);
        Assert.True(dialogue.isDialogueShowing());
        app.Until(() => !dialogue.isDialogueShowing(), 0.4, "the dialogue closing a second after it opened");
    }

    /// <summary>
    /// Searches on every call, because a refresh makes new rows and a kept one would go stale.
    /// </summary>
    static VYXUserDemo.UserProfile[] Rows() => Component.FindAll<VYXUserDemo.UserProfile>();

    /// <summary>
    /// Gives null when the row has no such child or the child is not a primary button, which Press
    /// turns into a failure.
    /// </summary>
    static VYXUIPrimaryButton? Button(VYXUserDemo.UserProfile row, string name) => row.Transform.Find(name)?.GetComponent<VYXUIPrimaryButton>();
}
