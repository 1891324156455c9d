/*
 * Builds the dropdown's list when it is shown and takes it down when an option is picked, the
 * blocker is clicked, or the dropdown is cancelled or disabled. Show copies the template, clones
 * its item once per option and has Fit size and place the copy before storing it in list, which
 * IsExpanded reads. A picked toggle reaches OnSelectItem, which sets Value and then calls Hide.
 * Hide and ImmediateDestroyList both reset list, blocker and items together.
 */
using System.Collections;
using System.Numerics;

namespace Vyx.Engine;

// The list: copied from the template when shown, one item per option, fitted to the view, over a blocker that closes it.
public partial class Dropdown
{
    /// <summary>Sorting order of a shown list; its blocker lies just below.</summary>
    public const int ListSortingOrder = 30000;

    SceneObject? list, blocker;
    readonly List<Toggle> items = [];

    /// <summary>Whether the list is shown.</summary>
    public bool IsExpanded => list is not null && list && !list.IsDestroyPending;

    /// <summary>The toggles of the shown list, one per option.</summary>
    public IReadOnlyList<Toggle> Items => items;

    /// <summary>Builds and shows the list; does nothing while shown, disabled or without a usable template.</summary>
    public void Show()
    {
        if (!IsActive() || !IsInteractable() || IsExpanded) return;
        var root = Canvas.FindCanvasAbove(Transform)?.RootCanvas;
        if (Template is not { } t || root is null || t.SceneObject.GetComponentInChildren<Toggle>(true) is not { } itemToggle)
        {
            Log.Error($"The dropdown template of '{Name}' is not valid: it needs an item with a toggle below it");
            return;
        }
        // ItemText and ItemImage point into the template itself, so their child indices are
        // recorded here and followed again in each clone to find its own label and image.
        var textPath = PathBelow(itemToggle.Transform, ItemText?.Transform);
        var imagePath = PathBelow(itemToggle.Transform, ItemImage?.Transform);
        var itemPath = PathBelow(t, itemToggle.Transform)!;

        var copy = SceneObject.Instantiate(t.SceneObject, t.Parent);
        copy.Name = "Dropdown List";
        var listCanvas = copy.GetComponent<Canvas>() ?? copy.AddComponent<Canvas>();
        listCanvas.OverrideSorting = true;
        listCanvas.SortingOrder = ListSortingOrder;
        if (copy.GetComponent<GraphicRaycaster>() is null) copy.AddComponent<GraphicRaycaster>();
        var group = copy.GetComponent<CanvasGroup>() ?? copy.AddComponent<CanvasGroup>();

        var item = (RectTransform)Follow(copy.Transform, itemPath);
        var content = (RectTransform)item.Parent!;
        var height = item.Rect.Height;
        items.Clear();
        for (var i = 0; i < options.Count; i++)
        {
            var o = SceneObject.Instantiate(item.SceneObject, content);
            o.Name = $"Item {i}: {options[i].Text}";
            var rt = (RectTransform)o.Transform;
            rt.AnchoredPosition = item.AnchoredPosition - new Vector2(0, height * i);
            if (textPath is not null && Follow(rt, textPath).SceneObject.GetComponent<Label>() is { } label) label.Text = options[i].Text;
            if (imagePath is not null && Follow(rt, imagePath).SceneObject.GetComponent<Image>() is { } image)
            {
                image.Sprite = options[i].Image;
                image.Enabled = options[i].Image is not null;
            }
            var toggle = o.GetComponent<Toggle>()!;
            // Set silently and before the listener is added, so checking the current option does
            // not count as picking it.
            toggle.SetIsOnWithoutNotify(i == value);
            // The loop's closures share one i, so each listener needs its own copy; otherwise a
            // click would report options.Count.
            var index = i;
            toggle.OnValueChanged.AddListener(on => OnSelectItem(toggle, index, on));
            items.Add(toggle);
            o.SetActive(true);
        }
        item.SceneObject.SetActive(false);
        // The content already has room for one item: five options of height 20 add 80, and no
        // options take 20 away.
        var extra = height * (options.Count - 1);
        content.SizeDelta = content.SizeDelta with { Y = content.SizeDelta.Y + extra };
        Fit((RectTransform)copy.Transform, content, extra, height, root);
        list = copy;
        blocker = CreateBlocker(root);
        copy.SetActive(true);
        if (value >= 0 && value < items.Count) items[value].Select();
        group.Alpha = 0;
        StartRoutine(Fade(group, 0, 1, null));
    }

    /// <summary>Closes the list (fading it out) and selects the dropdown again.</summary>
    public void Hide()
    {
        if (!IsExpanded) return;
        var shown = list!;
        var group = shown.GetComponent<CanvasGroup>();
        var block = blocker;
        // Cleared before the fade, so IsExpanded turns false at once and Show can build a new list
        // while the old copy fades.
        list = null;
        blocker = null;
        items.Clear();
        if (block is not null) Destroy(block);
        if (group is not null && IsActive() && alphaFadeSpeed > 0) StartRoutine(Fade(group, group.Alpha, 0, shown));
        else Destroy(shown);
        if (IsActive()) Select();
    }

    /// <summary>
    /// Called from OnDisable: both objects go at once, with no fade and without selecting the
    /// dropdown.
    /// </summary>
    void ImmediateDestroyList()
    {
        if (list is not null) DestroyNow(list);
        if (blocker is not null) DestroyNow(blocker);
        list = blocker = null;
        items.Clear();
    }

    void OnSelectItem(Toggle toggle, int index, bool on)
    {
        // A click on the checked item arrives here with on false and leaves the list open.
        if (!on)
        {
            // The chosen item cannot be switched off; it stays checked.
            if (index == value) toggle.SetIsOnWithoutNotify(true);
            return;
        }
        Value = index;
        Hide();
    }

    /// <summary>
    /// Runs on unscaled time, so the game's time scale does not affect it. alphaFadeSpeed is a
    /// duration: at 0.15 the alpha is halfway after 0.075 seconds, and at 0 the loop is skipped and
    /// the end value set at once. The group is tested each frame because it may be destroyed
    /// meanwhile.
    /// </summary>
    IEnumerator Fade(CanvasGroup group, float from, float to, SceneObject? destroyAfter)
    {
        var t = 0f;
        while (t < alphaFadeSpeed && group)
        {
            group.Alpha = Maths.Lerp(from, to, t / alphaFadeSpeed);
            yield return null;
            t += Clock.UnscaledDeltaTime;
        }
        if (group) group.Alpha = to;
        if (destroyAfter is not null) Destroy(destroyAfter);
    }

    /// <summary>A clear full-window object just under the list; a click on it closes the list.</summary>
    SceneObject CreateBlocker(Canvas root)
    {
        var o = new SceneObject("Blocker", root.Transform);
        var rt = o.AddComponent<RectTransform>();
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.SizeDelta = Vector2.Zero;
        var c = o.AddComponent<Canvas>();
        c.OverrideSorting = true;
        // One below the list, so the items are hit before the blocker.
        c.SortingOrder = ListSortingOrder - 1;
        o.AddComponent<GraphicRaycaster>();
        o.AddComponent<Image>().Color = Color.Clear;
        o.AddComponent<Button>().OnClick.AddListener(Hide);
        return o;
    }

    /// <summary>Child indices from <paramref name="from"/> down to <paramref name="to"/>, or null when it is not below.</summary>
    static int[]? PathBelow(Transform from, Transform? to)
    {
        if (to is null || !to.IsChildOf(from)) return null;
        var path = new List<int>();
        // Walking up yields the deepest index first, hence the reversal: the second child of a
        // first child gives 1, 0 and becomes 0, 1.
        for (var t = to; t != from; t = t.Parent!) path.Add(t.SiblingIndex);
        path.Reverse();
        return [.. path];
    }

    /// <summary>
    /// Relies on the clone having the same child order as the template.
    /// </summary>
    static Transform Follow(Transform from, int[] path)
    {
        var t = from;
        foreach (var i in path) t = t.GetChild(i);
        return t;
    }
}
