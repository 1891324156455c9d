using System.Runtime.InteropServices;

namespace Vyx.Engine;

/// <summary>
/// A texture whose pixels live in memory as RGBA bytes, bottom row first (one alpha byte a pixel for
/// <see cref="TextureFormat.Alpha8"/>, which samples as white with that alpha). Writes change the memory at once
/// and reach the GPU at <see cref="Apply"/>. Decoding and encoding go through the run's
/// <see cref="IImageCodec"/>. Main thread only (decode big pictures on a worker with the codec and hand
/// the result to <see cref="SetImage"/>).
/// </summary>
public sealed class Texture2D : Texture
{
    int width, height;
    byte[] pixels;

    public Texture2D(int width, int height, TextureFormat format = TextureFormat.RGBA32, bool mipChain = true, bool linear = false)
        : base("")
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        Format = format;
        MipMaps = mipChain;
        Linear = linear;
        this.width = width;
        this.height = height;
        pixels = new byte[width * height * BytesPerPixel];
        AssetMemory.Held(pixels.Length);
        if (!HasAlpha) FillOpaque(pixels);
    }

    public override int Width => width;

    public override int Height => height;

    public TextureFormat Format { get; private set; }

    /// <summary>The device builds a mip chain (on a worker where the texture is big).</summary>
    public bool MipMaps { get; }

    /// <summary>True for data that is not colour (no sRGB meaning).</summary>
    public bool Linear { get; }

    /// <summary>4 (RGBA), or 1 for <see cref="TextureFormat.Alpha8"/>.</summary>
    public int BytesPerPixel => Format == TextureFormat.Alpha8 ? 1 : 4;

    bool IsAlpha8 => Format == TextureFormat.Alpha8;

    bool HasAlpha => Format is TextureFormat.RGBA32 or TextureFormat.ARGB32 or TextureFormat.Alpha8;

    /// <summary>The RGBA bytes (alpha bytes for <see cref="TextureFormat.Alpha8"/>), bottom row first; writing them
    /// needs an <see cref="Apply"/> afterwards.</summary>
    public Span<byte> RawData => pixels;

    /// <summary>The array behind <see cref="RawData"/>, for the device's workers (replaced by a resize).</summary>
    internal byte[] PixelArray => pixels;

    public Color GetPixel(int x, int y)
    {
        var c = GetPixel32(x, y);
        return Color.FromBytes(c.R, c.G, c.B, c.A);
    }

    public Color32 GetPixel32(int x, int y)
    {
        var i = Index(x, y);
        if (i < 0) return Color32.Clear;
        return IsAlpha8 ? new Color32(255, 255, 255, pixels[i]) : new Color32(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    public void SetPixel(int x, int y, Color color) => SetPixel32(x, y, Color32.From(color));

    public void SetPixel32(int x, int y, Color32 c)
    {
        var i = Index(x, y);
        if (i < 0) return;
        if (IsAlpha8)
        {
            pixels[i] = c.A;
            return;
        }
        pixels[i] = c.R;
        pixels[i + 1] = c.G;
        pixels[i + 2] = c.B;
        pixels[i + 3] = HasAlpha ? c.A : (byte)255;
    }

    /// <summary>Every pixel, bottom row first, left to right.</summary>
    public Color[] GetPixels() => GetPixels(0, 0, width, height);

    public Color[] GetPixels(int x, int y, int blockWidth, int blockHeight)
    {
        CheckBlock(x, y, blockWidth, blockHeight);
        var result = new Color[blockWidth * blockHeight];
        for (var row = 0; row < blockHeight; row++)
            for (var col = 0; col < blockWidth; col++)
                result[row * blockWidth + col] = GetPixel(x + col, y + row);
        return result;
    }

    public Color32[] GetPixels32()
    {
        var result = new Color32[width * height];
        if (IsAlpha8)
            for (var i = 0; i < result.Length; i++) result[i] = new Color32(255, 255, 255, pixels[i]);
        else MemoryMarshal.Cast<byte, Color32>(pixels).CopyTo(result);
        return result;
    }

    public void SetPixels(Color[] colors) => SetPixels(0, 0, width, height, colors);

    public void SetPixels(int x, int y, int blockWidth, int blockHeight, Color[] colors)
    {
        CheckBlock(x, y, blockWidth, blockHeight);
        if (colors.Length < blockWidth * blockHeight) throw new ArgumentException($"{colors.Length} colours for {blockWidth}x{blockHeight} pixels", nameof(colors));
        for (var row = 0; row < blockHeight; row++)
            for (var col = 0; col < blockWidth; col++)
                SetPixel32(x + col, y + row, Color32.From(colors[row * blockWidth + col]));
    }

    public void SetPixels32(ReadOnlySpan<Color32> colors)
    {
        if (colors.Length < width * height) throw new ArgumentException($"{colors.Length} colours for {width}x{height} pixels", nameof(colors));
        if (IsAlpha8)
        {
            for (var i = 0; i < pixels.Length; i++) pixels[i] = colors[i].A;
            return;
        }
        MemoryMarshal.AsBytes(colors[..(width * height)]).CopyTo(pixels);
        if (!HasAlpha) FillOpaque(pixels);
    }

    /// <summary>Replaces all pixels with bytes in the texture's own layout (<see cref="RawData"/>), bottom row first.</summary>
    public void LoadRawTextureData(ReadOnlySpan<byte> rgba)
    {
        if (rgba.Length < pixels.Length) throw new ArgumentException($"{rgba.Length} bytes for {width}x{height} pixels", nameof(rgba));
        rgba[..pixels.Length].CopyTo(pixels);
        if (!HasAlpha) FillOpaque(pixels);
    }

    public void Fill(Color32 color)
    {
        if (IsAlpha8)
        {
            pixels.AsSpan().Fill(color.A);
            return;
        }
        MemoryMarshal.Cast<byte, Color32>(pixels.AsSpan()).Fill(HasAlpha ? color : color with { A = 255 });
    }

    /// <summary>Sends the pixels to the GPU at the next draw (mipmaps are rebuilt when the texture has them).</summary>
    public void Apply(bool updateMipmaps = true, bool makeNoLongerReadable = false) => Touch();

    /// <summary>Changes the size in place; the pixels become transparent black (opaque black without alpha).</summary>
    public bool Resize(int newWidth, int newHeight)
    {
        if (newWidth < 0 || newHeight < 0) return false;
        width = newWidth;
        height = newHeight;
        Replace(new byte[newWidth * newHeight * BytesPerPixel]);
        if (!HasAlpha) FillOpaque(pixels);
        Touch();
        return true;
    }

    public bool Resize(int newWidth, int newHeight, TextureFormat format, bool mipChain)
    {
        if (newWidth < 0 || newHeight < 0) return false;
        Format = format;
        return Resize(newWidth, newHeight);
    }

    /// <summary>Decodes a PNG, JPEG, WebP or GIF into this texture, taking the picture's size, and applies it.
    /// Answers false, leaving the texture as it was, for bytes that are no picture or without a codec.</summary>
    public bool LoadImage(byte[]? data, bool markNonReadable = false)
    {
        if (data is null || data.Length == 0) return false;
        if (IsAlpha8)
        {
            Log.Error($"'{Name}' is an Alpha8 texture: it takes no decoded picture");
            return false;
        }
        var codec = EngineRun.Current.GetService<IImageCodec>();
        if (codec is null)
        {
            Log.Error("no image codec in this run: cannot decode a picture");
            return false;
        }
        DecodedImage? image;
        try
        {
            image = codec.Decode(data);
        }
        catch (Exception e)
        {
            Log.Warning($"picture not decoded: {e.Message}");
            return false;
        }
        if (image is null) return false;
        SetImage(image);
        return true;
    }

    /// <summary>Takes a picture decoded elsewhere (a worker), its size included, and applies it.</summary>
    public void SetImage(DecodedImage image)
    {
        RefuseAlpha8("take a decoded picture");
        width = image.Width;
        height = image.Height;
        Replace(image.Rgba.Length == width * height * 4 ? (byte[])image.Rgba.Clone() : throw new ArgumentException("pixel count does not match the size", nameof(image)));
        if (!HasAlpha) FillOpaque(pixels);
        Touch();
    }

    /// <summary>As <see cref="SetImage"/>, but keeps the picture's own pixel array rather than a copy, which spares
    /// the main thread a copy of every decoded picture: the caller gives the array up.</summary>
    public void AdoptImage(DecodedImage image)
    {
        RefuseAlpha8("take a decoded picture");
        if (image.Rgba.Length != image.Width * image.Height * 4) throw new ArgumentException("pixel count does not match the size", nameof(image));
        width = image.Width;
        height = image.Height;
        Replace(image.Rgba);
        if (!HasAlpha) FillOpaque(pixels);
        Touch();
    }

    public byte[] EncodeToPNG() => EngineRun.Current.Require<IImageCodec>().EncodePng(Rgba(), width, height);

    public byte[] EncodeToJPG(int quality = 75) => EngineRun.Current.Require<IImageCodec>().EncodeJpeg(Rgba(), width, height, Math.Clamp(quality, 1, 100));

    /// <summary>The pixels as RGBA bytes, the array itself unless the texture is <see cref="TextureFormat.Alpha8"/>.</summary>
    byte[] Rgba() => IsAlpha8 ? MemoryMarshal.AsBytes(GetPixels32().AsSpan()).ToArray() : pixels;

    void RefuseAlpha8(string what)
    {
        if (IsAlpha8) throw new InvalidOperationException($"'{Name}' is an Alpha8 texture: it cannot {what}");
    }

    /// <summary>Copies pixels of the active render target (or the screen) into this texture at
    /// (<paramref name="destX"/>, <paramref name="destY"/>); rows and columns outside either are skipped.</summary>
    public void ReadPixels(Rect source, int destX, int destY, bool recalculateMipMaps = true)
    {
        var r = new PixelRect((int)source.X, (int)source.Y, (int)source.Width, (int)source.Height);
        var w = Math.Min(r.Width, width - destX);
        var h = Math.Min(r.Height, height - destY);
        if (w <= 0 || h <= 0 || destX < 0 || destY < 0) return;
        var block = new byte[w * h * 4];
        Graphics.ReadPixels(RenderTexture.Active, r with { Width = w, Height = h }, block);
        for (var row = 0; row < h; row++)
        {
            if (IsAlpha8)
                for (var col = 0; col < w; col++) pixels[(destY + row) * width + destX + col] = block[(row * w + col) * 4 + 3];
            else block.AsSpan(row * w * 4, w * 4).CopyTo(pixels.AsSpan(((destY + row) * width + destX) * 4));
        }
        if (!HasAlpha) FillOpaque(pixels);
    }

    void Replace(byte[] newPixels)
    {
        AssetMemory.Held(newPixels.Length - pixels.Length);
        pixels = newPixels;
    }

    protected internal override void OnAssetDestroyed()
    {
        base.OnAssetDestroyed();
        AssetMemory.Held(-pixels.Length);
    }

    int Index(int x, int y)
    {
        if (width == 0 || height == 0) return -1;
        x = Wrap(x, width);
        y = Wrap(y, height);
        return (y * width + x) * BytesPerPixel;
    }

    int Wrap(int v, int size) => WrapMode switch
    {
        WrapMode.Repeat => ((v % size) + size) % size,
        WrapMode.Mirror => MirrorIndex(v, size),
        _ => Math.Clamp(v, 0, size - 1),
    };

    static int MirrorIndex(int v, int size)
    {
        var period = size * 2;
        var m = ((v % period) + period) % period;
        return m < size ? m : period - 1 - m;
    }

    void CheckBlock(int x, int y, int w, int h)
    {
        if (x < 0 || y < 0 || w < 0 || h < 0 || x + w > width || y + h > height)
            throw new ArgumentException($"block ({x}, {y}, {w}, {h}) is outside the {width}x{height} texture");
    }

    static void FillOpaque(byte[] p)
    {
        for (var i = 3; i < p.Length; i += 4) p[i] = 255;
    }

    static readonly RunStatic<Texture2D> white = new(() => Solid("white", Color32.White));

    /// <summary>A 4x4 opaque white texture shared by the run (the UI's default).</summary>
    public static Texture2D WhiteTexture => white.Value;

    static Texture2D Solid(string name, Color32 c)
    {
        var t = new Texture2D(4, 4, TextureFormat.RGBA32, false) { Name = name };
        t.Fill(c);
        t.Apply();
        return t;
    }
}
