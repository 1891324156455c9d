using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The calibration screen's look: a charcoal card 2 units ahead of the head, nearer than the gallery's screens,
/// saying what to do, with an arrow above the words and one below, each a column of chevrons in the accent
/// that scrolls the way to swipe. Sizes are canvas pixels of the card.
/// </summary>
public static class IPDCalibrationScreen
{
    public const string Name = "IPDCalibration";
    public const string Title = "IPD calibration";
    public const string Hint = "Swipe up or down until the picture looks single and sharp.";
    public const string Finish = "Hold Back again to finish";

    const float Distance = 2f;
    const float UnitsPerPixel = 0.001f;
    const float Width = 360, Height = 520;
    const float ArrowWidth = 56, ArrowHeight = 112;

    /// <summary>Each arrow's middle, above and below the card's.</summary>
    const float ArrowRise = 180;

    const float Step = VYXToolkitTheme.Step;

    public static readonly Template Template = new(Name, Build);

    static readonly RunStatic<Texture2D?> chevrons = new();

    static SceneObject Build()
    {
        var root = new SceneObject(Name);
        Card(root.Transform);
        var calibration = root.AddComponent<VYXIPDCalibration>();
        calibration.j_UpSwipe = Arrow(root, "Up", ArrowRise, flip: false);
        calibration.j_DownSwipe = Arrow(root, "Down", -ArrowRise, flip: true);
        return root;
    }

    /// <summary>The card behind the arrows: no raycaster, so the pointer passes through it to what it covers.</summary>
    static void Card(Transform root)
    {
        var card = new SceneObject("Card", root) { Layer = Layers.UI };
        var rect = card.AddComponent<RectTransform>();
        card.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        rect.SizeDelta = new Vector2(Width, Height);
        rect.LocalScale = new Vector3(UnitsPerPixel);
        // A hair behind the arrows, so they draw over it.
        rect.LocalPosition = new Vector3(0, 0, Distance + 0.01f);
        Plate(rect, VoicePanelLook.Rim, VYXToolkitTheme.RadiusPanel);
        Plate(ThemedTemplates.Fill(rect, "Surface", 2), VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusPanel - 2);

        var middle = Height / 2;
        ThemedTemplates.Text(ThemedTemplates.Place(rect, "Title", 0, middle - 10 * Step, Width, 5 * Step), Title,
            VoicePanelLook.TitleSize, VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary);
        var hint = ThemedTemplates.Text(ThemedTemplates.Place(rect, "Hint", 4 * Step, middle - 4 * Step, Width - 8 * Step, 7 * Step), Hint,
            VYXToolkitTheme.BodySize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary);
        hint.WordWrap = true;
        ThemedTemplates.Text(ThemedTemplates.Place(rect, "Finish", 0, middle + 5 * Step, Width, 3 * Step), Finish,
            VYXToolkitTheme.SmallSize, VYXToolkitTheme.Regular, VYXToolkitTheme.Accent);
    }

    static void Plate(RectTransform r, Color color, float radius) => ThemedTemplates.Plate(r, color, radius).RaycastTarget = false;

    static Renderer Arrow(SceneObject root, string name, float rise, bool flip)
    {
        var quad = Primitives.Create(PrimitiveType.Quad, root.Transform);
        quad.Name = name;
        quad.Transform.LocalPosition = new Vector3(0, rise * UnitsPerPixel, Distance);
        quad.Transform.LocalScale = new Vector3(ArrowWidth * UnitsPerPixel, ArrowHeight * UnitsPerPixel, 1);
        if (quad.GetComponent<Collider>() is { } collider) EngineObject.DestroyNow(collider);
        var renderer = quad.GetComponent<MeshRenderer>()!;
        renderer.SharedMaterial = new Material(Shader.Find("Unlit/Transparent")!)
        {
            Name = name + " arrow",
            MainTexture = Chevrons(),
            MainTextureScale = new Vector2(1, flip ? -2 : 2),
        };
        return renderer;
    }

    /// <summary>One chevron pointing up in a tile that repeats vertically, in the theme's accent; made once per run.</summary>
    static Texture2D Chevrons()
    {
        if (chevrons.Value is { } t && t) return t;
        const int size = 64;
        var tex = new Texture2D(size, size, TextureFormat.RGBA32, false) { Name = "Chevrons", WrapMode = WrapMode.Repeat };
        Color32 ink = VYXToolkitTheme.Accent;
        var clear = ink with { A = 0 };
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                // A ^ shape: a band 8 texels thick along two lines meeting at the top middle.
                var rise = size * 0.75f - Math.Abs(x - size / 2f) * 0.9f;
                var inside = y <= rise && y >= rise - 8 && Math.Abs(x - size / 2f) < size * 0.42f;
                tex.SetPixel32(x, y, inside ? ink : clear);
            }
        tex.Apply();
        chevrons.Value = tex;
        return tex;
    }
}
