using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// Draws a <see cref="Sprite"/> as a flat picture in the object's x-y plane, facing −z, its pivot at the
/// object's origin, <see cref="Sprite.PixelsPerUnit"/> pixels to a unit, tinted by <see cref="Color"/>. Without a
/// material of its own it takes the engine's transparent unlit one. The quad is rebuilt only when the sprite changes.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    static readonly RunStatic<Material?> defaultMaterial = new(() => null);

    [Configured] Sprite? sprite;
    [Configured] Color color = Color.White;
    readonly Mesh mesh = new("Sprite");
    Sprite? built;

    public Sprite? Sprite
    {
        get => sprite;
        set
        {
            sprite = value;
            Apply();
        }
    }

    public Color Color
    {
        get => color;
        set
        {
            color = value;
            Apply();
        }
    }

    public override Bounds Bounds => Build()
        ? mesh.Bounds.Transformed(Transform.LocalToWorld)
        : new Bounds(Transform.Position, Vector3.Zero);

    protected internal override void OnEnable()
    {
        Apply();
        base.OnEnable();
    }

    internal override bool GetGeometry(Camera camera, out Mesh mesh, out Matrix4x4 model)
    {
        mesh = this.mesh;
        model = Transform.LocalToWorld;
        return Build();
    }

    /// <summary>The sprite's texture and the tint go to this renderer's own copy of its material.</summary>
    void Apply()
    {
        SharedMaterial ??= defaultMaterial.Value ??= new Material(Shader.Builtin(BuiltinShaders.UnlitTransparent)) { Name = "Sprite-Default" };
        var m = Material!;
        if (!ReferenceEquals(m.MainTexture, sprite?.Texture)) m.MainTexture = sprite?.Texture;
        if (m.Color != color) m.Color = color;
    }

    bool Build()
    {
        if (sprite is null || sprite.IsDestroyed) return false;
        if (ReferenceEquals(built, sprite)) return true;
        built = sprite;
        var size = new Vector2(sprite.Rect.Width, sprite.Rect.Height) / sprite.PixelsPerUnit;
        var low = -sprite.Pivot * size;
        var uv = sprite.UvRect;
        Span<Vector3> corners = [new(low.X, low.Y, 0), new(low.X + size.X, low.Y, 0), new(low.X + size.X, low.Y + size.Y, 0), new(low.X, low.Y + size.Y, 0)];
        Span<Vector2> uvs = [new(uv.XMin, uv.YMin), new(uv.XMax, uv.YMin), new(uv.XMax, uv.YMax), new(uv.XMin, uv.YMax)];
        Span<Vector3> normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ];
        mesh.SetPositions(corners);
        mesh.SetNormals(normals);
        mesh.SetUv(uvs);
        // Clockwise as seen from −z, the side the picture faces.
        mesh.SetIndices([0, 3, 2, 0, 2, 1]);
        return true;
    }
}
