namespace Vyx.Engine;

/// <summary>Draws a texture (a decoded photo, a video frame, a render target) with the part <see cref="UvRect"/> stretched over its rectangle.</summary>
public class RawImage : Graphic
{
    [Configured] Texture? texture;
    [Configured] Rect uvRect = Rect.Unit;

    public Texture? Texture
    {
        get => texture;
        set
        {
            if (texture == value) return;
            texture = value;
            SetVerticesDirty();
            SetMaterialDirty();
        }
    }

    /// <summary>The part of the texture shown, in texture coordinates.</summary>
    public Rect UvRect
    {
        get => uvRect;
        set
        {
            if (uvRect == value) return;
            uvRect = value;
            SetVerticesDirty();
        }
    }

    /// <summary>The texture; without one, the set material's "_MainTex"; else white.</summary>
    public override Texture MainTexture => texture is not null && texture ? texture : SetMaterialTexture ?? Texture2D.WhiteTexture;

    /// <summary>Sizes the rectangle to the shown part of the texture, in pixels.</summary>
    public void SetNativeSize()
    {
        if (texture is null || !texture) return;
        RectTransform.AnchorMax = RectTransform.AnchorMin;
        RectTransform.SizeDelta = new System.Numerics.Vector2(texture.Width * uvRect.Width, texture.Height * uvRect.Height);
    }

    protected override void PopulateMesh(VertexBuilder vb)
    {
        vb.Clear();
        vb.AddRect(RectTransform.Rect, Color, uvRect);
    }
}
