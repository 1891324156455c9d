using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>The scene's picture: a dusk landscape painted in code (sky, sun, three ridges) with its corners rounded in its alpha.</summary>
internal static class ProvingPicture
{
    public const int Width = 512;
    public const int Height = 373;

    public static void Build(Transform parent, float x, float y, float width)
    {
        var frame = ThemedTemplates.Place(parent, "Picture", x, y, width, width * Height / Width);
        var photo = frame.SceneObject.AddComponent<RawImage>();
        photo.RaycastTarget = false;
        // Shown once painted; corners of 16 design pixels, in the texture's pixels.
        photo.Enabled = false;
        frame.SceneObject.AddComponent<PaintedPicture>().Radius = 16f * Width / width;
    }

    /// <summary>The picture's RGBA rows, bottom first. Some 190,000 pixels of arithmetic, tens of milliseconds: a worker's job.</summary>
    public static byte[] Paint(float radius)
    {
        var px = new byte[Width * Height * 4];
        var sun = new Vector2(0.68f, 0.58f);
        for (var row = 0; row < Height; row++)
        {
            // Rows run bottom first; v is 0 at the bottom.
            var v = (float)row / (Height - 1);
            for (var col = 0; col < Width; col++)
            {
                var u = (float)col / (Width - 1);
                var c = Sky(v);
                var d = Vector2.Distance(new Vector2(u, v * Height / Width), new Vector2(sun.X, sun.Y * Height / Width));
                c = Vector3.Lerp(c, new Vector3(1f, 0.86f, 0.64f), MathF.Max(0, 1 - d / 0.055f) + 0.35f * MathF.Exp(-d * 9));
                c = Ridge(c, u, v, 0.42f, 0.05f, 3.1f, 0.3f, new Vector3(0.36f, 0.29f, 0.36f));
                c = Ridge(c, u, v, 0.32f, 0.07f, 5.3f, 1.7f, new Vector3(0.2f, 0.19f, 0.27f));
                c = Ridge(c, u, v, 0.2f, 0.06f, 8.9f, 4.2f, new Vector3(0.09f, 0.1f, 0.15f));
                var i = (row * Width + col) * 4;
                px[i] = (byte)(Math.Clamp(c.X, 0, 1) * 255);
                px[i + 1] = (byte)(Math.Clamp(c.Y, 0, 1) * 255);
                px[i + 2] = (byte)(Math.Clamp(c.Z, 0, 1) * 255);
                px[i + 3] = (byte)(Corner(col, row, radius) * 255);
            }
        }
        return px;
    }

    /// <summary>Coverage of a pixel by the rounded rectangle: 1 inside, 0 outside, a one-pixel ramp at the rounded corners.</summary>
    static float Corner(int col, int row, float radius)
    {
        var dx = MathF.Max(0, MathF.Max(radius - (col + 0.5f), col + 0.5f - (Width - radius)));
        var dy = MathF.Max(0, MathF.Max(radius - (row + 0.5f), row + 0.5f - (Height - radius)));
        return Math.Clamp(radius - MathF.Sqrt(dx * dx + dy * dy) + 0.5f, 0, 1);
    }

    static Vector3 Sky(float v)
    {
        var horizon = new Vector3(0.96f, 0.62f, 0.42f);
        var middle = new Vector3(0.55f, 0.38f, 0.52f);
        var top = new Vector3(0.11f, 0.14f, 0.27f);
        return v < 0.55f ? Vector3.Lerp(horizon, middle, v / 0.55f) : Vector3.Lerp(middle, top, (v - 0.55f) / 0.45f);
    }

    /// <summary>A ridge whose crest waves about <paramref name="height"/>; below it the colour turns to <paramref name="color"/>, softly at the edge.</summary>
    static Vector3 Ridge(Vector3 c, float u, float v, float height, float wave, float frequency, float phase, Vector3 color)
    {
        var crest = height + wave * MathF.Sin(u * frequency + phase) + wave * 0.4f * MathF.Sin(u * frequency * 2.7f + phase * 1.3f);
        var cover = Math.Clamp((crest - v) * Height, 0, 1);
        return Vector3.Lerp(c, color, cover);
    }
}
