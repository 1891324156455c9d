using Vyx.Engine;
using VYXSDK;

namespace NotificationDemo;

/// <summary>
/// The three pictures a notification can carry, made once a run: a round tile in a theme colour with a line icon
/// in the middle, kept readable so that it can be encoded. And the grey default picture the rows show while an
/// icon loads.
/// </summary>
public static class NotificationPictures
{
    public const int Side = 128;

    static readonly RunStatic<Texture2D[]?> made = new();
    static readonly RunStatic<Texture2D?> fallback = new();

    public static Texture2D[] All => made.Value ??=
    [
        Tile("info", Icons.Info, VYXToolkitTheme.Accent),
        Tile("warning", Icons.Warning, VYXToolkitTheme.Error),
        Tile("photo", Icons.Photo, VYXToolkitTheme.SurfacePressed),
    ];

    public static Texture2D Default => fallback.Value ??= Tile("default", Icons.More, VYXToolkitTheme.Surface);

    static Texture2D Tile(string name, Icon icon, Color color)
    {
        var glyph = (Texture2D)IconSprites.Get(icon, Side / 2).Texture;
        var texture = new Texture2D(Side, Side, TextureFormat.RGBA32, mipChain: false) { Name = "notification icon " + name };
        var tile = Color32.From(color);
        var offset = Side / 4;
        var r = Side / 2f;
        for (var y = 0; y < Side; y++)
            for (var x = 0; x < Side; x++)
            {
                // A disc with a one-pixel soft edge.
                var d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r));
                var a = Math.Clamp(r - d, 0, 1);
                var c = tile;
                int gx = x - offset, gy = y - offset;
                if (gx >= 0 && gy >= 0 && gx < Side / 2 && gy < Side / 2)
                {
                    var g = glyph.GetPixel32(gx, gy).A / 255f;
                    c = new Color32(Mix(c.R, 255, g), Mix(c.G, 255, g), Mix(c.B, 255, g));
                }
                texture.SetPixel32(x, y, c with { A = (byte)(a * 255) });
            }
        texture.Apply();
        return texture;
    }

    static byte Mix(byte from, byte to, float t) => (byte)(from + (to - from) * t);
}
