using System.Numerics;
using Vyx.Engine;
using VYXSDK;
using VYXSDK.Toolkit.UI;

namespace VYXUserSDKDemo;

/// <summary>The create and update form, a card over the profile screen: five themed fields and, in the same
/// places, five plain ones (the form shows one set by its scene), and its create, save and close buttons.</summary>
public static class ProfileFormTemplate
{
    const float Width = 760, Height = 440;

    public static CreateUpdateProfile Build(RectTransform page, ExampleProfileAPI api)
    {
        var s = VYXToolkitTheme.Step;
        var card = Card(page, "Profile form", Width, Height);
        var form = card.SceneObject.AddComponent<CreateUpdateProfile>();
        form.exampleProfileAPI = api;
        SamplePage.Heading(card, "Profile", 3 * s, 3 * s, 400);

        string[] captions = ["Nickname", "Profile name", "About me", "E-mail", "Contact number"];
        var fieldWidth = (Width - 8 * s) / 2;
        var three = new VYXUIPrimaryInputField[5];
        var flat = new VYXInputField[5];
        for (var i = 0; i < 5; i++)
        {
            var x = 3 * s + i % 2 * (fieldWidth + 2 * s);
            var y = 9 * s + i / 2 * 96;
            SamplePage.Note(card, captions[i] + " caption", captions[i], x, y, fieldWidth);
            three[i] = TextFieldTemplate.PrimaryInput(card, captions[i] + " field", x, y + 28, fieldWidth, VYXToolkitTheme.ControlHeight, captions[i]);
            flat[i] = TextFieldTemplate.Plain<VYXInputField>(card, captions[i] + " plain field", x, y + 28, fieldWidth, VYXToolkitTheme.ControlHeight, captions[i]);
        }
        three[3].Model.ContentType = flat[3].Model.ContentType = ContentType.EmailAddress;
        (form.nickName, form.profileName, form.aboutme, form.Email, form.contactno) = (three[0], three[1], three[2], three[3], three[4]);
        (form._nickName, form._profileName, form._aboutme, form._Email, form._contactno) = (flat[0], flat[1], flat[2], flat[3], flat[4]);

        var bw = 200f;
        var by = Height - 3 * s - VYXToolkitTheme.ControlHeight;
        var submit = SamplePage.Button(card, "Create profile", Width - 3 * s - bw, by, bw, quiet: false);
        submit.onClick.Bind(form, nameof(CreateUpdateProfile.SubmitProfile));
        var update = SamplePage.Button(card, "Save changes", Width - 3 * s - bw, by, bw, quiet: false);
        update.onClick.Bind(form, nameof(CreateUpdateProfile.UpdateProfile));
        update.SceneObject.SetActive(false);
        (form.submitbutton, form.updatebutton) = (submit.SceneObject, update.SceneObject);
        var close = SamplePage.Button(card, "Close", Width - 3 * s - 2 * bw - 2 * s, by, bw);
        close.onClick.Bind(card.SceneObject, nameof(SceneObject.SetActive), false);
        close.onClick.Bind(form, nameof(CreateUpdateProfile.OnErrorOkay));
        card.SceneObject.SetActive(false);
        return form;
    }

    /// <summary>A raised card centred on the page over a scrim that dims the rest and takes the pointer's rays, so
    /// nothing beneath the card is pressed while it is open.</summary>
    public static RectTransform Card(RectTransform page, string name, float width, float height)
    {
        var x = (SamplePage.Width - width) / 2;
        var y = UserServicesPage.Top + (568 - height) / 2;
        var card = SamplePage.Area(page, name, x, y, width, height);
        var scrim = ThemedTemplates.Fill(card, "Scrim");
        scrim.OffsetMin = new Vector2(-x, -(SamplePage.Height - y - height));
        scrim.OffsetMax = new Vector2(SamplePage.Width - x - width, y);
        scrim.SceneObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0.55f);
        ThemedTemplates.Plate(ThemedTemplates.Fill(card, "Plate"), VYXToolkitTheme.Surface, VYXToolkitTheme.RadiusPanel);
        ThemedTemplates.Plate(ThemedTemplates.Fill(card, "Inner", 2), VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusPanel - 2).RaycastTarget = false;
        return card;
    }
}
