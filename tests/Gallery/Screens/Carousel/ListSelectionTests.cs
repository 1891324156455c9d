/*
 * Builds a bare page with the selection screen and four buttons, presses the third, and checks
 * that the carousel opens at the matching numbered tile while the page hides. The editor profile
 * is what supplies the numbered tiles, so no media folder is needed.
 */
using System.Numerics;
using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;

namespace Vyx.Gallery.Tests;

/// <summary>The test screen that opens a carousel straight from its template; in the editor it shows 50 numbered tiles.</summary>
public sealed class ListSelectionTests
{
    [Fact]
    public void Its_third_button_opens_the_editor_carousel_at_the_fourth_dummy_and_steps_aside()
    {
        using var app = TestApp.Start(() =>
        {
            SdkRoot.AddToScene();
            var page = new SceneObject("List selection");
            page.AddComponent<RectTransform>();
            var screen = page.AddComponent<ListSelection>();
            screen.coverFlowHolder = CarouselTemplate.Template;
            (screen.B1, screen.B2, screen.B3, screen.B4) = (BasicTemplates.Button(page.Transform, "1", 0, 0, 80), BasicTemplates.Button(page.Transform, "2", 0, 0, 80),
                BasicTemplates.Button(page.Transform, "3", 0, 0, 80), BasicTemplates.Button(page.Transform, "4", 0, 0, 80));
        }, Profile.Editor);
        var screen = Component.FindFirst<ListSelection>()!;
        // Invoked directly rather than clicked, since all four buttons lie on the same spot.
        screen.B3!.onButtonClick.Invoke();
        app.Step(1);
        var view = screen.collectionView!;
        // Counted from zero, so index 3 is the fourth tile, and its text below carries the same
        // number.
        Assert.Equal(3, view.GetLayoutReference()!.CurrentIndex);
        Assert.Equal(50, view.numberOfCells);
        Assert.False(screen.SceneObject.ActiveSelf);
        var centre = view.m_cells.OfType<QuadCell>().Single(t => t.Index == 3);
        Assert.Equal("The Number is :3", centre.text!.Text);
    }
}
