using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// Draws a sprite in its rectangle: stretched (simple), nine-sliced with fixed corners (sliced), repeated
/// (tiled), or partly, by <see cref="FillAmount"/> (filled: horizontally, vertically or radially). Without a
/// sprite it is a plain rectangle in its colour. Its preferred size is the sprite's size in canvas units.
/// </summary>
public partial class Image : Graphic, ILayoutElement
{
    public enum ImageType { Simple, Sliced, Tiled, Filled }

    public enum FillMethod { Horizontal, Vertical, Radial90, Radial180, Radial360 }

    [Configured] Sprite? sprite;
    [Configured] ImageType type;
    [Configured] bool preserveAspect;
    [Configured] bool fillCenter = true;
    [Configured] FillMethod fillMethod = FillMethod.Radial360;
    [Configured] float fillAmount = 1;
    [Configured] bool fillClockwise = true;
    [Configured] int fillOrigin;
    [Configured] float pixelsPerUnitMultiplier = 1;
    Sprite? overrideSprite;

    public Sprite? Sprite
    {
        get => sprite;
        set
        {
            if (sprite == value) return;
            sprite = value;
            SetAllDirty();
        }
    }

    /// <summary>Shown instead of <see cref="Sprite"/> while set (sprite-swap transitions use it).</summary>
    public Sprite? OverrideSprite
    {
        get => ActiveSprite;
        set
        {
            if (overrideSprite == value) return;
            overrideSprite = value;
            SetAllDirty();
        }
    }

    public Sprite? ActiveSprite => overrideSprite is not null && overrideSprite ? overrideSprite : sprite is not null && sprite ? sprite : null;

    public ImageType Type { get => type; set => Set(ref type, value); }

    /// <summary>Simple and filled images keep the sprite's proportions inside the rectangle.</summary>
    public bool PreserveAspect { get => preserveAspect; set => Set(ref preserveAspect, value); }

    /// <summary>Sliced and tiled images draw their middle.</summary>
    public bool FillCenter { get => fillCenter; set => Set(ref fillCenter, value); }

    public FillMethod Method { get => fillMethod; set => Set(ref fillMethod, value); }

    /// <summary>0 to 1; values outside clamp, so 1.5 reads back exactly 1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => Set(ref fillAmount, Math.Clamp(float.IsNaN(value) ? 0 : value, 0f, 1f));
    }

    public bool FillClockwise { get => fillClockwise; set => Set(ref fillClockwise, value); }

    /// <summary>Where the fill starts: an <see cref="OriginHorizontal"/>, <see cref="OriginVertical"/>,
    /// <see cref="Origin90"/>, <see cref="Origin180"/> or <see cref="Origin360"/> value for the fill method.</summary>
    public int FillOrigin { get => fillOrigin; set => Set(ref fillOrigin, value); }

    /// <summary>Scales the sprite's pixels-per-unit for sliced and tiled borders.</summary>
    public float PixelsPerUnitMultiplier { get => pixelsPerUnitMultiplier; set => Set(ref pixelsPerUnitMultiplier, MathF.Max(0.01f, value)); }

    /// <summary>The sprite's texture; without a sprite, the set material's "_MainTex"; else white.</summary>
    public override Texture MainTexture => ActiveSprite?.Texture is { } t && t ? t : SetMaterialTexture ?? Texture2D.WhiteTexture;

    /// <summary>Sprite pixels per canvas unit.</summary>
    public float PixelsPerUnit
    {
        get
        {
            var spritePpu = ActiveSprite?.PixelsPerUnit ?? 100;
            var reference = Canvas?.ReferencePixelsPerUnit ?? 100;
            return spritePpu / reference;
        }
    }

    float MultipliedPixelsPerUnit => PixelsPerUnit * pixelsPerUnitMultiplier;

    /// <summary>Sizes the rectangle to the sprite's pixels.</summary>
    public void SetNativeSize()
    {
        if (ActiveSprite is not { } s) return;
        var size = s.Rect.Size / PixelsPerUnit;
        RectTransform.AnchorMax = RectTransform.AnchorMin;
        RectTransform.SizeDelta = size;
        SetAllDirty();
    }

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        SetVerticesDirty();
        SetLayoutDirty();
    }

    // ---- layout ----

    public void CalculateLayoutInputHorizontal() { }

    public void CalculateLayoutInputVertical() { }

    public float MinWidth => 0;

    public float MinHeight => 0;

    public float PreferredWidth => PreferredSize().X;

    public float PreferredHeight => PreferredSize().Y;

    public float FlexibleWidth => -1;

    public float FlexibleHeight => -1;

    public int LayoutPriority => 0;

    Vector2 PreferredSize()
    {
        if (ActiveSprite is not { } s) return Vector2.Zero;
        if (type is ImageType.Sliced or ImageType.Tiled)
        {
            var b = s.Border;
            return new Vector2(b.X + b.Z, b.Y + b.W) / MultipliedPixelsPerUnit;
        }
        return s.Rect.Size / PixelsPerUnit;
    }
}

public enum OriginHorizontal { Left, Right }

public enum OriginVertical { Bottom, Top }

public enum Origin90 { BottomLeft, TopLeft, TopRight, BottomRight }

public enum Origin180 { Bottom, Left, Top, Right }

public enum Origin360 { Bottom, Right, Top, Left }
