using Vyx.Engine;
using Vyx.Gallery;

namespace Vyx.Harness;

/// <summary>
/// Waits on a carousel photo before its controls are aimed at. Until its picture comes the tile is 16:9; it then takes
/// the picture's shape and the controls along its edges move with it, so a point read on one control before then can
/// fall on another by the time the press lands.
/// </summary>
public static class CarouselPhoto
{
    /// <summary>The tile shows what it will go on showing: a clip, the photo's picture, or the notice of one that can't be shown.</summary>
    public static bool Pictured(QuadCell tile) =>
        !tile.isImage || tile.imagePreview!.Texture is not null || tile.errorTemplate!.ActiveSelf;

    /// <summary>Runs frames until <paramref name="tile"/> is <see cref="Pictured"/>; fails after a minute of real time.</summary>
    public static void UntilPictured(this TestApp app, QuadCell tile)
    {
        app.UntilDone(() => Pictured(tile), 60, "the photo's picture");
        // The tile takes the picture's shape in the frame's late update, and the controls follow in the next layout.
        app.Frames(2);
    }

    /// <summary>
    /// Waits as a person about to press <paramref name="control"/> would: the pointer rests on it while the picture comes
    /// (a photo's controls stay while it rests on one), and when they have hidden all the same, a tap on the photo brings
    /// them back. The control's place is read afresh afterwards.
    /// </summary>
    public static void UntilPictured(this TestApp app, QuadCell tile, SceneObject control)
    {
        if (control.ActiveInHierarchy) app.MouseMove(app.ScreenPoint(control));
        app.UntilPictured(tile);
        if (control.ActiveInHierarchy || !tile.isImage) return;
        app.Click(app.ScreenPoint(tile.imageFocusButton!));
        app.UntilDone(() => control.ActiveInHierarchy, 10, "the photo's controls");
    }
}
