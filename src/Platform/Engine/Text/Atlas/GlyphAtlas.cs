namespace Vyx.Engine;

/// <summary>
/// One shared 8-bit texture of glyph distance fields for every label of a run. A glyph is rasterised once, at
/// <see cref="PixelsPerEm"/>, the first time any label shows it; the field stays sharp at any size on screen
/// because the text shader cuts it at 0.5 with an edge one screen pixel wide. When full the atlas doubles and
/// copies what it holds (nothing is rasterised again); <see cref="Grown"/> then tells labels to rebuild their
/// vertices, since texture coordinates change. Main thread only.
/// </summary>
public sealed class GlyphAtlas
{
    public const float PixelsPerEm = 40;

    /// <summary>Distance, in atlas pixels, at which the field reaches 0 or 255.</summary>
    public const int Spread = 5;

    const int MaxSize = 4096;
    static readonly RunStatic<Dictionary<IFontBackend, GlyphAtlas>> atlases = new(static () => []);

    readonly IFontBackend backend;
    readonly Dictionary<(int Face, int Glyph), AtlasGlyph> glyphs = [];
    readonly ShelfPacker packer;
    readonly DistanceField distances = new();
    bool fullReported;

    public GlyphAtlas(IFontBackend backend, int size = 512)
    {
        this.backend = backend;
        Width = Height = size;
        Pixels = new byte[size * size];
        packer = new ShelfPacker(size, size);
        // A solid block for underlines and strike-throughs; its centre samples as fully inside.
        packer.TryPlace(6, 6, out var x, out var y);
        for (var r = 0; r < 6; r++) Pixels.AsSpan((y + r) * Width + x, 6).Fill(255);
        Solid = new AtlasGlyph(x + 3, y + 3, 0, 0, 0, 0, 0, 0);
        MarkDirty(0, 0, Width, Height);
    }

    /// <summary>The current run's atlas of a back end's glyphs, made on first use.</summary>
    public static GlyphAtlas For(IFontBackend backend)
    {
        var all = atlases.Value;
        if (!all.TryGetValue(backend, out var atlas)) all[backend] = atlas = new GlyphAtlas(backend);
        return atlas;
    }

    public int Width { get; private set; }

    /// <summary>The glyphs rasterised so far, blank ones included.</summary>
    public int GlyphCount => glyphs.Count;

    public int Height { get; private set; }

    /// <summary>Distance bytes, rows top first, <see cref="Width"/> by <see cref="Height"/>.</summary>
    public byte[] Pixels { get; private set; }

    /// <summary>Grows by one each time pixels change; a texture compares it with what it uploaded.</summary>
    public int Version { get; private set; }

    /// <summary>The pixels changed since <see cref="TakeDirty"/> last ran (empty when none).</summary>
    public Rect Dirty { get; private set; }

    /// <summary>A centre of fully-inside pixels, for strokes drawn as plain quads.</summary>
    public AtlasGlyph Solid { get; }

    Texture2D? texture;
    Material? material;

    /// <summary>The atlas as an <see cref="TextureFormat.Alpha8"/> texture (sampled as white with the field in alpha),
    /// rows in the atlas's order (v grows with the row). Brought up to date by <see cref="SyncTexture"/>.</summary>
    public Texture2D Texture
    {
        get
        {
            if (texture is null)
            {
                texture = new Texture2D(Width, Height, TextureFormat.Alpha8, mipChain: false, linear: true) { Name = "glyph atlas", FilterMode = FilterMode.Bilinear };
                TakeDirty();
                Copy(new Rect(0, 0, Width, Height));
            }
            return texture;
        }
    }

    /// <summary>The text shader over <see cref="Texture"/>, shared by every label so that they batch together.</summary>
    public Material Material => material ??= new Material(TextShader.Get()) { MainTexture = Texture };

    /// <summary>Copies the pixels changed since the last call into <see cref="Texture"/>; nothing when none changed.</summary>
    public void SyncTexture()
    {
        if (texture is null || Dirty.Width == 0) return;
        if (texture.Width != Width || texture.Height != Height) texture.Resize(Width, Height);
        Copy(TakeDirty());
    }

    void Copy(Rect r)
    {
        var data = texture!.RawData;
        int x0 = (int)r.X, y0 = (int)r.Y, x1 = (int)r.XMax, y1 = (int)r.YMax;
        for (var y = y0; y < y1; y++) Pixels.AsSpan(y * Width + x0, x1 - x0).CopyTo(data[(y * Width + x0)..]);
        texture.Apply(false);
    }

    /// <summary>After the atlas doubled: every texture coordinate handed out so far has changed.</summary>
    public event Action? Grown;

    /// <summary>The glyph's place, rasterising it on first use (a fraction of a millisecond).</summary>
    public AtlasGlyph Get(FontFace face, int glyph)
    {
        if (glyphs.TryGetValue((face.Id, glyph), out var known)) return known;
        var image = backend.RasterizeGlyph(face, glyph, PixelsPerEm, Spread);
        var placed = image.IsEmpty ? default : Add(image);
        glyphs[(face.Id, glyph)] = placed;
        return placed;
    }

    AtlasGlyph Add(GlyphImage image)
    {
        var field = distances.Generate(image, Spread);
        int x, y;
        while (!packer.TryPlace(image.Width, image.Height, out x, out y))
        {
            if (Width >= MaxSize)
            {
                if (!fullReported) Log.Warning($"glyph atlas full at {Width}x{Height}; further glyphs are not drawn");
                fullReported = true;
                return default;
            }
            Grow();
        }
        for (var r = 0; r < image.Height; r++) field.AsSpan(r * image.Width, image.Width).CopyTo(Pixels.AsSpan((y + r) * Width + x));
        MarkDirty(x, y, image.Width, image.Height);
        var e = 1f / PixelsPerEm;
        return new AtlasGlyph(x, y, image.Width, image.Height, image.Left * e, image.Top * e, image.Width * e, image.Height * e);
    }

    void Grow()
    {
        var width = Width * 2;
        var height = Height * 2;
        var pixels = new byte[width * height];
        for (var r = 0; r < Height; r++) Pixels.AsSpan(r * Width, Width).CopyTo(pixels.AsSpan(r * width));
        (Width, Height, Pixels) = (width, height, pixels);
        packer.Grow(width, height);
        MarkDirty(0, 0, width, height);
        Grown?.Invoke();
    }

    void MarkDirty(int x, int y, int w, int h)
    {
        var r = new Rect(x, y, w, h);
        Dirty = Dirty.Width == 0 ? r : Rect.FromMinMax(System.Numerics.Vector2.Min(Dirty.Min, r.Min), System.Numerics.Vector2.Max(Dirty.Max, r.Max));
        Version++;
    }

    /// <summary>The changed region, cleared: the texture uploads just that.</summary>
    public Rect TakeDirty()
    {
        var d = Dirty;
        Dirty = default;
        return d;
    }
}
