using MediaServices;
using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;
using static Vyx.Samples.Common.SamplePage;

namespace Vyx.Samples.Media;

/// <summary>What the players' transport buttons call; <see cref="Pause"/> adds a pause button after play.</summary>
public sealed record TransportActions(Action Previous, Action Rewind, Action Play, Action? Pause, Action Forward, Action Next,
    Action Mute, Action<float> Volume);

/// <summary>The controls a player keeps of its transport, and the y just below the volume row.</summary>
public sealed record TransportControls(VYXUIPrimaryButton Previous, VYXUIPrimaryButton Play, VYXUIPrimaryButton Next,
    VYXUIPrimaryButton Mute, Slider Volume, float Bottom);

/// <summary>
/// The media samples' transport: previous, rewind 5 s, a wide play button, forward 5 s and next in a row from
/// <c>left</c>; under it the mute button beside the music stream's 0..15 volume slider, <c>width</c> wide.
/// </summary>
public static class MediaTransport
{
    const float PlayWidth = 144, MuteWidth = 160;

    public static TransportControls Build(RectTransform page, float left, float y, float width, TransportActions does)
    {
        var h = VYXToolkitTheme.ControlHeight;
        var x = left;
        VYXUIPrimaryButton Icon(string name, Icon icon, Action click)
        {
            var b = CarouselLook.IconButton<VYXUIPrimaryButton>(ThemedTemplates.Place(page, name, x, y, h, h), icon);
            b.OnClick.Bind(click);
            x += h + S;
            return b;
        }
        var previous = Icon("Previous", Icons.ChevronLeft, does.Previous);
        Icon("Rewind 5 s", Icons.SeekBack, does.Rewind);
        var play = VYXUIPrimaryButtonTemplate.Create(page, "Play", x, y, PlayWidth, Icons.Play);
        play.OnClick.Bind(does.Play);
        IconFollowsLabel.On(play.SceneObject, ("Play", Icons.Play), ("Pause", Icons.Pause));
        x += PlayWidth + S;
        if (does.Pause is { } pause) Icon("Pause", Icons.Pause, pause);
        Icon("Forward 5 s", Icons.SeekForward, does.Forward);
        var next = Icon("Next", Icons.ChevronRight, does.Next);

        var vy = y + h + S;
        var mute = VYXUIPrimaryButtonTemplate.Create(page, "Mute", left, vy, MuteWidth, Icons.Volume, ThemedLook.Surface);
        mute.OnClick.Bind(does.Mute);
        IconFollowsLabel.On(mute.SceneObject, ("Mute", Icons.Volume), ("Unmute", Icons.Mute));
        var vx = left + MuteWidth + 2 * S;
        var volume = VYXSliderTemplate.Stepped(page, "Volume", vx, vy + 8, left + width - vx, 0, 15, 10).GetComponent<Slider>()!;
        volume.WholeNumbers = true;
        volume.OnValueChanged.Bind(does.Volume);
        return new TransportControls(previous, play, next, mute, volume, vy + h);
    }

    /// <summary>The one-line event log: a longer line ends in "…" rather than spilling over its neighbours.</summary>
    public static Label LogLine(RectTransform page, float x, float y, float width)
    {
        var log = Text(ThemedTemplates.Place(page, "Event log", x, y, width, 24), "", VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextSecondary);
        log.WordWrap = true;
        log.Overflow = TextOverflow.Ellipsis;
        return log;
    }
}
