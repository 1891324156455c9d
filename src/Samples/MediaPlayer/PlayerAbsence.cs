using Vyx.Engine;
using VYXSDK;
using static Vyx.Samples.Common.SamplePage;

namespace Vyx.Samples.Media;

/// <summary>
/// The native media player exists on the device only: in the iPhone and editor profiles its facade stays without a
/// player, and every playing operation would throw. The media samples then say so on their picture, and grey out
/// and let rays pass through every control that would need the player, so nothing can reach it.
/// </summary>
public static class PlayerAbsence
{
    public const string Message = "The native media player is only on the device. This profile has none, so nothing here can play.";

    /// <summary>The notice, hidden until <see cref="Show"/>: a well centred on the picture's rectangle, over the controls.</summary>
    public static SceneObject Notice(Transform page, float x, float y, float width, float height)
    {
        const float h = 112;
        var well = Card(page, "Player absent", x + 2 * S, y + (height - h) / 2, width - 4 * S, h);
        Text(well, "Player absent heading", 3 * S, 2 * S, width - 10 * S, 28, "No media player here", bold: true);
        Text(well, "Player absent message", 3 * S, 2 * S + 32, width - 10 * S, 56, Message, VYXToolkitTheme.SmallSize, secondary: true);
        well.SceneObject.SetActive(false);
        return well.SceneObject;
    }

    /// <summary>Shows the notice and turns the controls off: dimmed, not interactable, and not hit by rays.</summary>
    public static void Show(SceneObject? controls, SceneObject? notice)
    {
        if (controls is not null)
        {
            var group = controls.GetComponent<CanvasGroup>() ?? controls.AddComponent<CanvasGroup>();
            (group.Alpha, group.Interactable, group.BlocksRaycasts) = (0.35f, false, false);
        }
        notice?.SetActive(true);
    }
}
