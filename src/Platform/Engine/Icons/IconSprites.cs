namespace Vyx.Engine;

/// <summary>
/// Icons as sprites: each icon is stroked once per pixel size by the run's font back end into a white texture
/// whose alpha is the stroke, and kept for the run. Ask for the size the icon covers on screen (or larger for
/// world-space panels seen near); the texture has mipmaps for when it is seen smaller. Main thread only.
/// </summary>
public static class IconSprites
{
    static readonly RunStatic<Dictionary<(Icon, int), Sprite>> cache = new(static () => []);

    public static Sprite Get(Icon icon, int pixelSize)
    {
        ArgumentNullException.ThrowIfNull(icon);
        ArgumentOutOfRangeException.ThrowIfLessThan(pixelSize, 1);
        var all = cache.Value;
        if (all.TryGetValue((icon, pixelSize), out var known) && !known.IsDestroyed) return known;
        var image = EngineRun.Current.Require<IFontBackend>().RasterizeIcon(icon.PathData, pixelSize, Icon.Grid, Icon.StrokeWidth);
        var texture = new Texture2D(pixelSize, pixelSize, TextureFormat.RGBA32, mipChain: true) { Name = $"icon {icon.Name} {pixelSize}" };
        var data = texture.RawData;
        for (var y = 0; y < pixelSize; y++)
        {
            // The image's rows run top first, the texture's bottom first.
            var row = (pixelSize - 1 - y) * pixelSize * 4;
            for (var x = 0; x < pixelSize; x++)
            {
                var i = row + x * 4;
                data[i] = data[i + 1] = data[i + 2] = 255;
                data[i + 3] = image[x, y];
            }
        }
        texture.Apply();
        var sprite = Sprite.Create(texture, new Rect(0, 0, pixelSize, pixelSize), new System.Numerics.Vector2(0.5f, 0.5f), pixelSize);
        sprite.Name = icon.Name;
        all[(icon, pixelSize)] = sprite;
        return sprite;
    }
}
