using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// A flat list box: a select-click opens ("Selected") or closes ("Deselected") it; its items, made from
/// <see cref="options"/> inside <see cref="contentScroll"/>, reuse the rows already there and make the rest
/// from <see cref="dropDownItem"/>. Choosing an item shows its name on <see cref="label"/>, reports its index
/// (by message, then at run time) when it changed, and closes the list. Enabling it (also at first) rebuilds
/// the items and chooses option 0. Main thread.
/// </summary>
public sealed class VYX2DDropDown : Component, ISelectClickHandler, IFocusable
{
    public const string NormalTrigger = "Normal";
    public const string HighlightedTrigger = "Highlighted";
    public const string SelectedTrigger = "Selected";
    public const string DeselectedTrigger = "Deselected";
    public const string DisabledTrigger = "Disabled";

    /// <summary>Whether the drop-down takes input (not the component's own enabled flag); set it through <see cref="SetEnable"/>.</summary>
    public new bool Enabled = true;
    public VYXDropDownItem? dropDownItem;
    public ScrollRect? contentScroll;
    public Label? label;
    public List<string> options = [];
    public EngineEventInt onValueChange = new();

    EngineEventInt? valueChange;

    [RunState] bool lastState;
    [RunState] Action? previousSelected;
    [RunState] public bool isExpanded;
    [RunState] Animator? animator;

    /// <summary>The run-time value event; null until one is set.</summary>
    public EngineEventInt? OnValueChange
    {
        get => valueChange;
        set => valueChange = value;
    }

    protected override void OnEnable()
    {
        if (!dropDownItem || options.Count == 0) return;
        animator = GetComponent<Animator>();
        if (!Enabled) Fire(DisabledTrigger);
    }

    protected override void OnUpdate()
    {
        if (Enabled == lastState) return;
        if (Enabled)
        {
            Fire(NormalTrigger);
            LoadFromList(options, 0);
        }
        else Fire(DisabledTrigger);
        lastState = Enabled;
    }

    public void LoadFromList(List<string> list, int selected)
    {
        if (contentScroll?.Content is not { } content) return;
        var index = 0;
        for (var i = 0; i < content.ChildCount; i++)
        {
            var child = content.GetChild(i).SceneObject;
            if (index >= list.Count)
            {
                child.SetActive(false);
                continue;
            }
            if (child.GetComponent<VYXDropDownItem>() is not { } item) continue;
            if (!child.ActiveSelf) child.SetActive(true);
            item.SetItemData(this, index, list[index]);
            if (index == selected) item.OnSelectClicked(null!);
            index++;
        }
        if (index >= list.Count) return;
        for (; index < list.Count; index++)
        {
            var item = AddNewOption(index, list[index]);
            if (index == selected) item.OnSelectClicked(null!);
        }
        LayoutRebuilder.MarkLayoutForRebuild(content);
    }

    public VYXDropDownItem AddNewOption(int index, string name)
    {
        var content = contentScroll!.Content!;
        var item = SceneObject.Instantiate(dropDownItem!, content);
        var t = item.Transform;
        t.LocalScale = System.Numerics.Vector3.One;
        t.LocalPosition = t.LocalPosition with { Z = 0 };
        if (!item.SceneObject.ActiveSelf) item.SceneObject.SetActive(true);
        item.SetItemData(this, index, name);
        return item;
    }

    public void SetEnable(bool flag)
    {
        Enabled = flag;
        if (!flag) Fire(DisabledTrigger);
    }

    public void Collapse()
    {
        Fire(DeselectedTrigger);
        SetExpanded(false);
    }

    public void Expand()
    {
        Fire(SelectedTrigger);
        SetExpanded(true);
    }

    public void OnSelectClicked(SelectClickEventData eventData)
    {
        if (!Enabled) return;
        if (isExpanded) Collapse();
        else Expand();
    }

    public void OnFocusEnter()
    {
        if (Enabled && !isExpanded) Fire(HighlightedTrigger);
    }

    public void OnFocusExit()
    {
        if (Enabled && !isExpanded) Fire(NormalTrigger);
    }

    public void OnItemSelect(int index, string name, Action deselect)
    {
        if (deselect != previousSelected)
        {
            previousSelected?.Invoke();
            previousSelected = deselect;
            if (label) label!.Text = name;
            VYXValueMessages.Send(onValueChange, index);
            valueChange?.Invoke(index);
        }
        Collapse();
        Fire(NormalTrigger);
    }

    public void SelectedIndex(int index) { }

    /// <summary>Shows or hides the list: through the scroll view's canvas group when it has one, so the items
    /// stay awake and keep their marks, else by its object.</summary>
    void SetExpanded(bool expanded)
    {
        isExpanded = expanded;
        if (!contentScroll) return;
        if (contentScroll!.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = expanded ? 1 : 0;
            group.BlocksRaycasts = group.Interactable = expanded;
        }
        else if (contentScroll.SceneObject.ActiveSelf != expanded) contentScroll.SceneObject.SetActive(expanded);
    }

    void Fire(string trigger)
    {
        if (animator) animator!.SetTrigger(trigger);
    }
}
