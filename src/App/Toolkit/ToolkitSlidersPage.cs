/*
 * Lays out three sliders, each with a text that follows its value, and below them two progress
 * bars driven by buttons. The slider texts start as literals and change only when a slider
 * reports. The Load and Busy handlers keep no state of their own: they read the bar's state at
 * each press and decide from that. Both write to the same status line, so the last press wins.
 */
using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>Sliders and progress: a slider that follows the held pointer, an upright one, a stepped one that swipes
/// move a tenth at a time, and a progress bar that loads, with an endless one beside it.</summary>
internal static class ToolkitSlidersPage
{
    const float Track = 480, Gap = 40;

    public static void Build(RectTransform page, float x, float y)
    {
        var s = VYXToolkitTheme.Step;
        var h = VYXToolkitTheme.ControlHeight;

        ToolkitPage.Heading(page, "Sliders", x, y, Track);
        var volume = VYXSliderTemplate.Plain(page, "Volume", x, y + 48, Track);
        var volumeText = ToolkitPage.Status(page, "Volume value", x + Track + 3 * s, y + 54, 160, "Volume 0 %");
        // The event's argument is ignored and the normalized value, 0 to 1, is read instead: 0.256
        // becomes 25.6 and shows as 26 %.
        volume.OnValueUpdated.AddListener(_ => volumeText.Text = $"Volume {MathF.Round(volume.NormalizedSliderValue * 100)} %");

        var zoom = VYXSliderTemplate.Stepped(page, "Zoom", x, y + 48 + h + 2 * s, Track, 0, 10, 5);
        var zoomSlider = zoom.GetComponent<Slider>()!;
        var zoomText = ToolkitPage.Status(page, "Zoom value", x + Track + 3 * s, y + 54 + h + 2 * s, 200, "Zoom 5 of 10");
        // This slider reports in its own units, 0 to 10, so the value is rounded but not scaled.
        zoomSlider.OnValueChanged.AddListener(v => zoomText.Text = $"Zoom {MathF.Round(v)} of 10");
        ToolkitPage.Status(page, "Zoom hint", x, y + 48 + 2 * (h + 2 * s) - s, Track, "Swipe left or right over it").FontSize = VYXToolkitTheme.SmallSize;

        // Both 100s are half the length of 200, so change them together with it. The text beside
        // it starts at y + 134 and is 28 high, which puts its middle at y + 148, the height given
        // here.
        var upright = VYXSliderTemplate.Plain(page, "Brightness", x + Track + 240 + Gap - 100, y + 48 + 100, 200, SliderAxis.Vertical);
        var uprightText = ToolkitPage.Status(page, "Brightness value", x + Track + 240 + Gap + 40, y + 48 + 86, 200, "Brightness 0 %");
        upright.OnValueUpdated.AddListener(_ => uprightText.Text = $"Brightness {MathF.Round(upright.NormalizedSliderValue * 100)} %");

        var py = y + 280;
        ToolkitPage.Heading(page, "Progress", x, py, Track);
        var load = VYXUIPrimaryButtonTemplate.Create(page, "Load", x, py + 40, 160, look: ThemedLook.Surface);
        var busy = VYXUIPrimaryButtonTemplate.Create(page, "Busy", x + 160 + 2 * s, py + 40, 160, look: ThemedLook.Surface);
        var loading = VYXProgressTemplate.Create(page, "Loading", x, py + 40 + h + 2 * s, Track + 200);
        var endless = VYXProgressTemplate.Create(page, "Working", x, py + 40 + 2 * (h + 2 * s), Track + 200);
        var progressText = ToolkitPage.Status(page, "Progress status", x + 2 * (160 + 2 * s), py + 54, 400);

        // Each press of Load opens the bar (when closed) and moves its target half way on; at 1 the bar closes itself.
        load.OnClick.AddListener(() =>
        {
            // Only a closed bar starts a new run. The target is set back to 0 first, as it still
            // holds 1 from the last run and the step below would finish at once.
            if (loading.State == VYXProgressIndicatorState.Closed)
            {
                loading.SetProgress(0);
                loading.Show(false);
                progressText.Text = "Loading…";
            }
            // The first press gives 0 + 0.5 = 0.5 and the second 1, which counts as loaded.
            // Further presses before the bar has closed stay at 1.
            loading.SetProgress(MathF.Min(1, loading.TargetProgress + 0.5f));
            if (loading.TargetProgress >= 1) progressText.Text = "Loaded";
        });
        busy.OnClick.AddListener(() =>
        {
            // A bar still opening counts as open, so a quick second press hides it. The answer is
            // kept in a local because the text below needs the state from before the call.
            var open = endless.State is VYXProgressIndicatorState.Open or VYXProgressIndicatorState.Opening;
            if (open) endless.Hide();
            else endless.Show(true);
            progressText.Text = open ? "Done" : "Working…";
        });
    }
}
