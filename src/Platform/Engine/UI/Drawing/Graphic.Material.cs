namespace Vyx.Engine;

// What a graphic is drawn with.
public abstract partial class Graphic
{
    static readonly RunStatic<Material?> defaultMaterial = new();

    [Configured] Material? material;

    /// <summary>The run's shared material of plain UI graphics ("UI/Default": texture times vertex colour).</summary>
    public static Material DefaultGraphicMaterial
    {
        get
        {
            var m = defaultMaterial.Value;
            if (m is not null && m) return m;
            var shader = Shader.Find(BuiltinShaders.UIDefault) ?? throw new InvalidOperationException($"no shader {BuiltinShaders.UIDefault}");
            m = new Material(shader) { Name = "UI default" };
            defaultMaterial.Value = m;
            return m;
        }
    }

    /// <summary>The material a subclass draws with when none is set.</summary>
    public virtual Material DefaultMaterial => DefaultGraphicMaterial;

    /// <summary>The material set on this graphic, else <see cref="DefaultMaterial"/>.</summary>
    public virtual Material Material
    {
        get => material is not null && material ? material : DefaultMaterial;
        set
        {
            if (material == value) return;
            material = value;
            SetMaterialDirty();
        }
    }

    /// <summary>What the canvas draws with; a subclass may swap in a variant.</summary>
    public virtual Material MaterialForRendering => Material;

    /// <summary>The texture the mesh's coordinates sample; plain graphics sample white.</summary>
    public virtual Texture MainTexture => Texture2D.WhiteTexture;

    /// <summary>The "_MainTex" of a material set on this graphic (not the default one), or null: what an image
    /// without a texture of its own shows, such as a video surface wired through its material.</summary>
    protected Texture? SetMaterialTexture => material is not null && material && material.MainTexture is { } t && t ? t : null;
}
