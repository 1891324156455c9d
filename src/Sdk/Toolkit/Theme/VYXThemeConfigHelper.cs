using System.Collections;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// A widget's theme handler: groups its parts by <see cref="ThemeLayer"/> tag when it wakes, greys every
/// layer in its kind's disabled colour when the widget's <see cref="VYXInteractable"/> is disabled and puts the
/// saved colours back when it is enabled (one saved colour per kind), at the end of the frame of the change.
/// Parts below a child with its own interactable belong to that child. Also switches icon and label. Main thread.
/// </summary>
public sealed partial class VYXThemeConfigHelper : Component, IThemeHandler
{
    public Label? mainLabelText;
    public Image? iconSpriteRenderer;
    public Transform? iconTextHolder;
    public ThemeIconStyle iconStyle = ThemeIconStyle.None;

    [RunState] public Sprite? iconSprite;
    [RunState] public Color cText, cSecondary, cPrimary;
    [RunState] public VYXInteractable? j_Interactable;
    [RunState] public List<Transform> j_TargetObjectChilds = [];
    [RunState] public List<LayerCategory>? j_FilteredLayersList;

    // Whether the parts wear the disabled tint now: a second disable must not save the tint as the colour.
    bool tinted;

    public List<LayerCategory> FilteredLayersList { set => j_FilteredLayersList = value; }

    public SceneObject GetSceneObject => SceneObject;

    public ThemeIconStyle IconStyle
    {
        get => iconStyle;
        set => iconStyle = value;
    }

    public bool ChangeColor(string color) => false;

    public bool ChangeIcon(Sprite sprite) => false;

    public List<LayerCategory> GetThemeLayers() => j_FilteredLayersList ?? [];

    protected override void OnWake()
    {
        j_Interactable = GetComponent<VYXInteractable>();
        cText = cSecondary = cPrimary = default;
        if (!j_Interactable) return;
        Collect(Transform);
        j_FilteredLayersList = [];
        foreach (var layer in Enum.GetValues<ThemeLayer>())
        {
            var name = layer.ToString();
            var category = new LayerCategory(name, "");
            foreach (var part in j_TargetObjectChilds)
                if (part.SceneObject.Tag == name) category.layerObjectsPool.Add(part);
            if (category.layerObjectsPool.Count > 0) j_FilteredLayersList.Add(category);
        }
        j_Interactable!.OnEnableChange += EnableChanged;
    }

    protected override void OnDestroy()
    {
        if (j_Interactable) j_Interactable!.OnEnableChange -= EnableChanged;
    }

    void Collect(Transform parent)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.GetComponent<VYXInteractable>()) continue;
            j_TargetObjectChilds.Add(child);
            Collect(child);
        }
    }

    void EnableChanged(bool isEnabled) => StartRoutine(ApplyAtEndOfFrame(isEnabled));

    IEnumerator ApplyAtEndOfFrame(bool isEnabled)
    {
        yield return Wait.EndOfFrame;
        ApplyTheme(isEnabled);
    }
}
