/*
 * Holds the icon family as shared Icon values whose path data is plain SVG, with y growing
 * downwards. IconSprites turns an icon into a sprite when asked and caches it by icon and pixel
 * size. Find searches All by name, so an icon can be found by name only if it is listed there.
 * Static initialisers run in textual order, so All has to stay below the icon fields; above them
 * it would collect nulls.
 */
namespace Vyx.Engine;

/// <summary>The house icons: one family of line icons, drawn on a 24-unit grid with 2-unit strokes.</summary>
public static class Icons
{
    /// <summary>
    /// A circle of radius 9 around (12,12), drawn from the top (12,3) to the bottom (12,21) and
    /// back. It takes two half arcs because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    const string Circle9 = "M12 3a9 9 0 1 0 0 18a9 9 0 1 0 0-18";
    /// <summary>
    /// Its right edge is at x = 13. Icons that append to it begin with an absolute M at x = 16 or
    /// more, which keeps their strokes clear of the speaker.
    /// </summary>
    const string Speaker = "M4 9h4l5-4v14l-5-4H4z";

    public static readonly Icon Back = new("back", "M19 12H5 M12 19l-7-7 7-7");
    public static readonly Icon Home = new("home", "M3 11l9-8 9 8 M5 9.5V21h5v-6h4v6h5V9.5");
    public static readonly Icon Close = new("close", "M6 6l12 12 M18 6L6 18");
    /// <summary>
    /// The can's sides lean inwards, from x = 6 and 18 under the lid to 7 and 17 at the bottom
    /// corners.
    /// </summary>
    public static readonly Icon Delete = new("delete", "M4 7h16 M10 3.5h4 M6 7l1 13a1 1 0 0 0 1 1h8a1 1 0 0 0 1-1l1-13 M10 11v6 M14 11v6");
    /// <summary>
    /// The .01 long line is there only for its round caps, which make a dot 2 units wide.
    /// </summary>
    public static readonly Icon Info = new("info", Circle9 + " M12 11v5.5 M12 7.5v.01");
    public static readonly Icon Details = new("details", "M9 6h11 M9 12h11 M9 18h11 M4.5 6h.01 M4.5 12h.01 M4.5 18h.01");
    public static readonly Icon Camera = new("camera", "M4 8h3l2-3h6l2 3h3a1 1 0 0 1 1 1v10a1 1 0 0 1-1 1H4a1 1 0 0 1-1-1V9a1 1 0 0 1 1-1z M12 10a3.5 3.5 0 1 0 0 7a3.5 3.5 0 1 0 0-7");
    public static readonly Icon Folder = new("folder", "M3 6a1 1 0 0 1 1-1h5l2 2h9a1 1 0 0 1 1 1v11a1 1 0 0 1-1 1H4a1 1 0 0 1-1-1z");
    public static readonly Icon Photo = new("photo", "M4 4h16a1 1 0 0 1 1 1v14a1 1 0 0 1-1 1H4a1 1 0 0 1-1-1V5a1 1 0 0 1 1-1z M3 17l5-5 4 4 3-3 6 6 M15.5 8.5h.01");
    /// <summary>
    /// The lens is left open on its left side, where the body's edge at x = 16 closes it.
    /// </summary>
    public static readonly Icon Video = new("video", "M4 6h11a1 1 0 0 1 1 1v10a1 1 0 0 1-1 1H4a1 1 0 0 1-1-1V7a1 1 0 0 1 1-1z M16 10l5-3v10l-5-3");
    public static readonly Icon Play = new("play", "M7 4.5v15l12-7.5z");
    public static readonly Icon Pause = new("pause", "M8 5v14 M16 5v14");
    public static readonly Icon SeekForward = new("seek-forward", "M4 6l8 6-8 6z M13 6l8 6-8 6z");
    /// <summary>
    /// The mirror image of SeekForward: each x becomes 24 - x, so 4 turns into 20 and 13 into 11.
    /// Change both together.
    /// </summary>
    public static readonly Icon SeekBack = new("seek-back", "M20 6l-8 6 8 6z M11 6l-8 6 8 6z");
    /// <summary>
    /// Both waves are centred on y = 12 like the speaker: one runs from y = 9 to 15, the other from
    /// 6.5 to 17.5.
    /// </summary>
    public static readonly Icon Volume = new("volume", Speaker + " M16.5 9a4 4 0 0 1 0 6 M19 6.5a7.5 7.5 0 0 1 0 11");
    public static readonly Icon Mute = new("mute", Speaker + " M17 9.5l5 5 M22 9.5l-5 5");
    /// <summary>A speaker with three rising bars: the loudness, as opposed to sound on or off.</summary>
    public static readonly Icon VolumeLevel = new("volume-level", Speaker + " M16 16v2 M19 12.5v5.5 M22 9v9");
    public static readonly Icon Check = new("check", "M5 12.5l4.5 4.5L19 7.5");
    public static readonly Icon ChevronLeft = new("chevron-left", "M15 5l-7 7 7 7");
    public static readonly Icon ChevronRight = new("chevron-right", "M9 5l7 7-7 7");
    public static readonly Icon ChevronUp = new("chevron-up", "M5 15l7-7 7 7");
    public static readonly Icon ChevronDown = new("chevron-down", "M5 9l7 7 7-7");
    public static readonly Icon Plus = new("plus", "M12 5v14 M5 12h14");
    public static readonly Icon Minus = new("minus", "M5 12h14");
    /// <summary>
    /// Circles of radius 1 under a 2-unit stroke fill in completely, giving discs 4 units wide,
    /// twice the size of a .01 dot.
    /// </summary>
    public static readonly Icon More = new("more", "M5 11a1 1 0 1 0 0 2a1 1 0 1 0 0-2 M12 11a1 1 0 1 0 0 2a1 1 0 1 0 0-2 M19 11a1 1 0 1 0 0 2a1 1 0 1 0 0-2");
    /// <summary>
    /// The ring's centre is (10.5,10.5). The handle starts about 7.1 units from it, just past the
    /// radius of 6.5, so the two strokes overlap.
    /// </summary>
    public static readonly Icon Search = new("search", "M10.5 4a6.5 6.5 0 1 0 0 13a6.5 6.5 0 1 0 0-13 M15.5 15.5L20 20");
    /// <summary>
    /// The diagonal spokes end at 7.4 and 16.6 because a point 4.6 off the centre both ways is 6.5
    /// away, right on the ring.
    /// </summary>
    public static readonly Icon Settings = new("settings", "M12 9a3 3 0 1 0 0 6a3 3 0 1 0 0-6 M12 5.5a6.5 6.5 0 1 0 0 13a6.5 6.5 0 1 0 0-13 M12 2v3.5 M12 18.5V22 M2 12h3.5 M18.5 12H22 M4.9 4.9l2.5 2.5 M16.6 16.6l2.5 2.5 M4.9 19.1l2.5-2.5 M16.6 7.4l2.5-2.5");
    public static readonly Icon Keyboard = new("keyboard", "M3 6h18a1 1 0 0 1 1 1v10a1 1 0 0 1-1 1H3a1 1 0 0 1-1-1V7a1 1 0 0 1 1-1z M6 10h.01 M10 10h.01 M14 10h.01 M18 10h.01 M8 14h8");
    public static readonly Icon Microphone = new("microphone", "M12 3a3 3 0 0 0-3 3v5a3 3 0 0 0 6 0V6a3 3 0 0 0-3-3z M5 11a7 7 0 0 0 14 0 M12 18v3 M9 21h6");
    /// <summary>A wide frame over a range of hills: pictures that go round the viewer.</summary>
    public static readonly Icon Panorama = new("panorama", "M3 7h18a1 1 0 0 1 1 1v8a1 1 0 0 1-1 1H3a1 1 0 0 1-1-1V8a1 1 0 0 1 1-1z M2 15l5-4 4 3 3-2 8 4");
    public static readonly Icon Grid = new("grid", "M4 4h6v6H4z M14 4h6v6h-6z M4 14h6v6H4z M14 14h6v6h-6z");
    /// <summary>
    /// The arc covers 315 degrees clockwise around (12,12): 8 times cos 45° is about 5.66, which
    /// gives the end point (17.66,6.34) and leaves the gap for the arrowhead.
    /// </summary>
    public static readonly Icon Refresh = new("refresh", "M20 12a8 8 0 1 1-2.34-5.66 M20 4.5v4h-4");
    public static readonly Icon Warning = new("warning", "M12 3.5L2.5 20h19z M12 10v4.5 M12 17.5v.01");
    /// <summary>A ring with a centre and four ticks: put the view back in front.</summary>
    public static readonly Icon Recenter = new("recenter", "M12 5.5a6.5 6.5 0 1 0 0 13a6.5 6.5 0 1 0 0-13 M12 11a1 1 0 1 0 0 2a1 1 0 1 0 0-2 M12 2v3 M12 19v3 M2 12h3 M19 12h3");
    public static readonly Icon Battery = new("battery", "M3 8h15a1 1 0 0 1 1 1v6a1 1 0 0 1-1 1H3a1 1 0 0 1-1-1V9a1 1 0 0 1 1-1z M22 11v2");

    /// <summary>Every icon of the family, for catalogues and tests.</summary>
    public static IReadOnlyList<Icon> All { get; } =
    [
        Back, Home, Close, Delete, Info, Details, Camera, Folder, Photo, Video, Play, Pause, SeekForward, SeekBack,
        Volume, Mute, VolumeLevel, Check, ChevronLeft, ChevronRight, ChevronUp, ChevronDown, Plus, Minus, More, Search, Settings,
        Keyboard, Microphone, Grid, Refresh, Warning, Battery, Recenter,
    ];

    /// <summary>The icon of a name (as in <see cref="Icon.Name"/>), or null.</summary>
    public static Icon? Find(string name) => All.FirstOrDefault(i => i.Name == name);
}
