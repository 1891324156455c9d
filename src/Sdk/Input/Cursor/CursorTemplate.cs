using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The pointer's cursor: a white dot on a dark halo, ringed in the accent while it hovers something, filled in
/// the accent while select is held, grey while input is off. The animator's states Observe, ObserveHover and
/// Select follow the cursor states; the dwell ring, a radially filled image named "CursorSprite", sits on its
/// own canvas at child 0 / 0 / 6. Nothing in it takes raycasts, and nothing it lies on hides it.
/// </summary>
public static class CursorTemplate
{
    public const string Name = "VYXCursor";
    public const string RingImageName = "CursorSprite";
    const string Canvas = "Visual/Canvas/";
    const string InputEnabled = "InputEnabled";

    public static readonly Template Template = new(Name, Build);

    /// <summary>Above every other canvas of the "SystemUI" layer, the popup cards' (32767) included: the cursor stays
    /// visible on a card it points at.</summary>
    public const int SortingOrder = short.MaxValue + 2;

    static SceneObject Build()
    {
        var root = new SceneObject(Name) { Layer = Layers.IgnoreRaycast };
        var visual = new SceneObject("Visual", root.Transform) { Layer = Layers.IgnoreRaycast };
        visual.Transform.LocalPosition = new Vector3(0, 0, PointerLook.Lift);
        var canvas = CanvasObject("Canvas", visual.Transform, SortingOrder);
        // The cursor faces the pointer; a canvas is seen from behind its forward axis.
        canvas.Transform.LocalRotation = Maths.Euler(0, 180, 0);

        Disc("Halo", canvas, PointerLook.HaloSize, PointerLook.Halo);
        Disc("HoverRing", canvas, PointerLook.HoverSize, PointerLook.Accent).SetActive(false);
        Disc("Outline", canvas, PointerLook.OutlineSize, PointerLook.Outline);
        Disc("Dot", canvas, PointerLook.DotSize, PointerLook.Dot);
        Disc("PressDot", canvas, PointerLook.DotSize, PointerLook.Accent).SetActive(false);
        Disc("Disabled", canvas, PointerLook.DotSize, PointerLook.Disabled).SetActive(false);

        // Around the dot, clear of the hover ring, as its own canvas; the gaze source shows it and fills it, so it
        // closes clockwise from the top over a faint track.
        var ring = CanvasObject("Ring", canvas.Transform, SortingOrder - 1);
        ((RectTransform)ring.Transform).LocalRotation = Quaternion.Identity;
        Ring("Track", ring, PointerLook.Dot.WithAlpha(0.22f));
        var fill = Ring(RingImageName, ring, PointerLook.Accent);
        fill.Type = Image.ImageType.Filled;
        fill.Method = Image.FillMethod.Radial360;
        fill.FillOrigin = (int)Origin360.Top;
        fill.FillClockwise = true;
        fill.FillAmount = 0;
        ring.SetActive(false);

        var animator = root.AddComponent<Animator>();
        animator.Controller = Controller();
        var cursor = root.AddComponent<VYXAnimatedCursor>();
        cursor.CursorAnimator = animator;
        cursor.PrimaryCursorVisual = visual.Transform;
        cursor.VisualRadius = MathF.Max(PointerLook.HaloSize, PointerLook.HoverSize) / 2 * PointerLook.CursorUnit;
        cursor.InputEnabledParameter = new AnimatorParameter(InputEnabled, AnimatorParameterType.Bool) { DefaultBool = true };
        cursor.InputDisabledParameter = new AnimatorParameter(InputEnabled, AnimatorParameterType.Bool) { DefaultBool = false };
        cursor.CursorStateData =
        [
            Datum(CursorStateEnum.None, "Observe"),
            Datum(CursorStateEnum.Observe, "Observe"),
            Datum(CursorStateEnum.Interact, "Observe"),
            Datum(CursorStateEnum.ObserveHover, "ObserveHover"),
            Datum(CursorStateEnum.InteractHover, "ObserveHover"),
            Datum(CursorStateEnum.Select, "Select"),
            Datum(CursorStateEnum.ManipulationDrag, "Select"),
            Datum(CursorStateEnum.ManipulationRotate, "Select"),
        ];
        return root;
    }

    static AnimCursorDatum Datum(CursorStateEnum state, string trigger) =>
        new(state.ToString(), state, new AnimatorParameter(trigger, AnimatorParameterType.Trigger));

    /// <summary>Observe at rest; any state reaches ObserveHover and Select by their triggers while input is on, and
    /// Disabled whenever it goes off.</summary>
    static AnimatorController Controller()
    {
        var c = new AnimatorController("Cursor").AddTriggers("Observe", "ObserveHover", "Select").AddBool(InputEnabled, true);
        var observe = c.AddState("Observe", Look("Observe", hover: false, press: false, disabled: false, dot: 1));
        var hover = c.AddState("ObserveHover", Look("ObserveHover", hover: true, press: false, disabled: false, dot: 0.85f));
        var select = c.AddState("Select", Look("Select", hover: true, press: true, disabled: false, dot: 0.8f));
        var disabled = c.AddState("Disabled", Look("Disabled", hover: false, press: false, disabled: true, dot: 1));
        c.DefaultState = observe;
        // A trigger is taken even in its own state, so none is left set to pull the look back later.
        foreach (var (state, trigger) in new[] { (observe, "Observe"), (hover, "ObserveHover"), (select, "Select") })
            c.AddAnyStateTransition(state).When(trigger).When(InputEnabled).CanTransitionToSelf = true;
        c.AddAnyStateTransition(disabled).When(InputEnabled, false);
        return c;
    }

    static AnimationClip Look(string name, bool hover, bool press, bool disabled, float dot)
    {
        var clip = new AnimationClip(name);
        clip.Active(Canvas + "HoverRing", (0, hover));
        clip.Active(Canvas + "PressDot", (0, press));
        clip.Active(Canvas + "Disabled", (0, disabled));
        clip.Active(Canvas + "Dot", (0, !disabled && !press));
        clip.LocalScale(Canvas + "Dot", (0, new Vector3(dot)), (0.06f, new Vector3(dot)));
        return clip;
    }

    static SceneObject CanvasObject(string name, Transform parent, int sortingOrder)
    {
        var o = new SceneObject(name, parent) { Layer = Layers.IgnoreRaycast };
        var rt = o.AddComponent<RectTransform>();
        rt.SizeDelta = new Vector2(PointerLook.RingSize, PointerLook.RingSize);
        rt.LocalScale = parent.SceneObject.GetComponent<Canvas>() is null ? new Vector3(PointerLook.CursorUnit) : Vector3.One;
        var canvas = o.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.OverrideSorting = true;
        canvas.SortingLayerName = SortingLayer.SystemUIName;
        canvas.SortingOrder = sortingOrder;
        return o;
    }

    static Image Ring(string name, SceneObject canvas, Color color)
    {
        var o = new SceneObject(name, canvas.Transform) { Layer = Layers.IgnoreRaycast };
        var rt = o.AddComponent<RectTransform>();
        rt.SizeDelta = new Vector2(PointerLook.RingSize, PointerLook.RingSize);
        var image = o.AddComponent<Image>();
        image.Sprite = DwellRingSprite.Get((int)(PointerLook.RingSize / 2), (int)PointerLook.RingThickness);
        image.Color = color;
        image.Material = CursorMaterial.Get();
        image.RaycastTarget = false;
        return image;
    }

    static SceneObject Disc(string name, SceneObject canvas, float size, Color color)
    {
        var o = new SceneObject(name, canvas.Transform) { Layer = Layers.IgnoreRaycast };
        var rt = o.AddComponent<RectTransform>();
        rt.SizeDelta = new Vector2(size, size);
        var image = o.AddComponent<Image>();
        image.Sprite = RoundedRectSprite.Get((int)(size / 2));
        image.Type = Image.ImageType.Sliced;
        image.Color = color;
        image.Material = CursorMaterial.Get();
        image.RaycastTarget = false;
        return o;
    }
}
