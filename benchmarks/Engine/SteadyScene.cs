/*
 * Builds the fixed scene that the steady-frame benchmark draws, with one eye or two. Build makes
 * the head and its cameras, fills the world with plain objects up to a count derived from the
 * constants, and leaves the interface to Panel. Changing Tiles alone breaks the benchmark program,
 * which throws unless the scene shows exactly Interface elements.
 */
using System.Numerics;
using Vyx.Engine;

namespace Vyx.Benchmarks;

/// <summary>
/// 2,000 scene objects: a world of 1,700 behind and around the viewer, and a panel 2.4 units ahead holding
/// 300 visible interface elements: the panel's rounded background and a grid of 150 rounded tiles with 149 captions.
/// </summary>
public static class SteadyScene
{
    public const int Objects = 2000;
    public const int Interface = 300;
    public const int Tiles = 150;
    public const int Columns = 15;

    /// <summary>
    /// Gives the engine an update to run each frame while changing nothing that is drawn, so the
    /// scene stays settled.
    /// </summary>
    sealed class Drift : Component
    {
        public float Seen;

        protected override void OnUpdate() => Seen += Clock.DeltaTime;
    }

    public static void Build(bool stereo)
    {
        var head = new SceneObject("Head");
        Eye(head, -0.032f, stereo ? new Rect(0, 0, 0.5f, 1) : new Rect(0, 0, 1, 1), true);
        if (stereo) Eye(head, 0.032f, new Rect(0.5f, 0, 0.5f, 1), false);
        var world = new SceneObject("World");
        // Stereo starts one higher to make up for its second eye, so both modes end with the same
        // number of objects.
        var made = stereo ? 2 : 1;
        for (var i = 0; made < Objects - Interface - 1; i++, made++)
        {
            var o = new SceneObject($"Thing {i}", world.Transform);
            // Integer division stacks the objects in sheets of 40 by 40, each one unit further
            // back: i = 1650 lands at (10, 1, -6).
            o.Transform.LocalPosition = new Vector3(i % 40, i / 40 % 40, -5 - i / 1600);
            if (i % 10 == 0) o.AddComponent<Drift>();
        }
        Panel();
    }

    static void Eye(SceneObject head, float x, Rect viewport, bool main)
    {
        var o = new SceneObject(main ? "Left Eye" : "Right Eye", head.Transform);
        if (main) o.Tag = Camera.MainCameraTag;
        o.Transform.LocalPosition = new Vector3(x, 0, 0);
        var c = o.AddComponent<Camera>();
        c.Rect = viewport;
        c.FieldOfView = 20;
        c.ClearFlags = CameraClearFlags.SolidColor;
    }

    static void Panel()
    {
        var panel = new SceneObject("Panel");
        var rect = panel.AddComponent<RectTransform>();
        panel.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        rect.SizeDelta = new Vector2(1280, 720);
        rect.Position = new Vector3(0, 0, 2.4f);
        // Scales the 1280 layout units of the panel's width to 1.42 world units.
        rect.LocalScale = new Vector3(1.42f / 1280);
        Surface(rect, new Color(0.11f, 0.114f, 0.13f), 24);
        for (var i = 0; i < Tiles; i++)
        {
            var tile = new SceneObject($"Tile {i}", panel.Transform).AddComponent<RectTransform>();
            tile.SizeDelta = new Vector2(76, 60);
            // Fifteen columns 80 apart and ten rows 64 apart: tile 16 is column 1, row 1, at
            // (-482, 246).
            tile.AnchoredPosition = new Vector2(-600 + i % Columns * 80 + 38, 310 - i / Columns * 64);
            Surface(tile, new Color(0.15f, 0.157f, 0.176f), 8);
            // The last tile gets no caption, which leaves 1 + 150 + 149 = 300 elements.
            if (i == Tiles - 1) break;
            var caption = new SceneObject("Caption", tile.Transform).AddComponent<RectTransform>();
            caption.SizeDelta = new Vector2(72, 24);
            var label = caption.SceneObject.AddComponent<Label>();
            label.FontSize = 16;
            label.Text = $"Item {i}";
        }
    }

    static void Surface(RectTransform r, Color color, int radius)
    {
        var image = r.SceneObject.AddComponent<Image>();
        image.Sprite = RoundedRectSprite.Get(radius);
        image.Type = Image.ImageType.Sliced;
        image.Color = color;
    }
}
