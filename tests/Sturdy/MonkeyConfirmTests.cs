using GalleryApp;
using Vyx.Harness;
using Vyx.Engine;
using VYXSDK;
using CarouselDeletePopUp = Vyx.Gallery.DeletePopUp;

namespace Vyx.Sturdy.Tests;

/// <summary>
/// What the monkey counts as a confirmed delete in the older gallery's carousel: the press the input took on Yes,
/// even where the carousel slid Yes under the pointer after the monkey aimed at No; and never a delete that no
/// press on Yes began.
/// </summary>
public sealed class MonkeyConfirmTests : IDisposable
{
    readonly OlderCarouselStart start = new();
    readonly CarouselDeletePopUp popup;
    readonly string asked;

    TestApp app => start.App;
    Monkey monkey => start.Monkey;

    /// <summary>The carousel at the middle photo, with the delete question up over it.</summary>
    public MonkeyConfirmTests()
    {
        var centre = OlderCarouselStart.Centre();
        asked = centre.GetCellData()!.mediaData!.path;
        app.Click(app.ScreenPoint(centre.deleteButton!.SceneObject));
        app.Step(0.5);
        popup = centre.deletePopUp!.GetComponent<CarouselDeletePopUp>()!;
        Assert.True(popup.SceneObject.ActiveInHierarchy, "the delete question did not open");
    }

    public void Dispose() => start.Dispose();

    void Aim(SceneObject button) => start.Aim(button);

    [Fact]
    public void A_press_the_carousel_slid_onto_Yes_is_the_confirmed_delete_the_monkey_counts()
    {
        // A tap on the next tile moves the carousel, question and all, while the question stays open.
        var next = OlderCarouselStart.Cell(OlderCarouselStart.Centre().Index + 1);
        app.Click(app.ScreenPoint(next.SceneObject));
        app.Frames(2);
        Aim(popup.noButton!.SceneObject);

        // The pointer stays where the monkey aimed at No while the slide carries No away and Yes, beside it, over that
        // point; the trigger goes down once Yes is under the pointer and is dragged along to where Yes is then.
        var yes = popup.yesButton!.SceneObject;
        for (var f = 0; f < 60 && OlderCarouselStart.Focused != yes; f++) app.Frame();
        Assert.Same(yes, OlderCarouselStart.Focused);
        monkey.Drag(popup.noButton.SceneObject, app.MousePosition, app.ScreenPoint(yes), steps: 4);

        // The input took the press on Yes, whatever the monkey last aimed at: the file goes.
        app.UntilDone(() => !File.Exists(asked), 30, "the file to go");
        app.Step(1);
        monkey.CheckFiles();
        Assert.Equal(1, monkey.Deletes);
    }

    public static TheoryData<string> Unconfirmed => ["a click sent to Yes from a press on No", "Yes run with no press"];

    [Theory]
    [MemberData(nameof(Unconfirmed))]
    public void A_delete_that_no_press_on_Yes_began_is_a_fault(string how)
    {
        if (how == "Yes run with no press") popup.OnDeleteConfirmation();
        else
        {
            Aim(popup.noButton!.SceneObject);
            app.MouseDown();
            app.Frame();
            Assert.Same(popup.noButton.SceneObject, VYXInputManager.Instance!.DownFocussedObject);
            // As a click that went astray would: the press began on No, its click reaches Yes.
            VYXInputManager.Instance.DownFocussedObject = popup.yesButton!.SceneObject;
            app.MouseUp();
        }
        app.UntilDone(() => !File.Exists(asked), 30, "the file to go");
        app.Step(1);

        var fault = Assert.Throws<MonkeyFault>(monkey.CheckFiles);

        Assert.Contains($"{asked} went without a confirmed delete (it is in the trash)", fault.Message, StringComparison.Ordinal);
        Assert.Equal(0, monkey.Deletes);
    }
}
