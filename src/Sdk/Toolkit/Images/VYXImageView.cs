using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// An image drawn through the toolkit's masking material: a mask texture (optionally inverted and blended)
/// and a soft circle, fed from these fields. With <see cref="IsUpdate"/> it writes them every frame of the
/// nearest <see cref="VYXCanvasUtility"/> above it. Without a material of its own it makes one from
/// "UI/UI_Master_Shader". Main thread.
/// </summary>
public sealed class VYXImageView : Component
{
    public const string MaterialInstanceName = "mi_UIMaterial";

    public Material? MainMat;
    public bool IsUpdate;
    public Color maskColor = Color.White;
    public Texture? mask;
    public float invertMask;
    public float blendMask;
    public Color circleColor = Color.White;
    public Vector4 position = new(0.5f, 0.5f, 0, 0);
    public float radius = 1;
    public float softness;
    public float alpha = 1;
    public Vector4 resizeCircleXY = new(1, 1, 0, 0);

    [RunState] Image? image;
    [RunState] VYXCanvas? canvas;
    bool subscribed;

    public bool UpdatePerFrame
    {
        get => IsUpdate;
        set => IsUpdate = value;
    }

    protected override void OnWake()
    {
        if (IsUpdate) canvas = GetComponentInParent<VYXCanvas>();
    }

    protected override void OnStart()
    {
        if (GetComponent<Image>() is not { } i) return;
        image = i;
        if (MainMat) return;
        if (Shader.Find(ToolkitShaders.UIMaster) is not { } shader) return;
        MainMat = new Material(shader) { Name = MaterialInstanceName };
        i.Material = MainMat;
    }

    protected override void OnEnable()
    {
        if (!IsUpdate || !canvas || subscribed) return;
        canvas!.UIUpdate += UpdateShaderVal;
        subscribed = true;
    }

    protected override void OnDisable()
    {
        if (!subscribed) return;
        if (canvas) canvas!.UIUpdate -= UpdateShaderVal;
        subscribed = false;
    }

    public void UpdateShaderVal()
    {
        if (!MainMat) return;
        var m = MainMat!;
        m.SetColor("_MaskColor", maskColor);
        m.SetTexture("_MaskTex", mask);
        m.SetFloat("_InvertMask", invertMask);
        m.SetFloat("_BlendAmount", blendMask);
        m.SetVector("_CircleColor", new Vector4(circleColor.R, circleColor.G, circleColor.B, circleColor.A));
        m.SetVector("_Position", position);
        m.SetFloat("_Radius", radius);
        m.SetFloat("_Softness", softness);
        m.SetFloat("_Alpha", alpha);
        m.SetVector("_ResizeCircle", resizeCircleXY);
    }
}
