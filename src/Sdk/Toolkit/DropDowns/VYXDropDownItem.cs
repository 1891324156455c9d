/*
 * Passes a click on an option row to its drop-down and keeps the row's own mark in step with the
 * choice. SetItemData must run first to give the row its drop-down, index and name; a click hands
 * the last two to OnItemSelect together with ItemDeSelected, which the drop-down stores and calls
 * when another row is chosen.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>One option of a <see cref="VYX2DDropDown"/>: a click chooses it and shows its <see cref="selectedSprite"/>
/// until another is chosen; it lights under the pointer. Main thread.</summary>
public class VYXDropDownItem : Component, IDropdownItem, ISelectClickHandler, IFocusable
{
    public SceneObject? selectedSprite;
    public Label? prim;

    [RunState] public int index;
    [RunState] public Animator? animator;
    [RunState] public VYX2DDropDown? dropDown;
    [RunState] public string currentName = "";
    [RunState] public bool isSelected;

    protected override void OnWake()
    {
        animator = GetComponent<Animator>();
        if (selectedSprite) selectedSprite!.SetActive(false);
    }

    public virtual void ItemDeSelected()
    {
        isSelected = false;
        if (selectedSprite) selectedSprite!.SetActive(false);
    }

    public virtual void SetItemData(VYX2DDropDown dropDown, int index, string name)
    {
        this.dropDown = dropDown;
        this.index = index;
        currentName = name;
        if (prim) prim!.Text = name;
    }

    /// <summary>
    /// LoadFromList passes null here to choose an option from code, so an override must not rely on
    /// eventData.
    /// </summary>
    public virtual void OnSelectClicked(SelectClickEventData eventData)
    {
        // Delegates to the same method of the same row compare equal, so the drop-down recognises
        // a repeated choice and does not report it again.
        if (dropDown) dropDown!.OnItemSelect(index, currentName, ItemDeSelected);
        if (isSelected) return;
        isSelected = true;
        if (selectedSprite) selectedSprite!.SetActive(true);
    }

    public virtual void OnFocusEnter() => Fire(VYX2DDropDown.HighlightedTrigger);

    public virtual void OnFocusExit() => Fire(VYX2DDropDown.NormalTrigger);

    void Fire(string trigger)
    {
        if (animator) animator!.SetTrigger(trigger);
    }
}
